/*
 * Redraws on each score change while enabled, and once on enabling to catch up with changes missed
 * meanwhile.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.Game.Buildings;

/// <summary>Shows how far a house has got, as text and as a bar.</summary>
public sealed class BuildingUI : SceneComponent
{
    [Designer] public Building Building { get; set; } = null!;
    [Designer] public Label AmountText { get; set; } = null!;
    [Designer] public Slider Slider { get; set; } = null!;
    [Designer] public string AmountTextFormat { get; set; } = "{0}/{1}";

    protected override void WhenEnabled()
    {
        Building.CurrentScoreChanged += Show;
        Show(Building.Score);
    }

    protected override void WhenDisabled() => Building.CurrentScoreChanged -= Show;

    /// <summary>
    /// Uses the score it is handed, because the event comes before Building.Score is updated. A
    /// score above the maximum is shown as it is.
    /// </summary>
    private void Show(int score)
    {
        AmountText.Text = string.Format(AmountTextFormat, score, Building.MaxScore);
        Slider.Value = (float)score / Building.MaxScore;
    }
}
