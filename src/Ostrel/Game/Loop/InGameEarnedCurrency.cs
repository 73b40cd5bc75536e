/*
 * Keeps a running sum of the changes that one currency reports while this component is enabled.
 * Gains of 50 and a purchase for 20 leave 30, which GenerateReward wraps as a reward without
 * clearing it.
 */
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>Sums what a balance has gained, less what was spent, since the last level ended.</summary>
public sealed class InGameEarnedCurrency : SceneComponent
{
    private readonly EventDisposal _eventDisposal = new();
    private int _count;

    [Designer] public Currency ObservedCurrency { get; private set; } = null!;

    public CurrencyReward GenerateReward() => new() { Currency = ObservedCurrency, Count = _count };

    public void ObservedCurrencyOnCountChanged(int different) => _count += different;

    public void ResetEarned() => _count = 0;

    protected override void WhenEnabled()
    {
        ObservedCurrency.CountChanged += ObservedCurrencyOnCountChanged;
        // EndGame zeroes the sum, so a reward generated after this handler has run no longer holds
        // the level's earnings.
        EventManager.Add(GameStatesEM.EndGame, ResetEarned).AddTo(_eventDisposal);
    }

    protected override void WhenDisabled()
    {
        ObservedCurrency.CountChanged -= ObservedCurrencyOnCountChanged;
        _eventDisposal.Dispose();
    }
}
