/*
 * Repaints a tile after each frame from the unit that MergeInputSystem holds, and switches itself
 * on and off with MergeManager's event. Merging wins over the other cases.
 */
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Colours a tile by what dropping the dragged unit on it would do. It runs only in merge mode.</summary>
public sealed class MergeTileHighlight : SceneComponent
{
    [Designer] private MergeTile _tile = null!;
    [Designer] private Renderer _face = null!;
    [Designer] private Material _idle = null!;
    [Designer] private Material _match = null!;
    [Designer] private Material _accepting = null!;
    [Designer] private Material _refusing = null!;

    protected override void WhenCreated()
    {
        MergeManager.StateChanged += Switch;
        // The event tells only of later changes, so the present mode is read once here.
        Switch(MergeManager.IsMergeInProgress);
    }

    protected override void WhenDestroyed() => MergeManager.StateChanged -= Switch;

    protected override void AfterFrame() => _face.Material = Choose(MergeInputSystem.DraggingUnit?.Merge);

    /// <summary>
    /// Idle is set in both directions, so no colour stays behind when the repainting stops.
    /// </summary>
    private void Switch(bool isMerging) => (Enabled, _face.Material) = (isMerging, _idle);

    private Material Choose(UnitMerge? dragged)
    {
        if (dragged is null)
            return _idle;

        // CanMerge is false for a unit over its own tile, hence the separate test for that below.
        bool isMatch = _tile.CanMerge(dragged);
        if (dragged.SelectedTile != _tile)
            return isMatch ? _match : _idle;

        return isMatch || _tile.IsFree || _tile.Entity == dragged ? _accepting : _refusing;
    }
}
