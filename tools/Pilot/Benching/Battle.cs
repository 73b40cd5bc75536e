using Quorvel.Ostrel.Combat.Ai;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Pilot.Playing;

namespace Quorvel.Pilot.Benching;

/// <summary>
/// Sinks a level's enemies one after another, cutting the islands around each. Every frame counts from the moment the
/// boat closes on an enemy until that enemy has gone under, so its deaths, its sinking and the taking of its hold are
/// all timed.
/// </summary>
internal sealed class Battle(Course course, FrameMeter meter, ReferenceScene reference)
{
    private const int Frames = 1200, MostRounds = 6;
    private const float Glance = 0.1f, Reach = 6, Closing = 20, Around = 8, FightSeconds = 40, Settling = 1;

    private readonly List<FrameCost> _frames = new(Frames * 2);
    private Boat? _enemy;

    public int Deaths { get; private set; }
    public int Sinkings { get; private set; }
    public int HoldsTaken { get; private set; }

    public List<FrameCost> Fight(int level)
    {
        // Once a level's enemies are sunk, it is begun afresh until there are enough frames.
        for (int round = 0; round < MostRounds && _frames.Count < Frames; round++)
            FightRound(level);

        if (_frames.Count < Frames)
            throw new TimeoutException($"The bench could fight for only {_frames.Count} frames.");

        return Deaths > 0 && Sinkings > 0 && HoldsTaken > 0
            ? _frames
            : throw new TimeoutException(
                $"In the timed frames {Deaths} units died, {Sinkings} boats sank and {HoldsTaken} holds were taken.");
    }

    private void FightRound(int level)
    {
        course.Start(level, change: _ => { });
        var lookout = new Lookout(Course.Boat, Level.Instance!, watchesAds: false);
        foreach (var unit in Unit.Active)
            unit.Damageable.OnDeath += () => Deaths += _enemy is null ? 0 : 1;

        Course.Boat.BoatDamageable.OnKillSomeone += _ => HoldsTaken += _enemy is null ? 0 : 1;

        // The first pictures of a game prepare its glyphs and icons, which is no part of a fight.
        meter.IsDrawing = true;
        course.Flight.Run(Settling);
        meter.Measured += Note;
        while (_frames.Count < Frames && lookout.Enemies.Where(lookout.CanBeat).MinBy(Distance) is { } enemy)
            Sink(enemy, lookout);

        meter.Measured -= Note;
        meter.IsDrawing = false;
        if (_frames.Count >= Frames && course.Flight.Plan.ShotsFolder is not null)
            course.Flight.Shoot("Battle");
    }

    private void Sink(Boat enemy, Lookout lookout)
    {
        enemy.CurrentDamageable.OnDeath += () => Sinkings++;
        course.Play("close on an enemy", FightSeconds, until: () => Distance(enemy) < Closing || !enemy.IsLive(),
            () => CutAround(enemy, lookout));

        _enemy = enemy;
        course.Play("sink an enemy", FightSeconds, until: () => !enemy.IsLive(), () => CutAround(enemy, lookout));
        _enemy = null;
    }

    private void CutAround(Boat enemy, Lookout lookout)
    {
        var saw = lookout.Position + lookout.Heading * Reach;
        var at = enemy.Object.Position with { Y = 0 };
        var goal = lookout.Cuttable.Select(piece => piece.Object.Position)
            .Where(piece => Vector3.Distance(piece, at) < Around).DefaultIfEmpty(at)
            .MinBy(piece => Vector3.Distance(piece, saw) + 2 * Vector3.Distance(piece, at));
        lookout.Survey(destination: enemy);
        course.Hand.Steer(lookout.Chart.NextMark(lookout.Position, goal) - lookout.Position, Glance);
    }

    private static float Distance(Boat enemy) => Vector3.Distance(enemy.Object.Position, Course.Boat.Object.Position);

    private void Note(FrameCost frame)
    {
        if (_enemy is null)
            return;

        _frames.Add(frame);
        reference.TimeNow(_frames.Count);
    }
}
