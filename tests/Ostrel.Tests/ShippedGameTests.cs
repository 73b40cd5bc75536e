/*
 * Checks the shipped content and the loaded assemblies as a whole, so new files and types are
 * covered without being listed here.
 */
using System.Reflection;

namespace Quorvel.Ostrel.Tests;

public sealed class ShippedGameTests
{
    [Fact]
    public void Every_content_file_loads()
    {
        using var game = new TestHost();

        // Messages are gathered instead of stopping at the first, so one run names each different
        // mistake.
        string[] mistakes = [.. game.Content.Paths
            .Select(path => Record.Exception(() => ContentLibrary.Check(path))?.Message).OfType<string>().Distinct()];

        Assert.NotEmpty(game.Content.Paths);
        Assert.True(mistakes.Length == 0, string.Join('\n', mistakes));
    }

    [Fact]
    public void Generic_types_with_static_state_have_the_constructor_that_tracks_it()
    {
        using var game = new TestHost();

        // C# marks a type BeforeFieldInit unless it declares a static constructor.
        var untracked = App.Platform.Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type =>
            type.IsGenericTypeDefinition && StaticState.FieldsOf(type).Any()
            && type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit));

        Assert.Empty(untracked);
    }
}
