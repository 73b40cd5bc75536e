using System.Diagnostics;

namespace Quorvel.Desktop.Tests;

public sealed class LaunchTests(ShippedCopy game) : IClassFixture<ShippedCopy>
{
    private const string Level = "Scenes/Levels/FirstCut";

    /// <summary>
    /// A file, the text in it to replace (or none, for all of it), what replaces it, and the place and the mistake
    /// that the refusal names; <c>{line}</c> stands for the line of the replaced text.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenContent => new()
    {
        { "Levels", "scene: Levels/FirstCut\n", "scene: Levels/FirstCutt\n",
            "Levels.yaml:{line}: FirstCut.scene: there is no scene 'Levels/FirstCutt'" },
        { Level, "", """
            objects:
              Level:
                extends: Levels/Base
                components:
                  Level: { levelBound: { center: [-42, 0, 0], extents: [60, 5, 24] }
                  Sea: { color: "#1799de" }
            """,
            Level + ".yaml:5: this is not YAML: the '{' here is still open at line 6, "
                + """where YAML found 'Sea: { color: "#1799de" }'""" },
        { Level, "", "objects: [\n",
            Level + ".yaml:1: this is not YAML: the '[' here is still open at the end of the file" },
        { Level, "", """
            objects:
              Level:
                extends: Levels/Base
                components:
                  Level: { levelBound: { centre: [-42, 0, 0], extents: [60, 5, 24] } }
            """,
            Level + ".yaml:5: objects.Level.components.Level.levelBound.centre: Bounds has no such field; "
                + "it has center, extents" },

        // Read by a start-up hook, before the first scene.
        { "Templates/Popups/LicensePopup", "url:", "ulr:",
            "Templates/Popups/LicensePopup.yaml:{line}: components.LicensePopup.ulr: LicensePopup has no such field; "
                + "it has enabled, root, callbacks, url, onNotOpened" },
    };

    /// <remarks>
    /// A new player's first level loads only once the terms are accepted, and without a display there are no frames
    /// and no popups: only a game that reads all of its content at once refuses here rather than for the display.
    /// </remarks>
    [Theory]
    [MemberData(nameof(BrokenContent))]
    public void A_first_launch_refuses_broken_content_before_any_frame_with_one_line_that_names_the_place(
        string path, string replaced, string replacement, string mistake)
    {
        string file = Path.Combine(game.ContentFolder, path + ".yaml"), shipped = File.ReadAllText(file);
        int at = replaced == "" ? 0 : shipped.IndexOf(replaced, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{path} no longer holds '{replaced}'.");
        string line = $"{1 + shipped[..at].Count(character => character == '\n')}";
        string refusal = "The game's content is broken: " + mistake.Replace("{line}", line);
        string data = Directory.CreateTempSubdirectory("ostrel-").FullName;
        try
        {
            File.WriteAllText(
                file, replaced == "" ? replacement : shipped[..at] + replacement + shipped[(at + replaced.Length)..]);

            var (exitCode, said) = game.Launch(data);

            // The log's line starts with the time.
            Assert.Equal((1, refusal), (exitCode, said));
            Assert.Equal("Error: " + refusal, Assert.Single(File.ReadAllLines(Path.Combine(data, "log.txt")))[9..]);

            // The claim on the folder is an empty file that every run leaves; nothing says the terms were shown.
            Assert.Equal(
                ["game.lock", "log.txt"], Directory.EnumerateFileSystemEntries(data).Select(Path.GetFileName).Order());
        }
        finally
        {
            File.WriteAllText(file, shipped);
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_refused_launch_leaves_the_last_run_s_files_as_they_were()
    {
        string file = Path.Combine(game.ContentFolder, Level + ".yaml"), shipped = File.ReadAllText(file);
        string data = Directory.CreateTempSubdirectory("ostrel-").FullName;
        Dictionary<string, string> lastRun = new()
        {
            ["preferences.json"] = """
                {
                  "integers": {
                    "Analytics.PopupOpenedCount.LicensePopup": 3
                  },
                  "floats": {},
                  "texts": {}
                }
                """,
            ["analytics.jsonl"] = """{"time":"2026-01-01T00:00:00+00:00","kind":"session","status":"End"}""" + "\n",
            ["launch.cache"] = "what the last run compiled",
        };
        try
        {
            foreach (var (name, text) in lastRun)
                File.WriteAllText(Path.Combine(data, name), text);
            File.WriteAllText(file, "objects: [\n");

            Assert.Equal(1, game.Launch(data).ExitCode);

            Assert.All(lastRun, kept => Assert.Equal(kept.Value, File.ReadAllText(Path.Combine(data, kept.Key))));
        }
        finally
        {
            File.WriteAllText(file, shipped);
            Directory.Delete(data, recursive: true);
        }
    }
}

/// <summary>The built game in a folder of its own, beside content that a test may change.</summary>
public sealed class ShippedCopy : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ostrel-game-").FullName;

    public ShippedCopy()
    {
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(_folder, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string ContentFolder => Path.Combine(_folder, "content");

    /// <summary>Runs the game on a machine with no display until it ends.</summary>
    /// <returns>Its exit code, and all that it said on the terminal.</returns>
    public (int ExitCode, string Said) Launch(string dataFolder)
    {
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [Path.Combine(_folder, "Ostrel.dll"), "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail("The game did not end by itself.");
        }

        return (game.ExitCode, (output.Result + errors.Result).Trim());
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
