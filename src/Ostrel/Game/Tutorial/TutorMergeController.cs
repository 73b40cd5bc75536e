using Quorvel.Ostrel.Game.Merging;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Tutorial;

/// <summary>Teaches merging with the hand the first time merge mode opens, on units given for the lesson.</summary>
public sealed class TutorMergeController : SceneComponent
{
    private const string LearntKey = "MergeTutorLearnt";

    [Designer] private MergeGridController _mergeGridController = null!;
    [Designer] private MergeGrid _mergeGrid = null!;
    [Designer] private int _unitForTutor;
    [Designer] private bool _active;

    public void EnableTutor(bool active) => _active = active;

    public void AddUnitsForTutor()
    {
        if (_active)
            _mergeGridController.AddUnitToGrid(_unitForTutor);
    }

    // Every level has a building of its own, so only the save knows whether an earlier one gave the lesson.
    protected override void WhenCreated() => _active &= !SaveManager.Load(LearntKey, false);

    protected override void FirstFrame() => MergeManager.StateChanged += OnMergeStateChanged;

    protected override void WhenDestroyed() => MergeManager.StateChanged -= OnMergeStateChanged;

    private void OnMergeStateChanged(bool isMerging)
    {
        if (isMerging && _active && _mergeGrid.GetAllOccupiedTiles() is [var first, var second, ..])
            TutorHandView.Instance.MoveFingerToFrom(first.Object, second.Object, EndLesson);
    }

    private void EndLesson()
    {
        _active = false;
        SaveManager.Save(LearntKey, true);
    }
}
