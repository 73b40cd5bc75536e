/*
 * Checks how a configuration object is loaded, kept, reset and listed. TideConfig is found by its
 * class name under Configs and shared through Instance, so the tests start a game with or without
 * its file and compare what that property returns.
 */
using Quorvel.Foundation.Configuration;

namespace Quorvel.Foundation.Tests.Configuration;

public sealed class ObjectConfigTests
{
    /// <summary>
    /// The height of 3 differs from the class's default of 1, so a test can tell that the file was
    /// read.
    /// </summary>
    private static readonly (string, string) TideFile = ("Configs/TideConfig", "!TideConfig { height: 3 }");

    [Fact]
    public void A_configuration_is_loaded_by_its_class_name_once_and_again_after_its_destruction()
    {
        using var game = new TestHost(files: TideFile);
        var first = TideConfig.Instance;
        Assert.Equal(3, first.Height);
        // The locator lists it just once, although it has been asked for several times.
        Assert.Equal([first, first], [TideConfig.GetConfig(), .. ObjectConfigLocator.GetAllConfigs()]);

        first.Destroy();
        game.Step();

        Assert.NotSame(first, TideConfig.Instance);
    }

    [Fact]
    public void A_change_does_not_outlive_the_game()
    {
        using var game = new TestHost(files: TideFile);
        TideConfig.Instance.Height = 9;

        // The new start must give the file's 3 again, and not the 9 that was set on the shared
        // object.
        game.Relaunch();

        Assert.Equal(3, TideConfig.Instance.Height);
    }

    [Fact]
    public void A_class_without_an_asset_fails_on_every_read()
    {
        using var game = new TestHost();

        // The failed read leaves the name taken, which is why the second one fails with another
        // message.
        Assert.Throws<Exception>(() => TideConfig.Instance);
        Assert.Equal(
            $"Name {typeof(TideConfig).FullName} is taken!",
            Assert.Throws<Exception>(() => TideConfig.Instance).Message);
    }

    [Fact]
    public void Listings_sort_by_order_and_then_by_name()
    {
        // Order 1 puts a and b before "first", which has order 2, and the name settles the tie.
        ConfigAttribute[] marks = [new("first", 2), new("b", 1), new("a", 1)];

        Assert.Equal(["a", "b", "first"], marks.Order().Select(mark => mark.Name));
    }

    private sealed class TideConfig : ObjectConfig<TideConfig>
    {
        public float Height = 1;
    }
}
