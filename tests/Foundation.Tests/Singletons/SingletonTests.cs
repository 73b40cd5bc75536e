/*
 * Checks how scene and asset singletons are found, replaced and torn down. The scene cases add
 * Lighthouse components to a TestHost, destroy them or load another scene, run a frame, and then
 * look at the static Instance and InstanceExists. The asset case reads its singleton from a file
 * given to the host. Both kinds keep static state, so each test makes its own host and disposes
 * it.
 */
using Quorvel.Foundation.Singletons;

namespace Quorvel.Foundation.Tests.Singletons;

public sealed class SingletonTests
{
    private static readonly (string, string) OtherScene = ("Scenes/Other", "objects: {}");

    [Fact]
    public void The_latest_copy_wins_and_an_earlier_one_is_still_found_and_ends_cleanly()
    {
        using var game = new TestHost();
        Lighthouse first = game.Add<Lighthouse>(), second = game.Add<Lighthouse>();
        Assert.Same(second, Lighthouse.Instance);

        second.Destroy();
        game.Step();
        // The tuple is evaluated left to right: with the registered copy gone InstanceExists is
        // false, and reading Instance then searches and finds the first.
        Assert.Equal((false, first), (Lighthouse.InstanceExists, Lighthouse.Instance));

        first.Object.Destroy();
        game.Step();
        Assert.True(first.HasSaidGoodbye);
        Assert.EndsWith(
            "Lighthouse] Instance not found!",
            Assert.Throws<NullReferenceException>(() => Lighthouse.Instance).Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_kept_singleton_outlives_its_scene(bool keepAlive)
    {
        using var game = TestHost.WithObjects(
            $"Singletons: {{}}\nTower: {{ components: {{ Lighthouse: {{ keepAlive: {keepAlive} }} }} }}", OtherScene);
        // Tower starts beside this root, not under it. It is found below the root after the load
        // only if keepAlive moved it there.
        var root = game.Find("Singletons");

        SceneDirector.Load("Other");
        game.Step();

        Assert.Equal((keepAlive, keepAlive), (Lighthouse.InstanceExists, root.Find("Tower").IsLive()));
    }

    [Fact]
    public void A_singleton_takes_its_object_along_only_when_that_holds_nothing_else()
    {
        using var game = new TestHost();
        // The second Lighthouse shares its object with a Marker, so destroying it must leave that
        // object alive, while the first one's object goes with it.
        Lighthouse alone = game.Add<Lighthouse>(), sharing = game.Add<Marker>().Object.Add<Lighthouse>();

        alone.Destroy();
        sharing.Destroy();
        game.Step();

        Assert.Equal((false, true), (alone.Object.IsLive(), sharing.Object.IsLive()));
    }

    [Fact]
    public void An_asset_singleton_is_loaded_from_the_top_folder()
    {
        using var game = new TestHost(files: ("Almanac", "!Almanac {}"));
        Assert.Equal(("Almanac", true), (Almanac.Instance.Name, Almanac.InstanceExists));

        // Runs after Instance has been read, so there is a registered asset to let go of.
        Almanac.Instance.Unregister();
        Assert.False(Almanac.InstanceExists);
    }

    private sealed class Almanac : AssetSingleton<Almanac>;

    private sealed class Lighthouse : SceneSingleton<Lighthouse>
    {
        public bool HasSaidGoodbye { get; private set; }

        protected override void OnDestroyOverride() => HasSaidGoodbye = true;
    }
}
