using System.Reflection;

namespace Quorvel.Desktop;

/// <summary>The code and content that make up the game, for whoever hosts it.</summary>
public static class ShippedGame
{
    public const string Title = "Ostrel";
    public const string FirstScene = "Loader";

    public static IReadOnlyList<Assembly> Assemblies { get; } =
        [.. new[] { "Engine", "Foundation", "Services", "Ostrel" }.Select(layer => Assembly.Load($"Quorvel.{layer}"))];

    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");
}
