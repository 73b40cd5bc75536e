/*
 * Builds a track along z from a start segment, intermediate ones and a finish. StartGeneration
 * lays the whole track in fixed order, but only a first stretch in random order. During play,
 * UpdateInfinity removes at most one segment behind the focus point and appends at most one at the
 * far end in each frame. The finish is announced by the SetFinishPoint event, which this generator
 * also hears: it sets _finishPoint, and that ends the laying.
 */
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Levels.Legacy;

/// <summary>Lays a track ahead of the focus point as far as the finish, and takes it up behind.</summary>
public sealed class LegacyRunnerLevelGenerator : LevelGenerator<LegacyRunnerLevelData>
{
    /// <summary>
    /// Lets a track that falls just short take its finish: for a Distance of 50, an end at 49 is
    /// enough.
    /// </summary>
    private const float FinishTolerance = 1;

    [Designer] private SceneObject _parent = null!;
    [Designer] private float _createDistance = 50;
    [Designer] private float _destroyDistance = 50;
    [Designer] private float _step = 10;

    private readonly List<LevelSegmentBase> _segmentsInGame = [];
    private readonly ISceneFactory<LevelSegmentBase> _factory = new LevelSegmentFactory();
    private readonly EventDisposal _disposal = new();
    private SceneObject? _finishPoint;
    private LegacyRunnerLevelData _data = null!;

    public SceneObject? FocusPoint => LevelFocusPoint.InstanceExists ? LevelFocusPoint.Instance.Object : null;

    /// <summary>
    /// Needs at least one segment, so the start segment must be laid before anything is appended.
    /// </summary>
    private float TrackEnd => MathF.Abs(_segmentsInGame[^1].Object.Position.Z + _segmentsInGame[^1].Size.Z / 2);

    public void SetFinishPoint(SceneObject? point) => _finishPoint = point;

    public LevelSegmentBase AddSegment(LevelSegmentBase template, Vector3 position)
    {
        _segmentsInGame.Add(_factory.Create(template, position, Quaternion.Identity, _parent));
        return _segmentsInGame[^1];
    }

    public void RemoveSegment(LevelSegmentBase segment)
    {
        _segmentsInGame.Remove(segment);
        segment.Object.Destroy();
    }

    public void AddFirstSegment() => AddSegment(_data.Segments.StartSegment, Vector3.Zero);

    /// <summary>
    /// The index counts only in fixed order, where it must lie within All.
    /// </summary>
    public LevelSegmentBase GetNextSegment(int index) =>
        _data.Segments.RandomOrder ? _data.Segments.RandomSegment : _data.Segments.All[index];

    // A finish that has been taken up behind the runner still ends the track, so this is no test for life.
    public bool NeedContinue(Vector3 focusPosition, Vector3 lastPosition) =>
        lastPosition.Z < focusPosition.Z + _createDistance && _finishPoint is null;

    public void TryRemoveOldest()
    {
        // Without a focus point the comparison is with null and so false, and nothing is removed.
        if (_segmentsInGame is [var oldest, ..] && oldest.Object.Position.Z + _destroyDistance < FocusPoint?.Position.Z)
            RemoveSegment(oldest);
    }

    public void UpdateInfinity()
    {
        TryRemoveOldest();
        if (FocusPoint is not { } focus || _segmentsInGame is not [.., var newest]
            || !NeedContinue(focus.Position, newest.Object.Position))
            return;

        if (TrackEnd < _data.Distance - FinishTolerance)
            Append(_data.Segments.RandomSegment);
        else
            AppendFinish();
    }

    protected override void WhenCreated() =>
        EventManager.Add<SceneObject?>(MainEnumEvent.SetFinishPoint, SetFinishPoint).AddTo(_disposal);

    protected override void EveryFrame()
    {
        if (GameLogic.IsPlaying)
            UpdateInfinity();
    }

    protected override void WhenDestroyed() => _disposal.Dispose();

    protected override void StartGeneration(LegacyRunnerLevelData levelData)
    {
        _data = levelData ?? throw new NullReferenceException("AppProductsData is empty!");
        AddFirstSegment();

        bool isRandom = _data.Segments.RandomOrder;
        // In random order, 50 / 10 gives 5 steps. With segments 10 long the track then ends at 5 +
        // 5 * 10 = 55, still without a finish, which UpdateInfinity adds later. In fixed order the
        // extra step is the finish.
        int steps = isRandom ? (int)MathF.Ceiling(_createDistance / _step) : _data.Segments.All.Count + 1;
        for (int i = 0; i < steps; i++)
        {
            if (isRandom ? TrackEnd >= _data.Distance : i == steps - 1)
            {
                AppendFinish();
                return;
            }

            Append(GetNextSegment(i));
        }
    }

    protected override void OnCleanUp()
    {
        while (_segmentsInGame is [.., var newest])
            RemoveSegment(newest);

        // Clears _finishPoint too; otherwise NeedContinue would stay false for the next track.
        EventManager.Invoke(MainEnumEvent.SetFinishPoint, (SceneObject?)null);
    }

    /// <summary>
    /// A position is a segment's middle: after an end at 5, one that is 10 long is placed at 10 and
    /// ends at 15.
    /// </summary>
    private LevelSegmentBase Append(LevelSegmentBase template) =>
        AddSegment(template, Vector3.Forward * (TrackEnd + template.Size.Z / 2));

    private void AppendFinish() =>
        EventManager.Invoke(MainEnumEvent.SetFinishPoint, Append(_data.Segments.FinishSegment).Origin);
}
