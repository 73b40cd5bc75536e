using Quorvel.Engine.Cameras;

namespace Quorvel.Ostrel.UI.Billboards.Legacy;

/// <summary>A sign that leaves its parent for the camera, and floats above that parent while that lives.</summary>
public sealed class UIBillboard : BillboardBase
{
    [Shorthand] private float _yOffset = 1.5f;

    /// <summary>As the camera's child it turns with it anyway.</summary>
    public override void LookAtTarget() { }

    protected override void WhenCreated()
    {
        Init(Object.Parent);
        Object.SetParent(Camera.Main.Object);
    }

    protected override void EveryFrame()
    {
        if (Target.IsLive())
            Object.Position = Target.Position + Vector3.Up * _yOffset;
        else
            Object.Destroy();
    }
}
