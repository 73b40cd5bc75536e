using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Levels.Legacy;

/// <summary>One stretch of a runner's track.</summary>
public abstract class LevelSegmentBase : SceneComponent
{
    public abstract SceneObject Origin { get; }

    /// <summary>Measured around its position; z runs along the track.</summary>
    public abstract Vector3 Size { get; }
}

/// <summary>A segment of a fixed size.</summary>
public sealed class GameElement : LevelSegmentBase
{
    [Designer] private SceneObject _point = null!;
    [Designer] private Vector3 _size = new(10, 20, 10);
    [Designer] private Color _gizmosColor = Color.Green with { A = 0.25f };

    public override SceneObject Origin => _point;
    public override Vector3 Size => _size;

    protected override void DrawGizmos() => Gizmos.Box(Object.Position, _size, _gizmosColor);
}
