/*
 * Lets a rehearsal step the real world and then put back the bodies enrolled here. Enabling a body
 * enrols it in a shared list, and disabling takes it out. PhysicCalculation calls SaveAll,
 * StartSimulation, its steps, RestoreAll and EndSimulation in that order, so the switched-off
 * components come back on after the bodies are in place again.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Trajectories;

/// <summary>A body that rehearsed flights may knock about, because it is put back afterwards.</summary>
public sealed class PhysicCalculatedBody : SceneComponent
{
    private static readonly List<PhysicCalculatedBody> _savedBodies = [];

    [Designer] private SceneComponent[] _disableBySimulation = [];
    [Designer] private PhysicReact[] _reactors = [];

    private BodyData? _saved;

    public event Action? OnEndSimulate;

    public Body? Rb { get; private set; }
    public bool IsSimulate { get; private set; }

    public static void StartSimulation()
    {
        // Loops over a copy, since switching components or reactors may enable or disable bodies
        // and so change the list.
        foreach (var body in _savedBodies.ToArray())
            body.SetSimulating(true);
    }

    public static void EndSimulation()
    {
        foreach (var body in _savedBodies.ToArray())
        {
            body.SetSimulating(false);
            body.OnEndSimulate?.Invoke();
        }
    }

    internal static void SaveAll()
    {
        foreach (var body in _savedBodies)
            body._saved = body.Rb is { } rb ? new(rb.Position, rb.Rotation, rb.Velocity, rb.AngularVelocity) : null;
    }

    internal static void RestoreAll()
    {
        foreach (var body in _savedBodies)
        {
            if (body is { _saved: { } saved, Rb: { } rb })
                (rb.Object.Position, rb.Object.Rotation, rb.Velocity, rb.AngularVelocity) = saved;
        }
    }

    protected override void WhenCreated() => Rb = Object.Get<Body>();

    protected override void WhenEnabled()
    {
        // An old snapshot must not survive: a body enabled after SaveAll, such as one on the
        // rehearsed copy, has nothing saved, and RestoreAll skips it.
        _saved = null;
        _savedBodies.Add(this);
    }

    protected override void WhenDisabled() => _savedBodies.Remove(this);

    private void SetSimulating(bool isSimulating)
    {
        IsSimulate = isSimulating;
        foreach (var behaviour in _disableBySimulation)
            behaviour.Enabled = !isSimulating;
        foreach (var reactor in _reactors)
            reactor.IsSimulationEnabled = isSimulating;
    }

    private readonly record struct BodyData(
        Vector3 Position, Quaternion Rotation, Vector3 Velocity, Vector3 AngularVelocity);
}
