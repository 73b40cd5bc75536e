using Quorvel.Engine.Physics;
using Quorvel.Engine.Tweens;

namespace Quorvel.Ostrel.Game.Boats.Legacy;

/// <summary>Grows a box collider from nothing each time it is enabled, so that it eases its neighbours away.</summary>
public sealed class BoxColliderResizer : SceneComponent
{
    [Designer] public BoxCollider Collider { get; set; } = null!;
    [Designer] public float Time { get; set; }
    [Designer] public Vector3 Scale { get; set; }

    protected override void WhenEnabled()
    {
        Tween.KillAll(this);
        Collider.Size = Vector3.Zero;
        Tween.Value(this, Vector3.Zero, Scale, Time, size => Collider.Size = size);
    }
}
