/*
 * Alternates bursts of the monkey's antics with stretches of the captain's ordinary play until the
 * game time is up, checking now and then that the boat can still be steered. At the end the
 * captain must win one more level. A lost helm ends the voyage with false, while a level that is
 * not won is reported and still returns true.
 */
using System.CommandLine;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Pilot.Playing;

/// <summary>Plays with a monkey at the player's elbow, and sees that the game survives it.</summary>
internal sealed class MonkeyCommand : VoyageCommand
{
    private const float SecondsToRegainTheHelm = 90, SecondsToWin = 3600;

    private readonly Option<float> _minutes = new("--minutes")
    {
        Description = "How long the monkey stays, in game time",
        DefaultValueFactory = _ => 10,
    };

    public MonkeyCommand() : base("monkey", "Plays with random presses, restarts and relaunches mixed in") =>
        Add(_minutes);

    protected override bool Sail(Voyage voyage, ParseResult arguments)
    {
        // The monkey and this loop draw from one seeded sequence, so an added or removed draw
        // changes all that come after it.
        var (logbook, chance) = (voyage.Logbook, new Random(voyage.Flight.Plan.Seed));
        var monkey = new Monkey(voyage.Flight, voyage.Captain.Hand, chance, voyage.Antics);

        // The consent popup comes first, where a stray press would end the game.
        voyage.PlayUntil(() => GameLogic.IsPlaying, SecondsToRegainTheHelm);
        while (logbook.Seconds < arguments.GetValue(_minutes) * 60)
        {
            for (int antics = chance.Next(1, 6); antics > 0; antics--)
                voyage.Witness.Watch($"monkey {monkey.Meddle()}");

            if (chance.Next(3) == 0 && !RegainsTheHelm(voyage))
            {
                voyage.Auditor.Report($"The boat cannot be steered; the captain is at {voyage.Captain.Doing}.");
                return false;
            }

            // The condition is never met, so the captain plays for the whole stretch of up to 12
            // seconds.
            voyage.PlayUntil(() => false, 12 * chance.NextSingle());
        }

        // Read after the loop, so that only a new win counts. The monkey's handlers stay on the
        // flight, so a kill can still strike on the way.
        int won = logbook.LevelsWon;
        if (!voyage.PlayUntil(() => logbook.LevelsWon > won, SecondsToWin))
            voyage.Auditor.Report("The level can no longer be won.");

        return true;
    }

    private static bool RegainsTheHelm(Voyage voyage)
    {
        float sailed = voyage.Captain.DistanceSailed;
        // Sailing more than 5 units further proves that the captain steers again, whatever held
        // him before.
        return voyage.PlayUntil(() => voyage.Captain.DistanceSailed > sailed + 5, SecondsToRegainTheHelm);
    }
}
