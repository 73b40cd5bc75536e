using System.Text.RegularExpressions;
using Quorvel.Engine.Content;
using Quorvel.Engine.Scenes;
using Quorvel.Engine.Storage;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Hud;

/// <summary>Tells the player that progress is not being saved, and why, for as long as that lasts.</summary>
public sealed partial class SavingTroubleUI : SceneComponent
{
    // Two lines of the panel; the disk's own words after that add nothing a player can act on.
    private const int LongestReason = 110;

    [Designer] private SceneObject _panel = null!;
    [Designer] private Label _reason = null!;
    private string? _shown;

    /// <summary>The reason in a line or two: its first line, with every path cut down to its file's name.</summary>
    private static string Shorten(string trouble)
    {
        string line = trouble.ReplaceLineEndings("\n").Split('\n')[0].Trim();
        line = QuotedPath().Replace(line, path => $"'{Path.GetFileName(path.Groups[1].Value)}'");
        return line.Length <= LongestReason ? line : line[..(LongestReason - 1)].TrimEnd() + "...";
    }

    protected override void WhenEnabled() => Show(Checkpoint.Trouble);

    // Saving has no event to hear: it stops on the writer's thread, and the refusals count real time.
    protected override void EveryFrame()
    {
        if (Checkpoint.Trouble != _shown)
            Show(Checkpoint.Trouble);
    }

    private void Show(string? trouble)
    {
        _shown = trouble;
        _panel.SetActive(trouble is not null);
        if (trouble is not null)
            _reason.Text = Shorten(trouble);
    }

    [GeneratedRegex(@"'((?:[A-Za-z]:)?[\\/][^']*)'")]
    private static partial Regex QuotedPath();
}
