/*
 * Shows or hides a segment's backdrop through its renderer alone, so the object that carries it
 * stays active.
 */
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Levels.Legacy;

/// <summary>Switches a segment's backdrop.</summary>
public sealed class LevelSegmentVisual : SceneComponent
{
    [Designer] private Renderer _background = null!;

    public void ShowBackground() => _background.Enabled = true;

    public void HideBackground() => _background.Enabled = false;
}
