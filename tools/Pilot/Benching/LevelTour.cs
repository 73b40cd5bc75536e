/*
 * Measures what changing levels costs in time and memory. Run starts level 0 with its finish cut
 * short, then has ChangeLevel sail from finish to finish while Note takes in the meter's frames.
 * The meter's IsDrawing flag ties them together: a loaded level turns it on, ChangeLevel turns it
 * off, and Note keeps a frame in the list only while it is on.
 */
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Pilot.Benching;

/// <summary>Sails through finish after finish, round and round the levels, with the hold and the crew.</summary>
internal sealed class LevelTour(Course course, FrameMeter meter)
{
    private const int EarlyChanges = 6, LateChanges = 30;
    private const float DrawnSeconds = 0.2f;

    public int LargestLevel { get; private set; }
    public int MostVoxels { get; private set; }

    /// <summary>In milliseconds. The frames in which a level changes, and the next few, are drawn.</summary>
    public double LongestFrame { get; private set; }

    public double HeapGrowth { get; private set; }

    /// <summary>The drawn frames of the level changes.</summary>
    public List<FrameCost> Frames { get; } = [];

    public void Run()
    {
        meter.IsDrawing = true;
        course.Start(level: 0, page => page.CutShort());
        meter.IsDrawing = false;
        LevelManager.LevelLoaded += () => meter.IsDrawing = true;
        meter.Measured += Note;

        while (LevelManager.CurrentLevelIndex < EarlyChanges)
            ChangeLevel();

        // Both heap sizes are taken on the same level data, so the loop below runs on past index
        // 30 until that data comes round again. A HeapGrowth of 1.1 then means a heap a tenth
        // larger.
        var (level, heap) = (LevelManager.CurrentLevelData, GC.GetTotalMemory(forceFullCollection: true));
        while (LevelManager.CurrentLevelIndex < LateChanges || LevelManager.CurrentLevelData != level)
            ChangeLevel();

        HeapGrowth = (double)GC.GetTotalMemory(forceFullCollection: true) / heap;
        meter.Measured -= Note;
    }

    private void Note(FrameCost frame)
    {
        LongestFrame = Math.Max(LongestFrame, frame.Whole);
        if (meter.IsDrawing)
            Frames.Add(frame);
    }

    private void ChangeLevel()
    {
        // Both are read before the change: the islands are still those of the level being left,
        // and the wait below needs the old index to see it rise.
        int voxels = Island.Active.Sum(island => island.AllVoxelCount), index = LevelManager.CurrentLevelIndex;
        if (voxels > MostVoxels)
            (MostVoxels, LargestLevel) = (voxels, LevelManager.LevelIndex);

        course.Play("reach the finish", seconds: 60, until: () => LevelManager.CurrentLevelIndex > index,
            () => course.Hand.Steer(Vector3.Left, Clock.Step));
        course.Hand.Rest(DrawnSeconds);
        meter.IsDrawing = false;

        float wonAt = Clock.Time + GameLoopDelaysConfig.Instance.AfterWin;
        course.Play("get past the win", seconds: 30, until: () => Clock.Time > wonAt, course.Flight.Step);
    }
}
