/*
 * Each call to Sail runs one short slice of the voyage: it drops a finished errand, waits out its
 * stay, refreshes the chart, picks a new errand and steers. The chart must be surveyed before the
 * navigator chooses, since the choice rests on what the chart says can be reached. A stuck or
 * overdue errand is shunned and dropped, so that the next call chooses afresh.
 */
namespace Quorvel.Pilot.Playing;

/// <summary>Steers from errand to errand by the chart, and works the boat loose when it sticks.</summary>
internal sealed class Helm(Hand hand, Lookout lookout, Navigator navigator, Random chance)
{
    private const float Glance = 0.1f, SurveyInterval = 0.7f, StuckAfter = 2, GiveUpFor = 30;

    private float _begunAt, _surveyedAt = float.NegativeInfinity, _movedAt, _stayUntil;
    private Vector3 _lastPosition;

    public Errand? Errand { get; private set; }

    /// <summary>Sails for a moment.</summary>
    public void Sail()
    {
        if (Errand is { } done && (!done.Place.IsLive() || !done.Place.Object.IsActive || done.IsDone()))
        {
            Belay();
            _stayUntil = Clock.Time + done.Stay;
        }

        if (Clock.Time < _stayUntil)
        {
            hand.Rest(Glance);
            // Lying still must not count as being stuck, so the time of the last movement starts
            // over after the rest.
            Belay();
            return;
        }

        if (Clock.Time - _surveyedAt > SurveyInterval)
        {
            lookout.Survey(Errand?.Place);
            _surveyedAt = Clock.Time;
        }

        if (Errand is null)
        {
            (Errand, _begunAt) = (navigator.Choose(), Clock.Time);
            // A survey marks traps and stronger enemies unless they are the destination, so a new
            // destination needs a new chart. A piece to cut is never among them.
            if (Errand is { Name: not "cut" })
                lookout.Survey(Errand.Place);
        }

        if (Errand is null)
            Wander(1);
        else if (Clock.Time - _begunAt > Errand.Patience)
            GiveUp(Errand, GiveUpFor);
        else if (IsStuck())
            WorkLoose(Errand);
        else
            hand.Steer(lookout.Chart.NextMark(lookout.Position, Errand.Goal()) - lookout.Position, Glance);
    }

    /// <summary>Drops the errand, as when a menu has held the boat.</summary>
    public void Belay() => (Errand, _movedAt) = (null, Clock.Time);

    private bool IsStuck()
    {
        if (Vector3.Distance(lookout.Position, _lastPosition) > 1.5f || Errand?.Name == "attack" && IsAlongside(Errand))
            (_lastPosition, _movedAt) = (lookout.Position, Clock.Time);

        return Clock.Time - _movedAt > StuckAfter;
    }

    private bool IsAlongside(Errand errand) => Vector3.Distance(errand.Goal(), lookout.Position) < 9;

    private void WorkLoose(Errand errand)
    {
        // Zero seconds leaves the place welcome again at once, whereas a piece to cut is left
        // alone for 30.
        GiveUp(errand, errand.Name == "cut" ? GiveUpFor : 0);
        Wander(0.4f + chance.NextSingle());
        Belay();
    }

    private void GiveUp(Errand errand, float seconds)
    {
        navigator.Shun(errand.Place, seconds);
        Belay();
    }

    /// <summary>
    /// Yaws of 90 to 269 degrees point the stick into the half circle behind the boat.
    /// </summary>
    private void Wander(float seconds) =>
        hand.Steer(Quaternion.FromEuler(0, 90 + chance.Next(180), 0) * lookout.Heading, seconds);
}
