namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>A dial whose arrow swings from one side of its resting angle to the other.</summary>
public sealed class SemicircleWithArrowView : DirectionalFloatView
{
    [Designer] private SceneObject _arrow = null!;
    [Designer] private float _maximumAngle = 90;

    private Vector3 _initialAngles;

    protected override void WhenCreated() => _initialAngles = _arrow.LocalEuler;

    protected override void InternalSetValue(float value) => _arrow.LocalEuler =
        _initialAngles with { Z = _initialAngles.Z + float.Lerp(_maximumAngle, -_maximumAngle, value) };
}
