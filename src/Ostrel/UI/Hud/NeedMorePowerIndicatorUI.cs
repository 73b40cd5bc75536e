/*
 * Keeps a map from each piece to the text now shown over it, which Emit fills and Forget clears
 * when the text goes back to the pool.
 */
using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Game.Islands;

namespace Quorvel.Ostrel.UI.Hud;

/// <summary>Pops up the saw power that a piece of an island needs, one number a piece at a time.</summary>
public sealed class NeedMorePowerIndicatorUI : ExtendedSceneComponent<NeedMorePowerIndicatorUI>
{
    private readonly Dictionary<DestructableObject, IndicatorUI> _activeIndicators = [];

    [Designer] private PopapingTextManager _textManager = null!;

    [Designer] public string Text { get; set; } = "Need More Power";

    public void Emit(DestructableObject sender)
    {
        if (_activeIndicators.ContainsKey(sender))
            return;

        var indicator = _textManager.Show((int)sender.DensityData.GetMinPowerToDestroy, sender.Object);
        indicator.OnReturnedToPool += Forget;
        _activeIndicators.Add(sender, indicator);
    }

    private void Forget(IndicatorUI indicator)
    {
        // Texts are reused, so a handler left on would run twice after a later Emit with this
        // text, and First would throw on the second run, the entry being gone already.
        indicator.OnReturnedToPool -= Forget;
        _activeIndicators.Remove(_activeIndicators.First(shown => shown.Value == indicator).Key);
    }
}
