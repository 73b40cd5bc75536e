namespace Quorvel.Ostrel.Game.Layout.Legacy;

/// <summary>Keeps its object the same size however the listed parents are stretched.</summary>
public sealed class IgnoreParentScale : TransformProcessor
{
    /// <summary>From the outermost to the innermost.</summary>
    [Designer] public SceneObject[] ParentObjects { get; set; } = [];

    [Designer] public Vector3 NormalScale { get; set; } = Vector3.One;

    public override void Invoke()
    {
        var scale = NormalScale;
        for (int i = ParentObjects.Length - 1; i >= 0; i--)
            scale /= ParentObjects[i].LocalScale;
        Object.LocalScale = scale;
    }
}
