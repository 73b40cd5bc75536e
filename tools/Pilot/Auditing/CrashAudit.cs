using Quorvel.Ostrel.Game.Drones;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Pilot.Playing;
using Quorvel.Services.Saving;

namespace Quorvel.Pilot.Auditing;

/// <summary>
/// Holds that a relaunch after a kill shows one moment of play that was captured before it: currencies, cargo, crew,
/// upgrades and the level's cut state all of one moment, and one of the last few seconds of play that could be
/// captured. It hears of each moment by being captured with the rest.
/// </summary>
internal sealed class CrashAudit(Action<string> report) : ISaveable
{
    // Enough for the moments that a slow disk may hold back, and few enough to stay a sharp test.
    private const int MomentsKept = 40;

    // A moment is taken every 3 s of play and within a second of a preference changing, and is on disk soon after.
    private const double SecondsAKillMayCost = 5;

    private readonly List<(Moment State, double At)> _moments = [];
    private bool _isDying, _isRelaunching, _isQuitting;

    // Seconds of play in frames that ended with captures allowed: a sinking or a level being set up holds them back,
    // and what is lost of that stretch is lost by design.
    private double _capturable, _killedAt;

    public int Crashes { get; private set; }

    /// <summary>The most moments that one kill has lost, counted back from the last captured.</summary>
    public int MostMomentsLost { get; private set; }

    /// <summary>
    /// The most seconds of play that one kill has set the game back: from the moment that the relaunch came back to,
    /// to the kill, in the game time of the flight, leaving out the frames that ended with captures held.
    /// </summary>
    public double MostSecondsLost { get; private set; }

    public void Check()
    {
        if (!SaveManager.IsCaptureHeld)
            _capturable += Clock.Step;
    }

    public void Listen()
    {
        SaveManager.Register(this);
        (_isRelaunching, _isDying, _isQuitting) = (_isDying, false, false);
    }

    /// <summary>A quit pays for what is underway after its capture, so what it leaves is known from the next launch.</summary>
    public void NoteQuit()
    {
        _moments.Clear();
        _isQuitting = true;
    }

    public void NoteCrash()
    {
        Crashes++;
        (_isDying, _killedAt) = (true, _capturable);
    }

    public object? CaptureState()
    {
        if (_isQuitting || Lookout.PlayerBoat is not { } boat || !boat.CurrentDamageable.IsAlive)
            return null;

        // The frame that the kill cuts short may still have put a moment on disk, so it is one to come back to.
        var now = Moment.Of(boat);
        if (_isRelaunching && !_isDying)
            Compare(now);

        _moments.Add((now, _capturable));
        if (_moments.Count > MomentsKept)
            _moments.RemoveAt(0);

        return null;
    }

    public void RestoreState(object? state) { }

    private void Compare(Moment relaunched)
    {
        _isRelaunching = false;
        int found = _moments.FindLastIndex(moment => moment.State == relaunched);
        if (found < 0 && _moments.Count > 0)
        {
            report($"The relaunch after a kill shows {relaunched}, which no moment before it was; the last was "
                + $"{_moments[^1].State}.");
        }
        else if (found >= 0)
        {
            double lost = _killedAt - _moments[found].At;
            if (lost > SecondsAKillMayCost)
                report($"The kill set play back {lost:F2} s, to {relaunched}; no kill may cost more than "
                    + $"{SecondsAKillMayCost} s.");

            MostSecondsLost = Math.Max(MostSecondsLost, lost);
            MostMomentsLost = Math.Max(MostMomentsLost, _moments.Count - 1 - found);
        }

        _moments.Clear();
    }

    /// <summary>What the disk keeps of one moment of play.</summary>
    private sealed record Moment(int Level, string Currencies, int Uncut, int Cargo, int Crew, string Upgrades)
    {
        public static Moment Of(Ostrel.Game.Boats.Boat boat)
        {
            var census = Census.Take(boat, Drone.Active);
            var currencies = ContentLibrary.LoadAll<Currency>("Meta/Currencies").Select(currency => currency.Count);
            var upgrades = Purser.UpgradeLists.Select(list => list.CurrentUpgradeIndex);
            return new(LevelManager.CurrentLevelIndex, string.Join(' ', currencies), census.Uncut,
                census.Hold + census.Plots + census.Underway, census.Crew, string.Join(' ', upgrades));
        }
    }
}
