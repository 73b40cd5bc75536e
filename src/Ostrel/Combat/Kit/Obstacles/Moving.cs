/*
 * Interpolates the body between two points that are offsets from the position captured in OnInit,
 * and can tell which value matches that position.
 */
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Combat.Kit.Obstacles;

/// <summary>Slides between two offsets from where it began.</summary>
public sealed class Moving : DynamicMovingType, IInverseValue
{
    [Designer] private Vector3 _min;
    [Designer] private Vector3 _max;

    private Vector3 _startPos;

    public Vector3 GlobalMin => _startPos + _min;
    public Vector3 GlobalMax => _startPos + _max;
    /// <summary>
    /// With _min (-1, 0, 0) and _max (3, 0, 0) this is 0.25, as the start lies 1 unit along a line
    /// of 4.
    /// </summary>
    public float GetValue => InverseLerp(GlobalMin, GlobalMax, _startPos);

    /// <summary>Not clamped; 0 when both ends are one point.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        a == b ? 0 : Vector3.Dot(value - a, b - a) / (b - a).LengthSquared();

    public override void Update(float normalValue)
    {
        if (_min != _max)
            Handler.MovePosition(GlobalMin.LerpTo(GlobalMax, normalValue));
    }

    public override void DrawGizmos()
    {
        Gizmos.Sphere(GlobalMin, 0.1f, Color.Red);
        Gizmos.Sphere(GlobalMax, 0.1f, Color.Red);
        Gizmos.Line(GlobalMin, GlobalMax, Color.Red);
    }

    /// <summary>
    /// Init sets Handler before it calls this.
    /// </summary>
    protected override void OnInit() => _startPos = Handler.Position;
}
