/*
 * Checks scene lookup by index and name, and what becomes of a permanently loaded scene's objects
 * when another scene replaces it.
 */
using Quorvel.Foundation.Utilities;

namespace Quorvel.Foundation.Tests.Utilities;

public sealed class SceneUtilsTests
{
    [Fact]
    public void A_permanently_loaded_scene_leaves_its_objects_behind()
    {
        // The folder 0 in the path supplies the scene's index, and the last part its name.
        using var game = new TestHost(
            files: [("Scenes/0/First", "objects: { Keeper: {} }"), ("Scenes/Other", "objects: {}")]);
        Assert.Equal("First", SceneUtils.SceneIndexToName(0));
        Assert.Equal((true, false), (SceneUtils.SceneExists("First"), SceneUtils.SceneExists("Nowhere")));
        Assert.False(SceneUtils.SceneIsLoaded("First"));

        SceneUtils.PermanentlyLoadScene(0);
        game.RunUntil(() => SceneUtils.SceneIsLoaded("First"));
        SceneDirector.Load("Other");
        game.Step();

        // First is no longer listed as loaded, yet its Keeper is still active.
        Assert.Equal("Other", Assert.Single(SceneUtils.GetLoadedScenes()).Name);
        Assert.True(game.Find("Keeper").IsActive);
    }
}
