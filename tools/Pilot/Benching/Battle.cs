using Quorvel.Ostrel.Combat.Ai;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Pilot.Playing;

namespace Quorvel.Pilot.Benching;

/// <summary>
/// Cuts the islands around a level's strongest enemy. Only those frames count in which the saw cuts, the hold is full
/// and a fight is in view, all at once.
/// </summary>
internal sealed class Battle(Course course, FrameMeter meter)
{
    private const int Frames = 1200, MostRounds = 12;
    private const float Glance = 0.1f, Reach = 6, RoundSeconds = 60;

    private readonly List<FrameCost> _frames = new(Frames * 2);
    private Commotion _commotion = null!;

    public List<FrameCost> Fight(int level)
    {
        // The largest saw soon clears the sea around it, so the level is begun afresh until there are enough frames.
        for (int round = 0; round < MostRounds && _frames.Count < Frames; round++)
            FightRound(level);

        return _frames.Count >= Frames
            ? _frames
            : throw new TimeoutException($"The bench could cut and fight at once for only {_frames.Count} frames.");
    }

    private void FightRound(int level)
    {
        course.Start(level, change: _ => { });
        _commotion = new Commotion();
        var lookout = new Lookout(Course.Boat, Level.Instance!, watchesAds: false);
        var enemy = lookout.Enemies.MaxBy(AIBoatMovement.CalculatePower)
            ?? throw new ContentException("The largest level has no enemy to fight.");

        meter.Measured += Note;
        course.Play("fight", RoundSeconds * 2, until: () => _frames.Count >= Frames || Clock.Time > RoundSeconds,
            () => CutAround(enemy.Object.Position, lookout));
        meter.Measured -= Note;
        meter.IsDrawing = false;
        if (_frames.Count >= Frames && course.Flight.Plan.ShotsFolder is not null)
            course.Flight.Shoot("Battle");
    }

    private void CutAround(Vector3 enemy, Lookout lookout)
    {
        var saw = lookout.Position + lookout.Heading * Reach;
        var goal = lookout.Cuttable.Select(piece => piece.Object.Position).DefaultIfEmpty(enemy)
            .MinBy(piece => Vector3.Distance(piece, saw) + 2 * Vector3.Distance(piece, enemy));
        lookout.Survey(destination: null);
        course.Hand.Steer(lookout.Chart.NextMark(lookout.Position, goal) - lookout.Position, Glance);
    }

    private void Note(FrameCost frame)
    {
        if (meter.IsDrawing)
            _frames.Add(frame);

        meter.IsDrawing = _commotion is { IsCutting: true, IsFighting: true } && !course.IsInterrupted
            && Course.Hold.VoxelCount == Course.Hold.VoxelCapacity;
    }
}
