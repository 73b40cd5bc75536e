using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Services.Triggers;

/// <summary>Fires in every physics step for each collider in a box around it. It needs no collider itself.</summary>
public sealed class BoxTrigger : PhysicalTrigger
{
    private const int MostColliders = 64;

    [Designer] private Vector3 _size = Vector3.One;

    private readonly Collider[] _inside = new Collider[MostColliders];

    public override void Enable() { }

    public override void Disable() { }

    protected override void EveryPhysicsStep()
    {
        int count = PhysicsWorld.OverlapBox(Object.Position, _size / 2, _inside);
        foreach (var collider in _inside.AsSpan(0, count))
            Process(collider);
    }

    protected override void DrawGizmos() => Gizmos.WireBox(Object.Position, _size, Color.Green);
}
