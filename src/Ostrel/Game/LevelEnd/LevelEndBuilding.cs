/*
 * Polls the level's goal and plays the departure once the boat enters an open finish. Poll
 * prepares the condition, then at each pause asks it again, refreshes its views and the toggles,
 * and announces the opening. BoatEntered starts EndLevelAnimation, which stops the boat, waits for
 * the caravan to collect the buildings, moves the boat out and goes on to the next level. The
 * flags keep the opening and the departure from happening twice.
 */
using System.Collections;
using Quorvel.Engine.Tweens;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Cameras;
using Quorvel.Ostrel.Game.Crew;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.UI.Views;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.LevelEnd;

/// <summary>The finish: it opens when the level's goal is met, and sees the boat and its caravan out.</summary>
public sealed class LevelEndBuilding : PlayerBoatTrigger<LevelEndBuilding>
{
    [Designer] private IEndLevelBuildingActivateCondition _activationCondition = null!;
    /// <summary>
    /// The pause between two polls, in seconds: 0.5 gives about two polls a second.
    /// </summary>
    [Designer] private float _updateScoreRate = 0.5f;
    [Designer] private Events _callbacks = new();

    private bool _isPolling;
    /// <summary>
    /// Set at the first announcement and never cleared, so ActivateFinish is not raised again at
    /// later polls.
    /// </summary>
    private bool _isAreadyActive;
    private bool _isAnimationStarted;

    [Designer] public SceneObject BoatStartMoveTarget { get; set; } = null!;
    [Designer] public float BoatMoveToStartDuration { get; set; }
    [Designer] public float DelayToStartMove { get; set; }
    [Designer] public SceneObject BoatBackTarget { get; set; } = null!;
    [Designer] public float MoveToBackDuration { get; set; }
    [Designer] public SceneObject BoatMovementTarget { get; set; } = null!;
    [Designer] public float BoatMoveToTargetDuration { get; set; }
    [Designer] public ToggleViewHolder[] CanMoveToNextLevelViews { get; set; } = [];

    public IEndLevelBuildingActivateCondition ActivationCondition => _activationCondition;

    /// <summary>Never before the condition has counted what it needs, since until then it needs nothing.</summary>
    public bool IsOpen => _isPolling && _activationCondition.IsCanMoveToNextLevel();

    public IEnumerator EndLevelAnimation(Boat boat)
    {
        var body = boat.Movement.Rb;
        boat.Movement.Enabled = false;
        // Speed left over from steering would work against the tweens that follow.
        body.Velocity = body.AngularVelocity = Vector3.Zero;

        // The level is as good as won, whatever a pursuer does to the crew.
        boat.Object.Get<BoatKillerByUnitsCount>()?.Enabled = false;
        LevelEndCamera.Instance?.PlayCamera();
        _callbacks.StartAnimation.Invoke();

        // Only the rotation is waited for; the move runs beside it and lasts equally long.
        body.TweenPosition(BoatStartMoveTarget.Position, BoatMoveToStartDuration);
        yield return body.TweenRotation(BoatStartMoveTarget.Rotation, BoatMoveToStartDuration);
        // From here the tweens move the object and no longer the body, so physics must not drive
        // it as well.
        body.IsKinematic = true;

        // Without a caravan the boat still leaves and the level still ends; only the collecting is
        // left out.
        if (boat.Segments.OfType<CaravanBoat>().FirstOrDefault() is { } caravan)
            yield return caravan.CollectingBuildingAnimation();
        else
            Log.Error("caravan boat not found! skip this animation state", boat);

        yield return Wait.Seconds(DelayToStartMove);
        yield return body.Object.TweenPosition(BoatBackTarget.Position, MoveToBackDuration);
        yield return body.Object.TweenPosition(BoatMovementTarget.Position, BoatMoveToTargetDuration)
            .WithEase(Ease.InQuad);
        yield return null;

        _callbacks.EndAnimation.Invoke();
        LevelEndCamera.Instance?.StopCamera();
        // The order matters to listeners: Win is raised before NextLevel is called, and StartGame
        // only after it.
        EventManager.Invoke(MainEnumEvent.Win);
        LevelManager.NextLevel();
        EventManager.Invoke(GameStatesEM.StartGame);
    }

    protected override void FirstFrame() => StartRoutine(Poll());

    // The camera outlives the level, which may be restarted while the boat is leaving.
    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        if (_isAnimationStarted)
            LevelEndCamera.Instance.IfLive()?.StopCamera();
    }

    protected override void BoatEntered(Boat boat)
    {
        // IsOpen asks the condition afresh, so a boat that arrives between two polls is judged by
        // the present count and not by the last one shown.
        if (!IsOpen || _isAnimationStarted)
            return;

        // Set before the routine starts, so that a boat entering again while it is moved about
        // cannot start a second departure.
        _isAnimationStarted = true;
        StartRoutine(EndLevelAnimation(boat));
    }

    protected override void BoatExit(Boat boat) { }

    private IEnumerator Poll()
    {
        // The islands count their voxels on the level's first frame.
        yield return null;
        _activationCondition.Init();
        _isPolling = true;

        var pause = Wait.Seconds(_updateScoreRate);
        while (true)
        {
            // Asked before UpdateViews, because a condition may count while it answers: the voxel
            // condition renews the number that its sliders show only here.
            bool isOpen = IsOpen;
            _activationCondition.UpdateViews();
            foreach (var view in CanMoveToNextLevelViews)
            {
                view.Value?.UpdateView(isOpen);
                if (isOpen && !_isAreadyActive)
                {
                    _callbacks.ActivateFinish.Invoke();
                    _isAreadyActive = true;
                }
            }

            yield return pause;
        }
    }

    /// <summary>What content can react to.</summary>
    public sealed class Events
    {
        public readonly EventList ActivateFinish = new();
        public readonly EventList StartAnimation = new();
        public readonly EventList EndAnimation = new();
    }
}
