using Quorvel.Ostrel.Meta.Tracking;

namespace Quorvel.Ostrel.Meta.Unlocks;

/// <summary>Something that must hold before an unlockable opens.</summary>
public interface IUnlockCondition
{
    bool IsMatch();
}

/// <summary>Holds once a figure of a tracked variable has reached a target.</summary>
public sealed class CheckTrackingVariable : IUnlockCondition
{
    [Designer] public TrackingVariable Variable { get; set; } = null!;
    [Designer] public TrackingType TrackingType { get; set; }
    [Designer] public float Target { get; set; }

    public bool IsMatch() => Variable.GetData().GetValue(TrackingType) >= Target;
}
