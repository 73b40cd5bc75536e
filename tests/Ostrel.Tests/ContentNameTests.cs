/*
 * Loads all content files while listening for the names they give, then holds those names against
 * what code can find. Rules has one entry for each kind of name and turns the names heard into
 * error messages that carry file, line and field. ShippedNames does this once for the shipped
 * content, and xUnit shares it between the cases, one for each kind. Two further tests guard the
 * check itself: one looks for marked kinds without a rule, the other spoils a file and expects the
 * exact message.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.UI.Flow;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Events;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Tests;

public sealed partial class ContentNameTests(ShippedNames shipped) : IClassFixture<ShippedNames>
{
    private const string Finish = "Templates/Buildings/Finish";

    /// <summary>
    /// Taken from the rules, so a new rule gets its own case without a change here.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Rules.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_name_of_a_kind_in_the_shipped_content_is_one_that_code_finds(string kind)
    {
        string[] mistakes = [.. shipped.Mistakes[kind]];

        // A kind that was never heard would pass with no mistakes, so at least one name of it has
        // to occur.
        Assert.NotEqual(0, shipped.Seen[kind]);
        Assert.True(mistakes.Length == 0, string.Join('\n', mistakes));
    }

    [Fact]
    public void Every_kind_of_name_that_code_marks_has_its_check()
    {
        using var game = new TestHost();
        // Only what a type declares itself is read, so an inherited member is met once, at its own
        // type. Static members are not searched.
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var marked = App.Platform.Assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMembers(Declared))
            .Select(member => member.GetCustomAttribute<NamesAttribute>()?.Kind).OfType<string>().Distinct();

        // This holds one way only: a rule may exist for a kind that no member is marked with, such
        // as icons, which are found inside other texts.
        Assert.Empty(marked.Except(Rules.Keys));
    }

    [Fact]
    public void A_misspelt_sound_in_a_copy_of_the_content_fails_with_its_file_line_and_field()
    {
        const string Written = "PlaySoundAction: Reward";
        string shipped = File.ReadAllText(Path.Combine(TestHost.RepositoryRoot, "content", Finish + ".yaml"));
        int at = shipped.IndexOf(Written, StringComparison.Ordinal);
        int line = 1 + shipped[..at].Count(character => character == '\n');
        string misspelt = shipped[..at] + "PlaySoundAction: Rewadr" + shipped[(at + Written.Length)..];

        using var game = new TestHost(files: (Finish, misspelt));

        // The whole list is compared, so the misspelling must be reported once and no other sound
        // may be unknown.
        Assert.Equal(
            [$"{Finish}.yaml:{line}: components.PlaySoundAction: there is no sound 'Rewadr'"],
            MistakesIn(game).Mistakes["sound"]);
    }

    /// <summary>Checks every content file, as the game would load it, and then the names it gave.</summary>
    internal static (ILookup<string, string> Mistakes, Dictionary<string, int> Seen) MistakesIn(TestHost game)
    {
        // The file being checked is kept with the name, because checking a scene can also give
        // names written in the templates it uses.
        List<(string Checking, WrittenName Name)> written = [];
        string checking = "";
        void Hear(WrittenName name) => written.Add((checking, name));

        ContentNames.Written += Hear;
        try
        {
            foreach (string path in game.Content.Paths)
            {
                checking = path;
                ContentLibrary.Check(path);
            }
        }
        finally
        {
            // The event is static and outlives this call, so a handler left behind would go on
            // filling this list from later hosts.
            ContentNames.Written -= Hear;
        }

        // The rules run after all files are read, since signals and save keys can only be judged
        // together. Distinct drops the repeats that arise when several files lead to the same
        // line. ToLookup does the work at once, while the host is alive, and gives an empty
        // sequence for a kind without mistakes.
        var mistakes = Rules
            .SelectMany(rule => rule.Value(game, written).Distinct().Select(mistake => (rule.Key, mistake)))
            .ToLookup(pair => pair.Key, pair => pair.mistake);
        // Icons are tags within texts of whatever kind, so the texts that hold a tag are counted;
        // for the rest the kind itself decides.
        return (mistakes, Rules.Keys.ToDictionary(kind => kind, kind => kind == "icon"
            ? written.Count(entry => IconTag().IsMatch(entry.Name.Text))
            : Of(written, kind).Count()));
    }

    /// <summary>
    /// A rule gets the host to look up content, and the names of all kinds, from which it picks its
    /// own.
    /// </summary>
    private delegate IEnumerable<string> Rule(TestHost game, List<(string Checking, WrittenName Name)> written);

    /// <summary>For each kind, the mistakes among the names written.</summary>
    private static Dictionary<string, Rule> Rules { get; } = new()
    {
        ["sound"] = (_, written) =>
        {
            var known = SoundConfig.Instance.GetAllSound().Select(sound => sound.Key).ToHashSet();
            return Unknown(written, "sound", known.Contains);
        },
        ["scene"] = (game, written) => Unknown(written, "scene", name => game.Content.Has("Scenes/" + name)),

        // Code opens these by the name of their type.
        ["popup"] = (_, written) => Of(written, "popup")
            .Select(name => (name.Node, Popup: name.Value as Popup, Type: name.Value?.GetType().Name))
            .Where(listed => listed.Popup is { } popup && popup.Name != listed.Type)
            .Select(listed => listed.Node.Error(
                $"code opens it by the name of its type, {listed.Type}, but it is '{listed.Popup!.Name}'").Message),

        // Only what a level places is saved; the default of a template is there to be replaced.
        ["save key"] = (_, written) => written
            .Where(entry => entry.Name.Kind == "save key" && entry.Checking.StartsWith("Scenes/"))
            .GroupBy(entry => entry.Name.Owner, entry => entry.Name)
            .Select(owner => owner.Last())
            .GroupBy(name => name.Text)
            .Where(sharing => sharing.Count() > 1)
            .SelectMany(sharing => sharing.Skip(1).Select(name => name.Node.Error(
                $"'{name.Text}' is also the save key at {Place(sharing.First())}").Message)),

        // What content listens for, something raises, and the other way round; code raises and hears the signal enums.
        ["signal"] = (_, written) =>
        {
            // True holds the names that content listens for, false those that it raises.
            var signals = Of(written, "signal").ToLookup(name => name.Owner is EventListenerState);
            // Only enums in exactly the namespace of MainEvents count; a nested namespace would
            // not.
            var ofCode = typeof(MainEvents).Assembly.GetTypes()
                .Where(type => type.IsEnum && type.Namespace == typeof(MainEvents).Namespace)
                .SelectMany(Enum.GetNames).ToHashSet();
            // Each side is matched against the other. A name that is listened for but neither
            // raised in content nor present in the enums gives "nothing raises the signal", and
            // the reverse gives "nothing listens for". A side with no names at all is simply
            // empty.
            return signals.SelectMany(side => side
                .Where(name => !ofCode.Contains(name.Text) && !signals[!side.Key].Any(other => other.Text == name.Text))
                .Select(name => name.Node.Error(
                    $"nothing {(side.Key ? "raises" : "listens for")} the signal '{name.Text}'").Message));
        },

        ["icon"] = (_, written) => written
            .SelectMany(entry => IconTag().Matches(entry.Name.Text)
                .Select(tag => (entry.Name, Icon: tag.Groups[1].Value)))
            .Where(use => Sprite.Named(use.Icon) is null)
            .Select(use => use.Name.Node.Error($"there is no icon '{use.Icon}'").Message),
    };

    private static IEnumerable<WrittenName> Of(List<(string Checking, WrittenName Name)> written, string kind) =>
        written.Select(entry => entry.Name).Where(name => name.Kind == kind);

    /// <summary>
    /// The kind both picks the names and goes into the message, as in "there is no sound 'Rewadr'".
    /// </summary>
    private static IEnumerable<string> Unknown(
        List<(string Checking, WrittenName Name)> written, string kind, Func<string, bool> isKnown) =>
        Of(written, kind).Where(name => !isKnown(name.Text))
            .Select(name => name.Node.Error($"there is no {kind} '{name.Text}'").Message);

    /// <summary>
    /// An error without text is just its place followed by a colon and a space, which are trimmed
    /// so that it can stand inside another message.
    /// </summary>
    private static string Place(WrittenName name) => name.Node.Error("").Message.TrimEnd(' ', ':');

    /// <summary>
    /// The group takes what lies between "=" and "&gt;", so "&lt;icon=coin&gt;" gives "coin". An
    /// empty name matches too and is looked up like the others.
    /// </summary>
    [GeneratedRegex("<icon=([^>]*)>")]
    private static partial Regex IconTag();
}

/// <summary>The mistakes in the names that the shipped content gives, worked out once for all the kinds.</summary>
public sealed class ShippedNames
{
    public ShippedNames()
    {
        // The host lives only as long as the constructor; the results are finished strings and
        // counts, so they can be read after it is disposed.
        using var game = new TestHost();
        (Mistakes, Seen) = ContentNameTests.MistakesIn(game);
    }

    public ILookup<string, string> Mistakes { get; }

    /// <summary>How many names of each kind there were to check.</summary>
    public IReadOnlyDictionary<string, int> Seen { get; }
}
