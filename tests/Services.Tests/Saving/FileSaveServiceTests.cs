/*
 * Checks the file save service against a real folder in each test's data directory. It covers how
 * keys map to files, which keys are refused, and what remains on disk when a value cannot be
 * written or a save cannot be read. The service takes its serializer from the SaveConfig content,
 * which the damage test replaces for each case. Expected errors are taken from the host's log.
 */
using Quorvel.Services.Saving;

namespace Quorvel.Services.Tests.Saving;

public sealed class FileSaveServiceTests
{
    private readonly FileSaveService _saves = new();

    /// <summary>
    /// Pairs each of three serializers with each of three kinds of damage, nine cases in all. The
    /// serializer names go into the config text as type tags, so they must match the class names.
    /// </summary>
    public static IEnumerable<object[]> Damages =>
        from serializer in new[] { "JsonSerializer", "XmlSerializer", "BinarySerializer" }
        from damage in new[] { "truncated", "empty", "garbage" }
        select new[] { serializer, damage };

    [Fact]
    public void Keys_and_listed_paths_both_name_a_file_of_the_save_folder()
    {
        using var game = new TestHost();
        string folder = Path.Join(game.DataDirectory, "Saves");
        // Deleting, loading and listing must work before any save exists, and must not create the
        // folder.
        _saves.DeleteAll();
        _saves.DeleteKey("Level");
        Assert.Equal(4, _saves.Load("Level", 4));
        Assert.Empty(_saves.GetAllKeys());
        Assert.False(Directory.Exists(folder));

        // A long value is followed by a shorter one under the same key, so leftover bytes of the
        // first would spoil the load below.
        _saves.Save("Level", Hold.Of(1, voxels: 100));
        _saves.Save("Level", Hold.Of(2));
        _saves.SaveRaw("Currency.Coins", 5);
        // A half-written file must not be listed as a save, but DeleteAll has to clear it away, as
        // the empty folder at the end shows.
        File.WriteAllText(Path.Join(folder, "Level.sav.partial"), "left by a kill");

        string[] paths = [Path.Join(folder, "Currency.Coins.sav"), Path.Join(folder, "Level.sav")];
        Assert.Equal(paths, _saves.GetAllKeys());
        Assert.Equal($"{Hold.Of(2)}", $"{_saves.Load("Level", Hold.Of(0))}");
        // A listed path works as a key too, and the dot inside the key is not mistaken for the
        // start of a file extension.
        Assert.Equal(("5", "5"), ($"{_saves.LoadRaw("Currency.Coins")}", $"{_saves.LoadRaw(paths[0])}"));
        Assert.True(_saves.HasKey("Level") && _saves.HasKey(paths[1]));

        _saves.DeleteKey("Level");
        Assert.Equal(paths[..1], _saves.GetAllKeys());
        _saves.DeleteAll();
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../outside")]
    [InlineData("..\\outside")]
    [InlineData("what?")]
    [InlineData("{data}/outside.sav")]
    [InlineData("{data}/Saves/../outside.sav")]
    public void No_key_leads_out_of_the_save_folder(string key)
    {
        using var game = new TestHost();
        string outside = Path.Join(game.DataDirectory, "outside.sav");
        File.WriteAllText(outside, "1");
        // Attribute arguments must be constants, so the data directory is filled in only now.
        key = key.Replace("{data}", game.DataDirectory);

        Assert.Throws<ArgumentException>(() => _saves.Save(key, 2));
        Assert.Throws<ArgumentException>(() => _saves.LoadRaw(key));
        Assert.Throws<ArgumentException>(() => _saves.DeleteKey(key));
        // The file really exists, so a key that slipped through would have changed or deleted it.
        Assert.Equal("1", File.ReadAllText(outside));
    }

    [Fact]
    public void A_value_that_cannot_be_written_leaves_the_old_save()
    {
        using var game = new TestHost();
        var endless = new Chain();
        // The chain points back to itself, so no serializer could write it out to an end.
        endless.Next = endless;
        _saves.Save("Level", 1);

        _saves.Save("Level", endless);

        // The serializer tells what it met, and saving that the file stays as it was.
        Assert.Contains("Level.sav could not be saved", game.TakeErrors()[^1].Message);
        Assert.Equal(1, _saves.Load("Level", 0));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_reported_once_and_kept_and_saving_goes_on(string serializer, string damage)
    {
        using var game =
            new TestHost(null, ("Configs/SaveConfig", $"!SaveConfig {{ serializer: !{serializer} {{}} }}"));
        _saves.Save("Level", Hold.Of(1));
        string file = _saves.GetFullPath("Level");
        // Truncating keeps a plausible beginning, empty leaves nothing to parse, and the garbage
        // follows a fixed formula, so a failure can be repeated.
        byte[] damaged = damage switch
        {
            "truncated" => File.ReadAllBytes(file)[..^5],
            "empty" => [],
            _ => [.. Enumerable.Range(0, 200).Select(index => (byte)(index * 37 + 201))],
        };
        File.WriteAllBytes(file, damaged);

        // Both loads fall back to the given 9, but only one error is expected: the first load
        // moves the damaged file aside, so the second finds no save at all.
        Assert.Equal((9, 9), (_saves.Load("Level", Hold.Of(9)).Level, _saves.Load("Level", Hold.Of(9)).Level));
        _saves.Save("Level", Hold.Of(2));

        Assert.Single(game.TakeErrors());
        Assert.Equal(damaged, File.ReadAllBytes(file + ".corrupt"));
        // The kept .corrupt file must not show up among the keys.
        Assert.Equal([file], _saves.GetAllKeys());
        Assert.Equal(2, _saves.Load("Level", Hold.Of(9)).Level);
    }

    [Fact]
    public void A_folder_in_the_place_of_a_save_is_named_as_one_and_kept_and_saving_goes_on()
    {
        using var game = new TestHost();
        string file = _saves.GetFullPath("Level");
        // The inner folder makes the obstacle non-empty, so the check below can tell that it was
        // moved with its contents and not recreated.
        Directory.CreateDirectory(Path.Join(file, "inside"));

        Assert.Equal(9, _saves.Load("Level", 9));
        _saves.Save("Level", 2);

        Assert.Contains("Level.sav is damaged and was kept as Level.sav.corrupt: it is a folder",
            Assert.Single(game.TakeErrors()).Message);
        Assert.True(Directory.Exists(Path.Join(file + ".corrupt", "inside")));
        Assert.Equal(2, _saves.Load("Level", 9));
    }

    private sealed class Chain
    {
        public Chain? Next;
    }
}
