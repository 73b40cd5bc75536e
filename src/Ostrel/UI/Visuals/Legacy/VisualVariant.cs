/*
 * Switches objects on and off by the selected look. The first variant created makes the shared set
 * and subscribes to VisualManager once for all; each variant joins the set in its first frame and
 * leaves it when destroyed.
 */
namespace Quorvel.Ostrel.UI.Visuals.Legacy;

/// <summary>Keeps its object active only while its look is the selected one.</summary>
public sealed class VisualVariant : SceneComponent
{
    private static HashSet<VisualVariant>? _visuals;

    [Designer] private VisualData _visual = null!;

    public bool IsUsed => VisualManager.SelectedVisual == _visual;

    public static void UpdateAllVisuals(VisualData visual)
    {
        // Walks a copy, as switching objects may change the set meanwhile.
        foreach (var variant in _visuals?.ToArray() ?? [])
            variant.ChangeVisual();
    }

    public void ChangeVisual() => Object.SetActive(IsUsed);

    protected override void WhenCreated()
    {
        if (_visuals is not null)
            return;

        _visuals = [];
        VisualManager.OnChangeVisual += UpdateAllVisuals;
    }

    protected override void FirstFrame()
    {
        ChangeVisual();
        _visuals!.Add(this);
    }

    protected override void WhenDestroyed() => _visuals!.Remove(this);
}
