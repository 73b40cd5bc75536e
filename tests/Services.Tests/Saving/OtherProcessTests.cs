using Quorvel.Services.Saving;

namespace Quorvel.Services.Tests.Saving;

public sealed class OtherProcessTests
{
    private static string Config(string backend, string serializer = "JsonSerializer") =>
        $"!SaveConfig {{ backend: !{backend} {{}}, serializer: !{serializer} {{}} }}";

    [Theory]
    [InlineData("PreferencesSaveService", "JsonSerializer")]
    [InlineData("FileSaveService", "JsonSerializer")]
    [InlineData("FileSaveService", "XmlSerializer")]
    [InlineData("FileSaveService", "BinarySerializer")]
    public void What_was_saved_comes_back_in_a_new_process(string backend, string serializer)
    {
        using var game = new TestHost(null, ("Configs/SaveConfig", Config(backend, serializer)));
        SaveManager.Save("int", -5);
        SaveManager.Save("float", 0.1f);
        SaveManager.Save("text", "<\"sea\">");
        SaveManager.Save("flag", true);
        SaveManager.Save("enum", DayOfWeek.Friday);
        SaveManager.Save("hold", Hold.Of(4));
        game.Host.Dispose();

        using var other =
            OtherProcess.Start(nameof(OtherProcess.Read), game.DataDirectory, Config(backend, serializer));
        string printed = other.StandardOutput.ReadToEnd().ReplaceLineEndings("\n");
        other.WaitForExit();

        Assert.Equal($"-5 0.1\n<\"sea\">\nTrue Friday\n{Hold.Of(4)}\n", printed);
    }

    [Theory]
    [InlineData("PreferencesSaveService")]
    [InlineData("FileSaveService")]
    public void A_kill_in_the_middle_of_a_save_leaves_the_old_save_or_the_new_one(string backend)
    {
        using var game = new TestHost(null, ("Configs/SaveConfig", Config(backend)));
        int lastFinished = 0;

        game.Relaunch(whileClosed: () =>
        {
            using var other =
                OtherProcess.Start(nameof(OtherProcess.SaveUntilKilled), game.DataDirectory, Config(backend));
            string printed = other.StandardOutput.ReadLine() + "\n";
            while (!IsBeingWritten(game.DataDirectory))
                Assert.False(other.HasExited, "No write was seen under way.");

            other.Kill();
            other.WaitForExit();
            printed += other.StandardOutput.ReadToEnd();
            lastFinished = printed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
        });

        var hold = SaveManager.Load("hold", Hold.Of(0));
        Assert.InRange(hold.Level, lastFinished, lastFinished + 1);
        Assert.Equal(OtherProcess.LargeHold, hold.Voxels.Count(voxel => voxel == hold.Level));
    }

    private static bool IsBeingWritten(string folder) =>
        Directory.EnumerateFiles(folder, "*.partial", SearchOption.AllDirectories).Any();
}
