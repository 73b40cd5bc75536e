using Quorvel.Pilot.Auditing;

namespace Quorvel.Pilot.Playing;

/// <summary>A flight with a captain at the controls, and those who look over the captain's shoulder.</summary>
internal sealed class Voyage
{
    private const int AnticsKept = 16;

    private readonly Quitter? _quitter;
    private string? _captainDid;

    public Voyage(Flight flight, bool watchesAds, bool relaunches, bool isTraced)
    {
        (Flight, Logbook) = (flight, new Logbook(flight, keepsTrails: true));
        Antics = new Trail("The last antics", AnticsKept, () => Logbook.Seconds);
        Auditor = new Auditor(flight, Logbook, Antics);
        Captain = new Captain(flight, Logbook, watchesAds);
        Witness = new Witness(flight, Logbook, isTraced);
        _quitter = relaunches ? new Quitter(flight, Logbook, Antics) : null;
    }

    /// <summary>What was done to the game that no sensible player would do.</summary>
    public Trail Antics { get; }

    public Flight Flight { get; }
    public Logbook Logbook { get; }
    public Auditor Auditor { get; }
    public Captain Captain { get; }
    public Witness Witness { get; }

    /// <returns>Whether the condition came true within that much game time.</returns>
    public bool PlayUntil(Func<bool> condition, double seconds)
    {
        for (double end = Logbook.Seconds + seconds; !condition(); Captain.Act())
        {
            if (Logbook.Seconds >= end)
                return false;

            Witness.Watch(Captain.Doing);
            if (Captain.Doing != _captainDid)
                Logbook.Events?.Note($"captain at {_captainDid = Captain.Doing}");

            _quitter?.Act();
        }

        return true;
    }
}
