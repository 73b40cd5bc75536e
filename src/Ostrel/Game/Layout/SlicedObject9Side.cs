namespace Quorvel.Ostrel.Game.Layout;

/// <summary>A frame of a centre, four sides and four corners that grows without stretching its borders.</summary>
public sealed class SlicedObject9Side : TransformToolBase
{
    [Designer] private SlicedObject9SideParams _value;

    public event Action? ValueChanged;

    [Designer] public SceneObject CenterObject { get; set; } = null!;
    [Designer] public SceneObject Left { get; set; } = null!;
    [Designer] public SceneObject Right { get; set; } = null!;
    [Designer] public SceneObject Forward { get; set; } = null!;
    [Designer] public SceneObject Backward { get; set; } = null!;
    [Designer] public SceneObject LeftForwardCorner { get; set; } = null!;
    [Designer] public SceneObject RightForwardCorner { get; set; } = null!;
    [Designer] public SceneObject LeftBackwardCorner { get; set; } = null!;
    [Designer] public SceneObject RightBackwardCorner { get; set; } = null!;
    [Designer] public bool IsChangeOnStart { get; set; }

    public SlicedObject9SideParams Value
    {
        get => _value;
        set => ApplyValue(_value = value);
    }

    public void ApplyValue(SlicedObject9SideParams value)
    {
        var (width, depth) = value;
        var right = new Vector3(width / 2, 0, 0);
        var forward = new Vector3(0, 0, depth / 2);

        CenterObject.LocalScale = new Vector3(width, 1, depth);
        Left.LocalScale = Right.LocalScale = new Vector3(1, 1, depth);
        Forward.LocalScale = Backward.LocalScale = new Vector3(width, 1, 1);
        (Left.LocalPosition, Right.LocalPosition) = (-right, right);
        (Forward.LocalPosition, Backward.LocalPosition) = (forward, -forward);
        (LeftForwardCorner.LocalPosition, RightForwardCorner.LocalPosition) = (forward - right, forward + right);
        (LeftBackwardCorner.LocalPosition, RightBackwardCorner.LocalPosition) = (-forward - right, right - forward);

        RunProcessors();
        ValueChanged?.Invoke();
    }

    protected override void Bake() => ApplyValue(_value);

    protected override void FirstFrame()
    {
        if (IsChangeOnStart)
            ApplyValue(_value);
    }
}
