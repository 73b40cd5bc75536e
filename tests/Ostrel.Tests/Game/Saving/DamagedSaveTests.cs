/*
 * Damages the saved files of a running game in many ways and checks that the next launch goes on
 * with what can still be read. Each test takes snapshots through the base class, changes a file
 * inside the callback of a relaunch, and compares the snapshots afterwards. Theory rows carry the
 * name of a damage, which a shared table turns into a change of the file's text. AssertPlaysOn
 * then shows that the recovered state can be played, saved and loaded again. The last checks look
 * at the log and at the copy set aside under the corrupt suffix.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quorvel.Engine.Devices;
using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Meta.DailyRewards;

namespace Quorvel.Ostrel.Tests.Game.Saving;

public sealed class DamagedSaveTests : SavedGameTest
{
    private const string Analytics = AnalyticsLog.FileName;

    /// <summary>
    /// Maps the name of a damage to a function from the intact text to the damaged one. "missing"
    /// and "a folder" have no entry, since the test does those on the disk. The replacing entries
    /// expect JSON without spaces; a pattern that finds nothing leaves the text intact, and its row
    /// then tests nothing. "without lists" empties innermost lists only, so [[1],[2]] becomes
    /// [null,null]. "endless" repeats a list's first digit or record 300,000 times and leaves the
    /// rest of the list after it.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> _damages = new()
    {
        ["empty"] = _ => "",
        ["truncated"] = text => text[..^7],
        ["garbage"] = _ => "\0\u00ff garbage\n",
        ["null"] = _ => "null\n",
        ["a list"] = _ => "[1, 2]\n",
        ["another record"] = _ => "{ \"Level\": 1 }\n",
        ["negative"] = text => WithNumbers(text, "-7"),
        ["huge"] = text => WithNumbers(text, $"{int.MaxValue}"),
        ["beyond any number"] = text => WithNumbers(text, "1e99"),
        ["not a number"] = text => WithNumbers(text, "\"NaN\""),
        ["without lists"] = text => Regex.Replace(text, @"\[[^\[]*?\]", "null"),
        ["endless"] = text => Regex.Replace(text, @"\[(\d|\{""Level"".*?\}\})", list =>
            "[" + string.Join(',', Enumerable.Repeat(list.Groups[1].Value, 300_000))),
        ["of a level far ahead"] = text => text.Replace("\"LevelIndex\":1", "\"LevelIndex\":9"),
        ["with a plot nowhere"] = text => Regex.Replace(text, "\"X\":[^,]+", "\"X\":\"NaN\""),
        ["with a piece too many"] = text => text.Replace("\"IslandData\":[", "\"IslandData\":[{},"),
    };

    /// <summary>
    /// Gives 41 rows: four files with eight damages less the two pairs excluded below, which is 30,
    /// then two files with three damages, then five single rows. The damages in the single rows
    /// look for content that belongs to one kind of file.
    /// </summary>
    public static IEnumerable<object[]> DamagedFiles =>
    [
        .. from file in new[] { Preferences, LevelFile, HoldFile, Analytics }
           from damage in new[]
           {
               "missing", "a folder", "empty", "truncated", "garbage", "null", "a list", "another record",
           }
           // An empty log is a log of no events, and one whose last line is torn loses only that line.
           where (file, damage) is not (Analytics, "empty" or "truncated")
           select new[] { file, damage },
        .. from file in new[] { LevelFile, HoldFile }
           from damage in new[] { "beyond any number", "not a number", "endless" }
           select new[] { file, damage },
        [HoldFile, "without lists"],
        [LevelFile, "negative"],
        [LevelFile, "of a level far ahead"],
        [LevelFile, "with a plot nowhere"],
        [LevelFile, "with a piece too many"],
    ];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_reported_once_and_kept_and_costs_only_what_it_held(string file, string damage)
    {
        var (preferences, level, hold) = (InPreferences, InLevel, Game.Hold.Count);
        // Stays null when no text is written, for "missing" and "a folder", and the checks on the
        // kept copy rely on that.
        string? damaged = null;

        // The change is made within the relaunch because quitting saves too, and would write over
        // a change made before it.
        Game.Relaunch(() =>
        {
            // The folder needs the file gone first, as a directory cannot be created where a file
            // of that name exists.
            if (damage is "missing" or "a folder")
                File.Delete(PathOf(file));
            if (damage == "a folder")
                Directory.CreateDirectory(PathOf(file));
            else if (damage != "missing")
                File.WriteAllText(PathOf(file), damaged = _damages[damage](File.ReadAllText(PathOf(file))));
        });

        // A file cut short keeps the values before the cut, and the level's file knows which level it is.
        bool isLost = file == Preferences && damage != "truncated";
        Assert.Equal(isLost ? (preferences.Level, 0, 0, 0, 0) : preferences, InPreferences);
        // The default is (0, 0): nothing cut and nothing afloat. The level itself is still the
        // same, as its number comes from the preferences.
        Assert.Equal(file == LevelFile ? default : level, InLevel);
        Assert.Equal(file == HoldFile ? 0 : hold, Game.Hold.Count);
        // Saves and launches once more, so the kept copies checked below have to outlive a later
        // save.
        AssertPlaysOn();
        Assert.Single(Game.Logged, entry => entry.Message.Contains(Path.GetFileName(file)));
        // Passes on an empty list too, so a row may log its one message without it being an error.
        Assert.All(Game.TakeErrors(), error => Assert.Contains(" is damaged and was kept as ", error.Message));
        // File.Exists is false for a directory, so both sides are null for "a folder" as well as
        // for "missing".
        Assert.Equal(damaged, File.Exists(Kept(file)) ? File.ReadAllText(Kept(file)) : null);
        Assert.Equal(damage == "a folder", Directory.Exists(Kept(file)));
        // Damage to another file must not make the game set the level's file aside.
        Assert.Equal(file == LevelFile && damaged is not null, File.Exists(Kept(LevelFile)));
    }

    /// <summary>
    /// The three values are a text, a number above the int maximum of 2147483647, and a list, so
    /// each is valid JSON that cannot be read as an int.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("99999999999")]
    [InlineData("[]")]
    public void A_preference_that_cannot_be_read_costs_no_other(string coins)
    {
        var (preferences, level) = (InPreferences, InLevel);

        RelaunchWith(file => file["integers"]!["Currency.Coins"] = JsonNode.Parse(coins));
        // The second launch reads what the first one saved. Coins must still be 0 and the others
        // unchanged, with a single error for both launches.
        Game.Relaunch();

        Assert.Equal((preferences with { Coins = 0 }, level), (InPreferences, InLevel));
        Assert.Single(Game.TakeErrors());
        Assert.True(File.Exists(Kept(Preferences)));
    }

    [Theory]
    [InlineData("integers", "negative")]
    [InlineData("integers", "huge")]
    [InlineData("integers", "of another kind")]
    [InlineData("texts", "of another kind")]
    [InlineData("texts", "empty")]
    [InlineData("texts", "garbage")]
    [InlineData("texts", "null")]
    [InlineData("texts", "another record")]
    [InlineData("texts", "negative")]
    [InlineData("texts", "huge")]
    [InlineData("texts", "not a number")]
    [InlineData("texts", "without lists")]
    [InlineData("texts", "endless")]
    public void The_game_plays_on_whatever_its_preferences_hold(string kind, string damage)
    {
        // The hold has its own file, which this test leaves alone, so its count must come back
        // exactly.
        int hold = Game.Hold.Count;

        RelaunchWith(file =>
        {
            var values = file[kind]!.AsObject();

            // Without that one flag the daily reward would come before the start popup.
            foreach (var (key, value) in values.ExceptBy([StickyFactorPopup.PREFS_CAN_EARN_KEY], v => v.Key).ToList())
            {
                // Removing while looping works because ToList has copied the pairs. For "of
                // another kind" the key then stays out of its own section and turns up among the
                // floats as a text.
                values.Remove(key);
                if (damage == "of another kind")
                    file["floats"]![key] = "NaN";
                else if (kind == "texts")
                    values[key] = _damages[damage]((string)value!);
                else
                    values[key] = int.Parse(_damages[damage]($"{value}"));
            }
        });

        Assert.Equal(hold, Game.Hold.Count);
        // A huge stored count must not overflow below zero, and a negative one must not be taken
        // over.
        Assert.InRange(Game.Coins.Count, 0, int.MaxValue);
        AssertPlaysOn();
        foreach (string popup in (string[])["Quests", "Skins"])
        {
            Game.PressButton(popup);
            Game.PressButton("Close");
        }

        // Two days are more than the daily reward's wait, so it must be on offer again whatever
        // was stored about the last one.
        Game.WallClock.Advance(TimeSpan.FromDays(2));
        Assert.True(StickyFactorPopup.CanShow());
        EnterNextLevel();
        var errors = Game.TakeErrors();
        Assert.All(errors, error => Assert.Contains(" is damaged and was kept as ", error.Message));
        // Several values may be reported, but none of them twice in the same words.
        Assert.Distinct(errors.Select(error => error.Message));
    }

    /// <summary>
    /// A value in the row replaces the stored one, null removes it and "no file" deletes the
    /// preferences. An impossible value counts as an error, a lost one is only logged. The setup's
    /// single level change leaves index 1, which the messages call Level 2.
    /// </summary>
    [Theory]
    [InlineData("""{ "LevelIndex": 1000000000, "RealLevelIndex": 1000000000 }""", "not a place among the 1 levels", 1)]
    [InlineData("""{ "LevelIndex": -7 }""", "not a place among the 1 levels; play goes on at Level 2, where", 1)]
    [InlineData("""{ "RealLevelIndex": -1 }""", "-1 cannot be a count of levels; play goes on at Level 2, where", 1)]
    [InlineData("""{ "LevelIndex": null }""", "lost; play goes on at Level 2, as far as \"RealLevelIndex\" goes", 0)]
    [InlineData("no file", "lost; play goes on at Level 2, where LevelProgressSave.sav is", 0)]
    [InlineData("""{ "LevelIndex": null, "RealLevelIndex": null }""", "lost; play goes on at Level 2, where", 0)]
    public void A_damaged_or_lost_place_in_the_levels_is_taken_from_what_is_left(
        string integers, string told, int errors)
    {
        var (preferences, level) = (InPreferences, InLevel);

        if (integers == "no file")
            Game.Relaunch(() => File.Delete(PathOf(Preferences)));
        else
            RelaunchWith(file =>
            {
                foreach (var (key, value) in JsonNode.Parse(integers)!.AsObject())
                {
                    // A null here stands for a lost key. Other values are cloned, since a JsonNode
                    // that has a parent cannot be given a second one.
                    if (value is null)
                        file["integers"]!.AsObject().Remove(key);
                    else
                        file["integers"]![key] = value.DeepClone();
                }
            });

        Assert.Equal(integers == "no file" ? (preferences.Level, 0, 0, 0, 0) : preferences, InPreferences);
        Assert.Equal(level, InLevel);
        AssertPlaysOn();
        Assert.Contains(told, Assert.Single(Game.Logged, entry => entry.Message.Contains("play goes on at")).Message);
        Assert.Equal(errors, Game.TakeErrors().Count);
        Assert.False(File.Exists(Kept(LevelFile)));
    }

    [Theory]
    [InlineData(HoldFile)]
    [InlineData(LevelFile)]
    public void Voxels_of_an_unknown_material_are_restored_and_their_file_is_kept(string file)
    {
        var (level, hold) = (InLevel, Game.Hold.Count);
        string damaged = "";

        // Replaces the number right after each opening bracket, so [0,1,2] becomes [999,1,2].
        Game.Relaunch(() => File.WriteAllText(
            PathOf(file), damaged = Regex.Replace(File.ReadAllText(PathOf(file)), @"(?<=\[)\d+", "999")));
        // After this second launch there must still be one error, so the restored voxels were
        // saved in a form that reads without complaint.
        Game.Relaunch();

        Assert.Equal((level, hold), (InLevel, Game.Hold.Count));
        Assert.Single(Game.TakeErrors());
        Assert.Equal(damaged, File.ReadAllText(Kept(file)));
    }

    /// <summary>
    /// Replaces numbers that stand at the start or right after a colon, comma or bracket, so digits
    /// within names survive: with -7, {"B2":[4,-5]} becomes {"B2":[-7,-7]}. A number after a space
    /// is not found.
    /// </summary>
    private static string WithNumbers(string json, string number) =>
        Regex.Replace(json, @"(?<=^|[:,\[])-?\d[\d.E+-]*", number);

    private string Kept(string file) => PathOf(file) + SafeFile.CorruptSuffix;

    /// <summary>
    /// Needs preferences that exist and parse, and writes them back without spaces.
    /// </summary>
    private void RelaunchWith(Action<JsonNode> change) => Game.Relaunch(() =>
    {
        var file = JsonNode.Parse(File.ReadAllText(PathOf(Preferences)))!;
        change(file);
        File.WriteAllText(PathOf(Preferences), file.ToJsonString());
    });

    /// <summary>
    /// Cutting first gives the game something new to save, so a state that loads but cannot be
    /// saved fails here.
    /// </summary>
    private void AssertPlaysOn()
    {
        CutMore();
        var played = (InPreferences, InLevel, Game.Hold.Count);
        Game.Relaunch();
        Assert.Equal(played, (InPreferences, InLevel, Game.Hold.Count));
    }
}
