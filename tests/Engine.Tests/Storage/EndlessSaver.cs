using System.Diagnostics;
using Quorvel.Engine.Storage;

namespace Quorvel.Engine.Tests.Storage;

/// <summary>A game in a process of its own that saves round after round, and prints each one flushed.</summary>
internal static class EndlessSaver
{
    public static Process Start(string folder) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder])
        {
            RedirectStandardOutput = true,
        })!;

    /// <summary>Long enough that writing it takes a while.</summary>
    public static string TextOf(int round) => new((char)('a' + round % 26), 2_000_000);

    private static void Main(string[] args)
    {
        using var folder = new DataFolder(args[0]);
        var content = new ContentSource(Path.Combine(TestHost.RepositoryRoot, "content"));
        var platform = new Platform { Assemblies = [], Content = content, DataDirectory = folder.FullPath };
        using var host = new GameHost(platform, firstScene: null);

        // Bounded, so that it does not outlive a test run that was broken off.
        for (int round = 1; round < 2000; round++)
        {
            PreferenceStore.SetInt("round", round);
            PreferenceStore.SetString("text", TextOf(round));
            host.Tick(1);
            PreferenceStore.Flush();
            Console.WriteLine(round);
        }
    }
}
