namespace Quorvel.Ostrel.Game.CarryOver;

/// <summary>Parks objects, switched off, outside the level while the next one loads.</summary>
public sealed class ObjectsThroughLevelBuffer<T> where T : SceneComponent
{
    private List<T>? _buffer;

    /// <summary>How many objects are parked here now.</summary>
    public int Count => _buffer?.Count ?? 0;

    public ObjectsThroughLevelBuffer<T> Bind(IEnumerable<T> objects)
    {
        if (_buffer is not null)
            throw new ArgumentException("The buffer already holds objects.", nameof(objects));

        _buffer = [.. objects];
        foreach (var parked in _buffer)
        {
            parked.Object.KeepAcrossScenes();
            parked.Object.SetActive(false);
        }

        return this;
    }

    /// <summary>Switches the objects on and gives them up; none when nothing is parked.</summary>
    public List<T>? Return()
    {
        var returned = _buffer;
        _buffer = null;
        returned?.ForEach(parked => parked.Object.SetActive(true));
        return returned;
    }
}
