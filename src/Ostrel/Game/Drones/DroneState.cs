/*
 * Gives the legs of a drone's round a shared frame. Init must come first, as it supplies the drone
 * and the callback; subclasses then steer from OnFixedUpdate, react in OnContact, and end the leg
 * through CompleteState.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Maths;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Scenes;

namespace Quorvel.Ostrel.Game.Drones;

/// <summary>One leg of a drone's round.</summary>
public abstract class DroneState
{
    private Action? _onStateCompleted;

    public Drone AttachedDrone { get; private set; } = null!;

    public void Init(Action onStateCompleted, Drone attachedDrone) =>
        (_onStateCompleted, AttachedDrone) = (onStateCompleted, attachedDrone);

    public abstract void OnFixedUpdate();

    public abstract void OnContact(Collider other);

    protected void CompleteState() => _onStateCompleted?.Invoke();

    /// <summary>One step of level flight.</summary>
    protected void FlyTowards(SceneObject target)
    {
        var body = AttachedDrone.Rb;
        // The height is dropped after normalising, so the step shortens as the target lies
        // steeper: an offset of (3, 4, 0) gives (0.6, 0, 0).
        var direction = (target.Position - body.Position).Normalized with { Y = 0 };
        body.MovePosition(body.Position + direction * (AttachedDrone.MovementSpeed * Clock.Step));
    }
}
