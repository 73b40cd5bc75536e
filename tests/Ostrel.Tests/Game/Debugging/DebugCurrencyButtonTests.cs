/*
 * Clicks a button worth 50 coins with debugging off and on, and compares the balance with the one
 * read beforehand, so the starting amount does not matter.
 */
using Quorvel.Ostrel.Game.Debugging;
using Quorvel.Ostrel.Game.Debugging.Legacy;

namespace Quorvel.Ostrel.Tests.Game.Debugging;

public sealed class DebugCurrencyButtonTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void It_grants_currency_only_while_debugging(bool isDebugging, int granted)
    {
        using var host = TestHost.WithObjects(
            "Cheat: { components: { DebugCurrencyButton: { currency: Coins, currencyCount: 50 } } }");
        var button = host.Find<DebugCurrencyButton>();
        int before = button.Currency.Count;
        // Set after the button exists, so the flag has to count at the click.
        DebugConfig.Instance.IsEnableDebug = isDebugging;

        button.OnClick();

        Assert.Equal(before + granted, button.Currency.Count);
    }
}
