using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Game.Debugging.Legacy;

/// <summary>Grants currency at a click, while the debug switch is on.</summary>
public sealed class DebugCurrencyButton : SceneComponent
{
    [Designer] private int _currencyCount;

    [Designer] public Currency Currency { get; set; } = null!;

    public void OnClick()
    {
        if (DebugConfig.Instance.IsEnableDebug)
            Currency.Add(_currencyCount, "debug currency");
    }
}
