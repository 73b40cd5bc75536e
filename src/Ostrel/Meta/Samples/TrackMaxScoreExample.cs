/*
 * Publishes a score through an event and lets VariableTracker follow it while the component is
 * enabled. Starting and ending use the same key, built from the member's name.
 */
using Quorvel.Ostrel.Meta.Tracking;
using Quorvel.Ostrel.Meta.Tracking.Legacy;

namespace Quorvel.Ostrel.Meta.Samples;

/// <summary>Shows how to track a member through its change event.</summary>
public sealed class TrackMaxScoreExample : SceneComponent
{
    [Designer] private int _score;

    public event Action<int>? ScoreChanged;

    public int Score
    {
        get => _score;
        set
        {
            _score = value;
            ScoreChanged?.Invoke(value);
        }
    }

    private string Key => this.GetMemberKey(nameof(Score));

    /// <summary>
    /// Sends the field through the setter, because a value set on the field itself raises no event.
    /// </summary>
    public void UpdateValue() => Score = _score;

    public void SaveValue() => VariableTracker.SaveAllDirty();

    protected override void WhenEnabled() => VariableTracker.StartTrack(Key, Score, ref ScoreChanged);

    protected override void FirstFrame() => Log.Info(Key);

    protected override void WhenDisabled() => VariableTracker.EndTrack(Key);
}
