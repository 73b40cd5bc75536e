/*
 * The start event or a direct call to StartLoadingGameScene runs LoadData as a routine, which
 * loads the scene named in the config and copies its progress to the bar and labels each frame.
 * The event is heard only while the component is enabled.
 */
using System.Collections;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.UI.Loading;

/// <summary>Loads the game scene when the flow graph says so, and shows how far it has got.</summary>
public sealed class MainLoader : SceneComponent
{
    private const string StartKey = "start loading game";

    [Designer] private Slider _fillBar = null!;
    [Designer] private readonly List<Label> _percents = [];

    private readonly EventDisposal _eventDisposal = new();
    private bool _isLoading;

    public static MainLoader? Instance { get; private set; }

    /// <summary>The loading screen has nothing to set up.</summary>
    public void SetParameters() { }

    public void StartLoadingGameScene()
    {
        // The flag is never cleared, so once a load has begun, later starts do nothing.
        if (!_isLoading)
            StartRoutine(LoadData(LoadingConfig.Instance.GameSceneName));
    }

    /// <summary>
    /// Sets the flag on its first step but does not check it; that is left to
    /// StartLoadingGameScene.
    /// </summary>
    public IEnumerator LoadData(string sceneName)
    {
        _isLoading = true;
        var load = SceneDirector.LoadGradually(sceneName);
        while (!load.IsDone)
        {
            _fillBar.Value = load.Progress;
            // A progress of 0.456 is shown as 46%.
            foreach (var percent in _percents)
                percent.Text = $"{load.Progress * 100:F0}%";

            yield return null;
        }
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenEnabled() => EventManager.Add(StartKey, StartLoadingGameScene).AddTo(_eventDisposal);

    protected override void WhenDisabled() => _eventDisposal.Dispose();
}
