namespace Quorvel.Ostrel.Game.Effects.Legacy;

#pragma warning disable CS8981 // Content knows the component by this lower-case name.

/// <summary>Turns its object about the world axes by so many degrees a frame, whatever the frame rate.</summary>
public sealed class rotate : SceneComponent
{
    [Designer] public float XSpeed { get; set; } = 2;
    [Designer] public float YSpeed { get; set; } = 2;
    [Designer] public float ZSpeed { get; set; } = 2;

    protected override void EveryFrame() =>
        Object.Rotation = Quaternion.FromEuler(XSpeed, YSpeed, ZSpeed) * Object.Rotation;
}
