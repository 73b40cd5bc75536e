/*
 * Fills the header, progress bar and reward view from one quest entry and remembers that entry for
 * the button. The button leaves the decision to QuestManager.TryCollect, so the sound plays only
 * when the reward was paid.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Presenters;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>Shows one active quest, and collects it once it is complete.</summary>
public sealed class QuestPresentor : SceneComponent
{
    [Designer] private Label _headerText = null!;
    [Designer] private QuestProgressBar _progressBar = null!;
    [Designer] private RewardPresentor _pricePresentor = null!;

    private QuestData? _data;

    public void UpdateView(QuestData data)
    {
        _data = data;
        _headerText.Text = data.Asset.HeaderName;
        // Value counts from StartValue, so the two are added: 50 and 7 show as 57 of 70.
        _progressBar.UpdateView((int)MathF.Floor(data.StartValue + data.Value), (int)MathF.Floor(data.EndValue));
        _pricePresentor.UpdateView(data.Asset.Reward);
    }

    public void EarnRewardButton()
    {
        if (_data is not null && QuestManager.TryCollect(_data))
            SoundPlayer.PlaySoundFx("Reward");
    }
}
