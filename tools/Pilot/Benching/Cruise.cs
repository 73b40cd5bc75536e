/*
 * Gathers the costs of at least 500 calm frames while the boat sails between its starting place
 * and the level's end. Sail starts the level, draws the chart and lets the game settle, then hands
 * Steer to the course as the act to repeat. Meanwhile the meter calls Note, which keeps or drops
 * each frame and decides whether the meter goes on drawing.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Pilot.Playing;

namespace Quorvel.Pilot.Benching;

/// <summary>Sails to and fro between a level's islands. Frames with cutting or fighting in them do not count.</summary>
internal sealed class Cruise(Course course, FrameMeter meter, ReferenceScene reference)
{
    private const int Frames = 500;
    private const float Glance = 0.1f, Clearance = 4, Arrival = 14, Settling = 1;

    private readonly List<FrameCost> _frames = new(Frames * 2);
    private Commotion _commotion = null!;
    private SeaChart _chart = null!;
    private Vector3 _from, _to;

    public List<FrameCost> Sail(int level, int timesTheIslands)
    {
        course.Start(level, page => page.MultiplyIslands(timesTheIslands));
        // Commotion hooks onto the pieces, enemies and units active at this moment, so it must be
        // made after the level has started.
        _commotion = new Commotion();
        DrawChart();
        (_from, _to) = (Course.Boat.Object.Position, LevelEndBuilding.Instance!.Object.Position);

        // The first pictures of a game prepare its glyphs and icons, which is no part of sailing.
        meter.IsDrawing = true;
        course.Flight.Run(Settling);
        meter.Measured += Note;
        course.Play("sail in peace", seconds: 120, until: () => _frames.Count >= Frames, Steer);
        meter.Measured -= Note;
        meter.IsDrawing = false;
        return _frames;
    }

    private void DrawChart()
    {
        // Boats are left out, the player's own among them, as the chart is drawn once and they
        // move.
        var things = SceneDirector.FindAll<Collider>().Where(collider => collider.Object.GetInParents<Boat>() is null);
        _chart = new SeaChart(Level.Instance!.LevelBound);
        _chart.DrawObstacles(things.Select(thing => thing.Bounds), Clearance);
    }

    private void Steer()
    {
        var position = Course.Boat.Object.Position;
        if (Vector3.Distance(position, _to) < Arrival)
            (_from, _to) = (_to, _from);

        _chart.Survey(position, hazards: []);
        course.Hand.Steer(_chart.NextMark(position, _to) - position, Glance);
    }

    private void Note(FrameCost frame)
    {
        bool isCalm = _commotion.IsCalm && !course.IsInterrupted;
        // A calm frame that was not drawn is not counted but turns drawing back on below, so
        // counting resumes with the next calm one.
        if (isCalm && meter.IsDrawing)
        {
            _frames.Add(frame);
            reference.TimeNow(_frames.Count);
        }

        meter.IsDrawing = isCalm;
    }
}
