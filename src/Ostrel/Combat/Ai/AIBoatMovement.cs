/*
 * Each frame EveryFrame picks a behaviour and writes its heading to Movement.TopDownDirection:
 * follow the waypoints until the player is spotted, then approach or back away until the player is
 * lost. _isSpotPlayer carries that state from frame to frame, and _targetPoint remembers the place
 * in the patrol. Whether to approach or retreat depends on the summed hit points of the two crews.
 */
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Combat.Ai;

/// <summary>Steers an enemy boat: it patrols, chases a player it can beat, and backs away from one it cannot.</summary>
public sealed class AIBoatMovement : SceneComponent
{
    private AIPoint? _targetPoint;
    private bool _isSpotPlayer;
    private bool _isPlayerDeath;

    [Designer] public BoatMovement Movement { get; set; } = null!;
    [Designer] public Boat CurrentBoat { get; set; } = null!;
    [Designer] public float DistanceToChangePoint { get; set; }
    [Designer] public float DistanceToSpotPlayer { get; set; }

    /// <summary>Nearer to the player than this, the boat lies still.</summary>
    [Designer] public float MinClosedDistanceToPlayer { get; set; }

    [Designer] public float DistanceToLosePlayer { get; set; }

    /// <summary>Below this share of the player's crew power, the boat backs away.</summary>
    [Designer] public float PowerDifferentToGoBack { get; set; }

    [Designer] public EventList OnBotStartSeePlayer { get; } = new();
    [Designer] public EventList OnBotEndSeePlayer { get; } = new();

    /// <summary>
    /// Crew hit points of 30 against 60 give 0.5. The cast makes this a float division, so a
    /// missing player yields infinity, or NaN if this crew is at zero too, and neither counts as
    /// below the retreat threshold.
    /// </summary>
    public float GetPowerDifferent =>
        (float)CalculatePower(CurrentBoat) / (Player is { } player ? CalculatePower(player.Boat) : 0);

    private static PlayerBoatInputs? Player => PlayerBoatInputs.Instance.IfLive();

    private Vector3 Position => Movement.Object.Position;

    // A player that has sunk is endlessly far away.
    private float DistanceToPlayer =>
        Player is { } player ? Vector3.Distance(Position, PositionOf(player)) : float.PositiveInfinity;

    public static int CalculatePower(Boat boat)
    {
        int power = 0;
        foreach (var squad in boat.UnitsManager.AllSquads)
        {
            foreach (var unit in squad.Units)
                power += unit.Damageable.HP;
        }

        return power;
    }

    public Vector2 MoveToPlayerState() => Player is { } player && DistanceToPlayer >= MinClosedDistanceToPlayer
        ? CourseTo(PositionOf(player))
        : Vector2.Zero;

    public Vector2 MoveToPointsState()
    {
        // The nearest waypoint is sought only while no live target is held; otherwise the boat
        // follows the links. Where NextPoint is null, this call returns a zero heading and the
        // next one searches again.
        _targetPoint = _targetPoint.IfLive() ?? AIPoint.Active.FindClosed(Position);
        if (_targetPoint is { } point && Vector3.Distance(Position, point.Object.Position) <= DistanceToChangePoint)
            _targetPoint = point.NextPoint;

        return _targetPoint is null ? Vector2.Zero : CourseTo(_targetPoint.Object.Position);
    }

    protected override void EveryFrame()
    {
        // Once set, this stays set, even if a later SinglePlayer instance is alive.
        _isPlayerDeath |= SinglePlayer.Instance is { Damageable.IsAlive: false };
        if (!_isSpotPlayer && DistanceToPlayer < DistanceToSpotPlayer)
        {
            OnBotStartSeePlayer.Invoke();
            _isSpotPlayer = true;
        }

        if (!_isSpotPlayer)
            Movement.TopDownDirection = MoveToPointsState();
        else if (_isPlayerDeath && Player is not null)
            Movement.TopDownDirection = -MoveToPlayerState();
        else if (DistanceToPlayer > DistanceToLosePlayer)
        {
            // A player that is gone ends up here too, its distance being infinite. No heading is
            // written in this frame, so the last one stands until the patrol resumes in the next.
            OnBotEndSeePlayer.Invoke();
            _isSpotPlayer = false;
        }
        else
            Movement.TopDownDirection = MoveToPlayerState() * (GetPowerDifferent < PowerDifferentToGoBack ? -1 : 1);
    }

    private static Vector3 PositionOf(PlayerBoatInputs player) => player.Boat.Movement.Object.Position;

    /// <summary>
    /// Height is ignored, and world Z becomes the heading's Y: an offset of 3 in X and 4 in Z gives
    /// (0.6, 0.8).
    /// </summary>
    private Vector2 CourseTo(Vector3 point) => new Vector2(point.X - Position.X, point.Z - Position.Z).Normalized;
}
