using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Services.Events;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>The screen that the game loop asks for its start, win and lose popups.</summary>
public sealed class GameScreen : BaseScreen
{
    private readonly EventDisposal _disposable = new();

    public void Settings()
    {
        SoundPlayer.PlaySoundFx("Click");
        OpenPopup<SettingsPopup>(nameof(SettingsPopup));
    }

    // Without the base hook, so that this never becomes the shared screen.
    protected override void WhenCreated()
    {
        EventManager.Add(PopupsEnum.OpenStartGame, OpenStartGame).AddTo(_disposable);
        EventManager.Add(PopupsEnum.OpenLosePopup, OpenLosePopup).AddTo(_disposable);
        EventManager.Add<CurrencyReward>(PopupsEnum.OpenWinPopup, OpenWinPopup).AddTo(_disposable);
    }

    protected override void WhenDestroyed() => _disposable.Dispose();

    private void OpenStartGame() => OpenPopup<StartGamePopup>(
        nameof(StartGamePopup), onCloseByDefault: () => EventManager.Invoke(GameStatesEM.StartGame));

    private void OpenLosePopup() => OpenPopup<LosePopup>(nameof(LosePopup), skipBlackButton: true);

    private void OpenWinPopup(CurrencyReward reward) =>
        OpenPopup<WinPopup>(nameof(WinPopup), onOpened: popup => popup.Initialize(reward), skipBlackButton: true);
}
