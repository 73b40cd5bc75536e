namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>A bar that is stretched to a share of its full width, and hidden when empty.</summary>
public sealed class Progressbar : SceneComponent
{
    private const float Full = -1;

    [Designer] private SceneObject _bar = null!;
    [Designer] private SceneObject _barBg = null!;

    private Vector3? _initBarScale;

    public float MaxPoints { get; private set; }
    public float CurPoints { get; private set; }

    /// <summary>Does nothing unless the maximum is a new one. Current points of -1 mean a full bar.</summary>
    public void SetupProgressbar(float maxPoints, float curPoints)
    {
        if (maxPoints == MaxPoints)
            return;

        MaxPoints = maxPoints;
        UpdateProgressbar(curPoints == Full ? maxPoints : curPoints);
    }

    public void UpdateProgressbar(float points)
    {
        _barBg.SetActive(points > 0);
        if (MaxPoints == 0)
            return;

        CurPoints = points;
        _bar.SetActive(points is not (0 or Full));

        // Taken on first use, because the owner may set the bar before the bar's own first frame.
        _initBarScale ??= _bar.LocalScale;
        float width = _initBarScale.Value.X * (points == 0 ? 0.1f : points / MaxPoints);
        if (width > 0)
            _bar.LocalScale = _bar.LocalScale with { X = width };
    }
}
