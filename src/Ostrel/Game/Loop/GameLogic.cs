using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Events;
using Quorvel.Services.Saving;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>The course of play: it turns the signals to restart, win and fail into levels and popups.</summary>
public sealed class GameLogic : ExtendedSceneComponent
{
    [Designer] private InGameEarnedCurrency _earned = null!;

    private readonly EventDisposal _dispose = new();
    private Routine? _pendingPopup;
    private int? _lastWonLevelIndex;
    private bool _isAwaitingStart;
    private bool _hasFailedBeforeStart;

    public static GameLogic? Instance { get; private set; }

    /// <summary>Whether a level is running; false also where there is no game loop.</summary>
    public static bool IsPlaying => Instance.IsLive() && Instance.States.IsStarted;

    [Designer] public GameStateHandler States { get; private set; } = null!;

    public void Restart()
    {
        _pendingPopup?.Stop();
        PrepareGame();
        StartGame();
    }

    public void PrepareGame()
    {
        EventManager.Invoke(MainEnumEvent.Clear);
        EventManager.Invoke(MainEnumEvent.PrepareLevel, LevelManager.CurrentLevelData);
        EventManager.Invoke(MainEnumEvent.PreparePlayer, LevelManager.CurrentLevelData);
        EventManager.Invoke(MainEnumEvent.PrepareGame);
        LevelManager.Restart();
    }

    public void StartGame()
    {
        PlayerStats.PlaysCount++;
        GlobalParameters.AttemptCount++;
        CallStartGameEvents();
        (_isAwaitingStart, _hasFailedBeforeStart) = (true, false);
    }

    public void NextLevel()
    {
        // One win advances once, and the finish building moves on before the win popup asks to.
        if (_lastWonLevelIndex is { } won && won != LevelManager.CurrentLevelIndex)
            return;

        LevelManager.UnlockNextLevel();
        EventManager.Invoke(MainEnumEvent.Restart);
    }

    public void LevelWin()
    {
        if (!States.IsStarted)
            return;

        // Taken now: the end of the game starts the sum afresh.
        var reward = _earned.GenerateReward();
        _lastWonLevelIndex = LevelManager.CurrentLevelIndex;
        PlayerStats.WinsCount++;
        CallEndGameEvents();
        CallLevelWinEvents();
        SchedulePopup(GameLoopDelaysConfig.Instance.AfterWin, () => LevelWinPopup(reward));
    }

    public void LevelFail()
    {
        // A restart goes back to the moment before the boat went down.
        SaveManager.HoldCaptures();
        // Enemies do not wait for the first press: such a level is started for the player, and lost at once.
        if (_isAwaitingStart)
        {
            _hasFailedBeforeStart = true;
            StartGamePopup.Instance.IfLive()?.Close();
            return;
        }

        if (!States.IsStarted)
            return;

        CallEndGameEvents();
        CallLevelFailEvents();
        SchedulePopup(GameLoopDelaysConfig.Instance.AfterLose, LevelFailPopup);
    }

    public void LevelWinPopup(CurrencyReward reward)
    {
        SoundPlayer.PlaySoundFx("Win");
        EventManager.Invoke(PopupsEnum.OpenWinPopup, reward);
    }

    public void LevelFailPopup()
    {
        SoundPlayer.PlaySoundFx("Lose");
        EventManager.Invoke(PopupsEnum.OpenLosePopup);
    }

    public void SetPause() => States.IsPaused = !States.IsPaused;

    public void CallStartGameEvents() => EventManager.Invoke(PopupsEnum.OpenStartGame);

    public void CallEndGameEvents() => EventManager.Invoke(GameStatesEM.EndGame);

    public void CallLevelWinEvents() => EventManager.Invoke(GameStatesEM.OnWin);

    public void CallLevelFailEvents() => EventManager.Invoke(GameStatesEM.OnFail);

    protected override void WhenCreated()
    {
        Instance = this;
        States.Started += OnStarted;
        EventManager.Add(MainEnumEvent.NextLevel, NextLevel).AddTo(_dispose);
        EventManager.Add(MainEnumEvent.Restart, Restart).AddTo(_dispose);
        EventManager.Add(MainEnumEvent.Win, LevelWin).AddTo(_dispose);
        EventManager.Add(MainEnumEvent.Fail, LevelFail).AddTo(_dispose);
        EventManager.Add(MainEnumEvent.Pause, SetPause).AddTo(_dispose);
    }

    protected override void FirstFrame() => EventManager.Invoke(MainEnumEvent.Restart);

    protected override void WhenDestroyed() => _dispose.Dispose();

    private void OnStarted()
    {
        bool hasFailed = _hasFailedBeforeStart;
        _isAwaitingStart = _hasFailedBeforeStart = false;
        if (hasFailed)
            LevelFail();
    }

    private void SchedulePopup(float delay, Action open)
    {
        _pendingPopup?.Stop();
        _pendingPopup = InvokeAtTime(delay, open);
    }
}
