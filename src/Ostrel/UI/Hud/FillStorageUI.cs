/*
 * Polls the hold of the player's boat every frame, and redraws the bar and label only when the
 * count, the capacity or the rage has changed. The state last drawn is kept for that comparison.
 * Listeners are called after the redraw, so they find the new values in place.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Game.Rage;

namespace Quorvel.Ostrel.UI.Hud;

/// <summary>Shows how full the hold of the player's boat is.</summary>
public sealed class FillStorageUI : SceneComponent
{
    [Designer] private readonly EventList _onChanged = new();

    private Boat? _playerBoat;
    /// <summary>
    /// Null until the first draw, so the first state read always differs from it.
    /// </summary>
    private (int, int, bool)? _shown;

    [Designer] public Image FillImage { get; set; } = null!;
    [Designer] public Color DefaultColor { get; set; }
    [Designer] public Color DefaultFillColor { get; set; }
    [Designer] public Color RageModeColor { get; set; }
    [Designer] public Label Text { get; set; } = null!;
    [Designer] public string TextFormat { get; set; } = "{0}/{1}";
    [Designer] public string InfinitySumbol { get; set; } = "∞";

    /// <summary>
    /// The boat found is kept while it lives, and looked up again once it is gone.
    /// </summary>
    public Boat? PlayerBoat => _playerBoat = _playerBoat.IfLive() ?? SinglePlayer.Instance.IfLive()?.Object.Get<Boat>();

    protected override void EveryFrame()
    {
        if (PlayerBoat is not { ResourcesController.Value: { } hold } boat)
            return;

        var state = (hold.VoxelCount, hold.VoxelCapacity, boat.Object.Get<BoatRageMode>() is { IsActive: true });
        if (state == _shown)
            return;

        _shown = state;
        var (count, capacity, isRaging) = state;
        // With 30 of 40 the bar stands at 0.75; a capacity of 0 gives an empty bar instead of a
        // division by zero.
        FillImage.Fill = isRaging ? 1 : capacity == 0 ? 0 : (float)count / capacity;
        FillImage.Color = isRaging ? RageModeColor : FillImage.Fill >= 1 ? DefaultFillColor : DefaultColor;
        Text.Text = string.Format(TextFormat, count, isRaging ? InfinitySumbol : capacity);
        _onChanged.Invoke();
    }
}
