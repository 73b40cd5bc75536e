/*
 * Builds a list of placements, one more whenever the object ends a frame far enough from the last
 * one recorded. CaptureState hands out that list and RestoreState takes another in its place,
 * moving the object to its last point. FirstFrame begins a new path, so a restore has to come
 * after it to last.
 */
namespace Quorvel.Services.Saving.Scenes;

/// <summary>Records the way its object has come, and restores it to the end of a saved one.</summary>
public sealed class PathSaver : SceneComponent, ISaveable
{
    [Designer] private float _minDistance = 1;

    private List<TransformData>? _savedStates;
    private TransformData _lastData;

    public void CaptureIntermediateState() => (_savedStates ??= []).Add(_lastData = new(Object));

    public object? CaptureState() => _savedStates;

    public void RestoreState(object? state)
    {
        if (state is not (null or List<TransformData>))
        {
            Log.Error("The saved state is not a path, and was passed over.", this);
            return;
        }

        _savedStates = (List<TransformData>?)state;
        // An empty or null path leaves the object where it is, and the next distance is measured
        // from the local origin.
        _lastData = _savedStates?.LastOrDefault() ?? default;
        if (_savedStates is { Count: > 0 })
            _lastData.ApplyTo(Object);
    }

    protected override void FirstFrame()
    {
        _savedStates = [];
        CaptureIntermediateState();
    }

    protected override void AfterFrame()
    {
        if (Vector3.Distance(Object.LocalPosition, _lastData.LocalPosition) > _minDistance)
            CaptureIntermediateState();
    }
}
