using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>Shows the hours and minutes until a section of quests refreshes.</summary>
public sealed class QuestsSectionHeader : SceneComponent
{
    [Designer] private Label _time = null!;
    [Designer] private string _sectionHeaderTextFormat = "{0}:{1}";

    public void SectionUpdate(RealTimeTimer timer, bool isAnyQuestReceived)
    {
        var remaining = timer.RemainingTime;
        _time.Text = string.Format(_sectionHeaderTextFormat, (long)Math.Floor(remaining.TotalHours), remaining.Minutes);
    }
}
