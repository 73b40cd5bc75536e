/*
 * Recomputes both anchors of the joint from the present heights of the two sections at each
 * physics step, so growth needs no event to be followed.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Game.Layout;

namespace Quorvel.Ostrel.Game.Boats.Legacy;

/// <summary>Keeps the joint between two hull sections at their ends while they grow.</summary>
public sealed class BoatJointConnector : SceneComponent
{
    [Designer] public SlicedObject9Side ForwardStorageSize { get; set; } = null!;
    [Designer] public SlicedObject9Side CurrentStorageSize { get; set; } = null!;
    [Designer] public Joint Joint { get; set; } = null!;
    [Designer] public float ForwardScaleMultiply { get; set; } = 0.25f;
    [Designer] public float CurrentScaleMultiply { get; set; } = 0.5f;
    [Designer] public float ForwardScaleOffset { get; set; } = 0.2f;
    [Designer] public float CurrentScaleOffset { get; set; } = 0.5f;
    [Designer] public Vector3 Axis { get; set; } = Vector3.UnitX;

    protected override void EveryPhysicsStep()
    {
        // Each anchor is a share of its section's height plus a fixed gap. At the default values a
        // height of 4 gives 1.2 here and 2.5 for the connected side.
        Joint.Anchor = Axis * (ForwardStorageSize.Value.Height * ForwardScaleMultiply + ForwardScaleOffset);
        Joint.ConnectedAnchor = Axis * (CurrentStorageSize.Value.Height * CurrentScaleMultiply + CurrentScaleOffset);
    }
}
