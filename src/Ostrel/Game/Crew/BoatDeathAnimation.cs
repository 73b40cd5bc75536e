/*
 * Runs the end of a boat, started by the death event of its damageable while this component is
 * enabled. Sink first stops the harvesters, bodies and movement, then starts the routine that
 * waits, lowers the boat, calls the listeners and destroys the object. The bodies and the movement
 * are gathered from the children when Bake runs.
 */
using System.Collections;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Tweens;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.Game.Crew;

/// <summary>Stops a boat that has died, sinks it and removes it.</summary>
public sealed class BoatDeathAnimation : SceneComponent
{
    [Designer] public Damageable AttachedDamageable { get; set; } = null!;
    [Designer] public Boat Boat { get; set; } = null!;
    [Designer] public BoatMovement? Movement { get; set; }
    [Designer] public Body[] Rbs { get; set; } = [];
    [Designer] public float WaitForAnimation { get; set; }
    [Designer] public float AnimationDuration { get; set; }

    /// <summary>The local height to which the boat sinks.</summary>
    [Designer] public float AnimationYPos { get; set; }

    [Designer] public Events Callbacks { get; } = new();

    /// <summary>
    /// Replaces whatever was assigned before. Inactive children are searched too, so parts that are
    /// switched off at that time are also stopped when the boat sinks.
    /// </summary>
    public void FindAllContainers()
    {
        Movement = Object.GetInChildren<BoatMovement>(includeInactive: true);
        Rbs = [.. Object.GetAllInChildren<Body>(includeInactive: true)];
    }

    public IEnumerator Animation()
    {
        yield return Wait.Seconds(WaitForAnimation);
        yield return Object.TweenLocalHeight(AnimationYPos, AnimationDuration).WithEase(Ease.InSine);
        // Invoked before the object is destroyed, so listeners can still reach the boat.
        Callbacks.EndAnimation.Invoke();
        Object.Destroy();
    }

    protected override void Bake() => FindAllContainers();

    protected override void WhenEnabled() => AttachedDamageable.OnDeath += Sink;

    protected override void WhenDisabled() => AttachedDamageable.OnDeath -= Sink;

    private void Sink()
    {
        foreach (var saw in Boat.HarvesterManager.AllHarvesters)
            saw.Enabled = false;
        // A kinematic body ignores forces and gravity, which would otherwise pull against the
        // tween that lowers the boat.
        foreach (var body in Rbs)
            body.IsKinematic = true;

        Movement?.Enabled = false;
        StartRoutine(Animation());
    }

    /// <summary>What content does once the boat is under.</summary>
    public sealed class Events
    {
        public readonly EventList EndAnimation = new();
    }
}
