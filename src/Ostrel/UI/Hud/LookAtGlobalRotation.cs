namespace Quorvel.Ostrel.UI.Hud;

/// <summary>Keeps a piece of UI at one rotation, however its parents turn.</summary>
public sealed class LookAtGlobalRotation : SceneComponent
{
    [Shorthand] public Vector3 Rotation { get; set; }

    protected override void AfterFrame() => Object.Euler = Rotation;
}
