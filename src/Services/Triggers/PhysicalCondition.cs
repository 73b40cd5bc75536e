using Quorvel.Engine.Physics;
using Quorvel.Foundation.Utilities;

namespace Quorvel.Services.Triggers;

/// <summary>Says whether a <see cref="PhysicalTrigger"/> cares about a collider.</summary>
public abstract class PhysicalCondition : GenericCondition<Collider>;

/// <summary>Passes the colliders whose object has a tag.</summary>
public sealed class ColliderTagCondition : PhysicalCondition
{
    [Designer] private string _targetTag = null!;

    public override bool IsMet(Collider data) => data.Object.Tag == _targetTag;
}

/// <summary>Passes what another condition passes, except the first time.</summary>
public sealed class NotFirstTimeCondition : PhysicalCondition
{
    [Designer] private PhysicalCondition _condition = null!;

    private bool _isFirstTime = true;

    public override bool IsMet(Collider data)
    {
        if (!_condition.IsMet(data))
            return false;

        bool wasFirstTime = _isFirstTime;
        _isFirstTime = false;
        return !wasFirstTime;
    }
}
