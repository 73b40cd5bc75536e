using System.Text.Json.Nodes;
using Quorvel.Pilot.Playing;

namespace Quorvel.Pilot.Auditing;

/// <summary>Checks, all through a flight, what must hold however the game is played.</summary>
internal sealed class Auditor
{
    private const int MostTold = 20;

    private readonly Logbook _logbook;
    private readonly OfferAudit _offers;
    private readonly CrashAudit _crashes;

    public Auditor(Flight flight, Logbook logbook)
    {
        _logbook = logbook;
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
        flight.Quitting += () =>
        {
            stock.NoteQuit();
            _crashes.NoteQuit();
        };
        flight.Crashing += () =>
        {
            _crashes.NoteCrash();
            stock.NoteCrash();
            coins.NoteCrash();
        };
        flight.Stepped += () =>
        {
            _offers.Check();
            coins.Check();
            stock.Check();
            scene.Check();
        };
    }

    public int Violations { get; private set; }

    public void Report(string violation)
    {
        if (++Violations <= MostTold)
            Console.Error.WriteLine($"Violation at {_logbook.Seconds} s, level {_logbook.LevelsWon + 1}: {violation}");
    }

    public void WriteTo(JsonObject report)
    {
        report["offersTaken"] = _offers.Taken.Values.Sum();
        report["offerKinds"] = new JsonObject(
            _offers.Taken.Select(kind => KeyValuePair.Create(kind.Key, (JsonNode?)kind.Value)));
        report["crashes"] = _crashes.Crashes;
        report["violations"] = Violations;
    }
}
