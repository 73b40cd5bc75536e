/*
 * Looks through the loaded assemblies, apart from this one, for concrete subclasses of
 * ObjectConfig, and asks GetConfig for each, which must return an asset of exactly that type.
 */
using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Tests;

public sealed class ConfigurationTests
{
    [Fact]
    public void Every_configuration_class_has_its_own_asset()
    {
        using var game = new TestHost();
        var classes = App.Platform.Assemblies
            .Where(assembly => assembly != GetType().Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(ObjectConfig)))
            .ToList();

        // Assert.All passes on an empty list, so a search that finds nothing has to fail here.
        Assert.NotEmpty(classes);
        Assert.All(classes, type => Assert.IsType(type, ObjectConfig.GetConfig(type)));
    }
}
