/*
 * Turns two whole numbers into a label, a filled bar and a mark for completion, all set anew on
 * each call.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>Shows how far a quest has come, and that it can be collected.</summary>
public sealed class QuestProgressBar : SceneComponent
{
    [Designer] private Label _progressText = null!;
    [Designer] private string _progressTextFormat = "{0}/{1}";
    [Designer] private string _completedText = "Collect!";
    [Designer] private SceneObject _completed = null!;
    [Designer] private Image _filling = null!;

    public void UpdateView(int currentValue, int targetValue)
    {
        bool isCompleted = currentValue >= targetValue;
        _completed.SetActive(isCompleted);
        _progressText.Text =
            isCompleted ? _completedText : string.Format(_progressTextFormat, currentValue, targetValue);
        // The cast keeps the fraction: 57 of 70 fills about 0.81, where whole-number division
        // would give 0.
        _filling.Fill = (float)currentValue / targetValue;
    }
}
