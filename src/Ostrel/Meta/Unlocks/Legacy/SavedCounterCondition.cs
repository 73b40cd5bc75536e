using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Unlocks.Legacy;

/// <summary>A condition that its owner moves toward being met, one step at a time.</summary>
public interface IUnlockConditionRule
{
    bool IsMet();
    void Process();
    void Clear();
}

/// <summary>Counts steps in the save, and is met when the next step would be the required one.</summary>
public class SavedCounterCondition : IUnlockConditionRule
{
    [Designer] private string _prefsKey = null!;

    [Designer] public int RequiredCount { get; private set; } = 5;

    public double Counter
    {
        get => SavedText.LoadNumber(_prefsKey);
        set => SavedText.Save(_prefsKey, value);
    }

    public bool IsMet() => Counter > RequiredCount - 2;

    public virtual void Process() => Counter++;

    public void Clear() => Counter = 0;
}
