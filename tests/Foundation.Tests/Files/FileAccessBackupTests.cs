/*
 * Runs a single write over different leftovers of earlier writes: a main file, a .prev backup,
 * both or neither. While a backup exists it is read in preference to the main file, which may be
 * cut off. Whatever the outcome, one file remains at the end.
 */
using Quorvel.Foundation.Files;

namespace Quorvel.Foundation.Tests.Files;

public sealed class FileAccessBackupTests
{
    [Theory]
    [InlineData(null, null, false, "new\n")]
    [InlineData("old", null, false, "new\n")]
    [InlineData(null, "good", false, "new\n")]
    [InlineData("old", null, true, "old")]
    [InlineData("cut o", "good", true, "good")]
    public void A_write_leaves_one_file_with_the_last_complete_text(string? main, string? prev, bool fails, string left)
    {
        using var game = new TestHost();
        string path = Path.Combine(game.DataDirectory, "notes");
        var file = new FileAccessBackup(path);
        if (main is not null)
            File.WriteAllText(path, main);
        if (prev is not null)
            File.WriteAllText(path + ".prev", prev);

        file.Write(writer =>
        {
            writer.WriteLine("new");
            writer.Flush();

            // What a reader would find, were the process to die now.
            if ((prev ?? main) is { } complete)
                Assert.Equal(complete, file.Read());
            // The exception does not leave Write: it ends up among the host's errors, and the last
            // complete text is readable again.
            if (fails)
                throw new IOException();
        });

        Assert.Equal(left, file.Read().ReplaceLineEndings("\n"));
        Assert.Equal([path], Directory.GetFiles(game.DataDirectory, "notes*"));
        Assert.Equal(fails ? [typeof(IOException)] : [], game.TakeErrors().Select(error => error.Exception?.GetType()));
    }
}
