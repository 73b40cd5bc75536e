/*
 * Runs a control hint from the popup's first frame until the player presses, or until the popup is
 * closed some other way. Starting fades in the matching prompt, and only when that fade completes
 * is the pause signal raised. Both ways out meet in EndTutorial, where IsStarted makes the ending
 * happen once.
 */
using Quorvel.Engine.Input;
using Quorvel.Engine.Tweens;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Input;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.UI.Popups.Legacy;

/// <summary>Shows the prompt for the game's kind of control, and holds the pause flag until the next press.</summary>
public sealed class TutorialPopup : Popup
{
    [Designer] private ControlPrompt[] _controlPrompts = [];
    [Designer] private float _animationDuration = 0.2f;

    private Tween? _fade;
    private bool _hasPaused;

    public event Action? Started;
    public event Action? Ended;

    public bool IsStarted { get; set; }

    public void OnOpened() => StartTutorial();

    public void OnClosed() => EndTutorial();

    public void StartTutorial()
    {
        // FirstFrame calls OnStart even on a popup that has already closed, so IsClosed is checked
        // here too.
        if (IsStarted || IsClosed)
            return;

        ShowControlPrompt(InputConfig.Instance.Type);
        IsStarted = true;
        Started?.Invoke();
    }

    public void EndTutorial()
    {
        if (!IsStarted)
            return;

        // Cleared before Close, because the Closed callback leads back here and must find nothing
        // left to end.
        IsStarted = false;
        // Stopped before unpausing, so that a press in mid-fade is not followed by a late Pause.
        _fade?.Kill();
        Unpause();
        Close();
        Ended?.Invoke();
    }

    public void ShowControlPrompt(ControlType type)
    {
        // With no matching prompt nothing fades in and Pause is not reached, yet the tutorial
        // still counts as started and waits for a press.
        if (GetPromptByType(type)?.Panel is not { } panel)
            return;

        panel.Opacity = 0;
        panel.Object.SetActive(true);
        _fade?.Kill();
        _fade = panel.TweenOpacity(1, _animationDuration).WhenComplete(Pause);
    }

    public ControlPrompt? GetPromptByType(ControlType type) =>
        Array.Find(_controlPrompts, prompt => prompt.Type == type);

    public void DisableAllControlPrompts()
    {
        foreach (var prompt in _controlPrompts)
            prompt.Panel.Object.SetActive(false);
    }

    public void Pause() => SetPaused(true);

    public void Unpause() => SetPaused(false);

    protected override void OnAwake() => DisableAllControlPrompts();

    protected override void OnStart()
    {
        StartTutorial();
        Callbacks.Closed.Add(OnClosed);
    }

    protected override void EveryFrame()
    {
        if (Pointer.WasPressed)
            EndTutorial();
    }

    // The signal flips the flag, so the two raises must come as a pair.
    private void SetPaused(bool isPaused)
    {
        if (_hasPaused == isPaused)
            return;

        _hasPaused = isPaused;
        EventManager.Invoke(MainEnumEvent.Pause);
    }

    /// <summary>The picture that explains one kind of control.</summary>
    public sealed class ControlPrompt
    {
        public ControlType Type;
        public UIGroup Panel = null!;
    }
}
