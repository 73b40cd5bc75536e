/*
 * Gives the test assembly a Main that runs a second game on a data folder and save config chosen
 * by the caller. A test calls Start, which launches this same assembly with a job name; Main sets
 * up a host and runs Read or SaveUntilKilled. Results travel back as printed lines, which the test
 * reads and compares.
 */
using System.Diagnostics;
using Quorvel.Engine.Storage;
using Quorvel.Foundation.Serialization;
using Quorvel.Services.Saving;

namespace Quorvel.Services.Tests.Saving;

/// <summary>This assembly's entry point: a second game, for tests of what outlives a process.</summary>
public static class OtherProcess
{
    public const int LargeHold = 200_000;

    public static Process Start(string job, string dataDirectory, string saveConfig) => Process.Start(
        new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(OtherProcess).Assembly.Location, job, dataDirectory, saveConfig])
        {
            RedirectStandardOutput = true,
        })!;

    public static void Main(string[] arguments)
    {
        var content = new ContentSource(Path.Join(TestHost.RepositoryRoot, "content"));
        content.Overlay("Configs/SaveConfig", arguments[2]);
        var platform = new Platform
        {
            Assemblies = [typeof(GameHost).Assembly, typeof(ISerializer).Assembly, typeof(SaveManager).Assembly],
            Content = content,
            DataDirectory = arguments[1],
            Logged = entry => Console.WriteLine(entry),
        };
        using var host = new GameHost(platform, firstScene: null);

        // Any job name other than Read starts the endless-looking save loop.
        if (arguments[0] == nameof(Read))
            Read();
        else
            SaveUntilKilled();
    }

    public static void Read()
    {
        // The defaults differ from the values that the test saves, so a lost save shows up in the
        // output.
        Console.WriteLine($"{SaveManager.Load("int", 0)} {SaveManager.Load("float", 0f)}");
        Console.WriteLine(SaveManager.Load("text", ""));
        Console.WriteLine($"{SaveManager.Load("flag", false)} {SaveManager.Load("enum", DayOfWeek.Sunday)}");
        Console.WriteLine(SaveManager.Load("hold", Hold.Of(0)));
    }

    /// <summary>Prints the number of each save that has returned.</summary>
    public static void SaveUntilKilled()
    {
        // Bounded, so that a test that dies first leaves no process behind for long.
        for (int level = 1; level < 1000; level++)
        {
            SaveManager.Save("hold", Hold.Of(level, LargeHold));
            // Flushing comes before printing, because the test takes a printed number as a save
            // that must survive the kill.
            PreferenceStore.Flush();
            Console.WriteLine(level);
        }
    }
}
