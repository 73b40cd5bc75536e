namespace Quorvel.Ostrel.Game.Levels.Legacy;

/// <summary>A level that is a track of segments along the forward axis.</summary>
public sealed class LegacyRunnerLevelData : LevelDataBase
{
    /// <summary>The length of a track in random order.</summary>
    [Designer] public float Distance { get; private set; } = 50;

    [Designer] public LevelSegmentsData Segments { get; private set; } = null!;
}

/// <summary>The templates that a track is laid from.</summary>
public sealed class LevelSegmentsData
{
    public bool RandomOrder = true;

    [Designer] private List<GameElement> _startSegments = null!;
    [Designer] private List<GameElement> _finishSegments = null!;
    [Designer] private List<GameElement> _intermediateSegments = null!;

    public GameElement StartSegment => Draw(_startSegments);
    public GameElement FinishSegment => Draw(_finishSegments);
    public GameElement RandomSegment => Draw(_intermediateSegments);
    public IReadOnlyList<GameElement> All => _intermediateSegments;

    private static GameElement Draw(List<GameElement> segments) =>
        segments.RandomElement() ?? throw new InvalidOperationException("A list of segments is empty.");
}
