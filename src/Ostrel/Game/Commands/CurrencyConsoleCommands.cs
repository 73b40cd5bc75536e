/*
 * Changes balances from the developer console, for one currency or for all that the game uses. The
 * commands for all currencies go through the single-currency overloads, so each change carries the
 * same placement text. The parser picks from the same list that printall numbers, so a printed
 * number can be typed back as an argument.
 */
using Quorvel.Engine.Commands;
using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Game.Commands;

/// <summary>The developer console's commands on balances.</summary>
[CommandPrefix("meta.currency.")]
public static class CurrencyConsoleCommands
{
    private const string Placement = "via console";

    private static List<Currency> Currencies => CurrencyConfig.Instance.UsedInGame;

    [Command("add")]
    public static void AddCoins(Currency currency, int count) => currency.Add(count, Placement);

    [Command("set")]
    public static void SetCoins(Currency currency, int value) => currency.SetCurrency(value, Placement);

    [Command("all.add")]
    public static void AddCoins(int count) => Currencies.ForEach(currency => AddCoins(currency, count));

    [Command("all.set")]
    public static void SetCoins(int value) => Currencies.ForEach(currency => SetCoins(currency, value));

    [Command("printall")]
    public static void PrintCurrencies() => Listing.Print(Currencies.Select(currency => currency.Name));
}

/// <summary>Reads a currency by its number or its exact name.</summary>
public sealed class CurrencyParser : ArgumentParser<Currency>
{
    /// <summary>
    /// Names must match in case here, and null goes back when none does.
    /// </summary>
    public override Currency? Parse(string text) =>
        Listing.Pick(CurrencyConfig.Instance.UsedInGame, text, currency => currency.Name == text);
}
