/*
 * Ties the separate audits to the events of a flight and gathers what they find. Each audit gets
 * Report as its callback, so all violations end up in one count. The Auditor must exist before the
 * first launch, since CoinAudit.Check needs the balance that its Listen takes at Launched.
 */
using System.Text.Json.Nodes;
using Quorvel.Pilot.Playing;

namespace Quorvel.Pilot.Auditing;

/// <summary>Checks, all through a flight, what must hold however the game is played.</summary>
internal sealed class Auditor
{
    private const int MostTold = 20;

    // What led up to a violation is told for the first few; the rest are often its echoes.
    private const int MostExplained = 3;

    private readonly Logbook _logbook;
    private readonly Trail _antics;
    private readonly OfferAudit _offers;
    private readonly CrashAudit _crashes;

    public Auditor(Flight flight, Logbook logbook, Trail antics)
    {
        (_logbook, _antics) = (logbook, antics);
        var coins = new CoinAudit(logbook, Report);
        var stock = new StockAudit(Report);
        var scene = new SceneAudit(logbook, Report);
        _offers = new OfferAudit(logbook, coins, stock, Report);
        _crashes = new CrashAudit(Report);
        flight.Launched += () =>
        {
            coins.Listen();
            stock.Listen();
            _offers.Listen();
            _crashes.Listen();
        };
        // The coins are not told of a quit, because their expected balance has to survive it: 120
        // coins before must be 120 after the launch.
        flight.Quitting += () =>
        {
            stock.NoteQuit();
            _crashes.NoteQuit();
        };
        // A kill may set the balance back, so CoinAudit forgets its sum and takes the loaded
        // balance at the next Listen.
        flight.Crashing += () =>
        {
            _crashes.NoteCrash();
            stock.NoteCrash();
            coins.NoteCrash();
        };
        // The offers go first, as they are handed the coin and stock audits, and CoinAudit.Check
        // closes the frame's sum once it has compared it.
        flight.Stepped += () =>
        {
            _offers.Check();
            coins.Check();
            stock.Check();
            scene.Check();
            _crashes.Check();
        };
    }

    public int Violations { get; private set; }

    public void Report(string violation)
    {
        // Counts before it compares: violations 1 to 3 come with their trails, 4 to 20 with one
        // line, and later ones only raise the total.
        if (++Violations <= MostTold)
            Console.Error.WriteLine($"Violation at {_logbook.Seconds} s, level {_logbook.LevelsWon + 1}: {violation}");

        if (Violations <= MostExplained)
        {
            foreach (var trail in (Trail?[])[_antics, _logbook.Events, _logbook.LogLines])
                trail?.WriteTo(Console.Error);
        }
    }

    public void WriteTo(JsonObject report)
    {
        report["offersTaken"] = _offers.Taken.Values.Sum();
        report["offerKinds"] = new JsonObject(
            _offers.Taken.Select(kind => KeyValuePair.Create(kind.Key, (JsonNode?)kind.Value)));
        report["crashes"] = _crashes.Crashes;
        report["mostMomentsLost"] = _crashes.MostMomentsLost;
        report["mostSecondsLost"] = Math.Round(_crashes.MostSecondsLost, 1);
        report["violations"] = Violations;
    }
}
