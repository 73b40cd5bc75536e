/*
 * Places the shadow anew each frame from its parent's position and the shared config, then limits
 * its rotation and sets its size. Without a parent it is left as it is.
 */
using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Combat.Props.Legacy;

/// <summary>A blob that follows its parent, and changes size with the parent's height.</summary>
public sealed class FakeShadow : SceneComponent
{
    /// <summary>
    /// Kept from creation so that each frame scales the original size; scaling the current one
    /// would compound.
    /// </summary>
    private Vector3 _initialScale;

    /// <summary>The axes around which the shadow may be turned.</summary>
    [Flags]
    public enum RotationMode
    {
        None = 0,
        X = 2,
        Y = 4,
        Z = 8,
        All = X | Y | Z,
    }

    [Designer] public RotationMode RotationAxis { get; set; }

    protected override void WhenCreated() => _initialScale = Object.LocalScale;

    protected override void EveryFrame()
    {
        if (Object.Parent is not { Position: var anchor })
            return;

        var config = FakeShadowConfig.Instance;
        Object.Position = anchor + Vector3.Up * config.YOffset;
        if (RotationAxis == RotationMode.None)
            Object.Rotation = Quaternion.Identity;
        else
            Object.LocalEuler *= new Vector3(Keeps(RotationMode.X), Keeps(RotationMode.Y), Keeps(RotationMode.Z));

        // A parent at height 2.1 with an offset of 0.1 reads the curve at 2; heights below the
        // offset count by their distance from it.
        Object.LocalScale = _initialScale * config.ScaleByDistance.Evaluate(Math.Abs(anchor.Y - config.YOffset));
    }

    private float Keeps(RotationMode axis) => (RotationAxis & axis) == 0 ? 0 : 1;
}

/// <summary>What all fake shadows share.</summary>
public sealed class FakeShadowConfig : ObjectConfig<FakeShadowConfig>
{
    [Designer] public float YOffset { get; private set; } = 0.1f;
    [Designer] public Curve ScaleByDistance { get; private set; } = null!;
}
