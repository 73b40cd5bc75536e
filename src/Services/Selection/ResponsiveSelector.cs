namespace Quorvel.Services.Selection;

/// <summary>Picks the selectable nearest to the ray's direction, so that a near miss still counts.</summary>
public sealed class ResponsiveSelector : SceneComponent, ISelector
{
    [Designer] private List<Selectable>? _selectables;
    [Designer] private float _threshold = 0.97f;

    private SceneObject? _selection;

    public void Check(Ray ray)
    {
        _selection = null;
        float best = MathF.Max(0, _threshold);
        foreach (var selectable in _selectables ?? SceneDirector.FindAll<Selectable>())
        {
            if (!selectable.IsLive())
                continue;

            var toward = (selectable.Object.Position - ray.Origin).Normalized;
            selectable.LookPercentage = Vector3.Dot(ray.Direction, toward);
            if (selectable.LookPercentage > best)
                (_selection, best) = (selectable.Object, selectable.LookPercentage);
        }
    }

    public SceneObject? GetSelection() => _selection;
}

/// <summary>Marks an object for a <see cref="ResponsiveSelector"/>.</summary>
public sealed class Selectable : SceneComponent
{
    /// <summary>The cosine of the angle between the last ray and the way to this object.</summary>
    public float LookPercentage { get; set; }
}
