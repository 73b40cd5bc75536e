using Quorvel.Ostrel.Meta.Unlocks;

namespace Quorvel.Ostrel.UI.Flow;

/// <summary>Lets a graph ask whether the player has come far enough.</summary>
public sealed class ProgressCondition : IGraphCondition
{
    [Designer] private IUnlockCondition _requires = null!;

    public bool Check() => _requires.IsMatch();
}
