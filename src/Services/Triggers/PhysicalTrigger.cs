using Quorvel.Engine.Physics;

namespace Quorvel.Services.Triggers;

/// <summary>Fires for the colliders it meets that pass all its conditions.</summary>
public abstract class PhysicalTrigger : SceneTrigger
{
    [Designer] private PhysicalCondition[] _conditions = [];

    public abstract void Enable();

    public abstract void Disable();

    public void Process(Collider collider)
    {
        foreach (var condition in _conditions)
            if (!condition.IsMet(collider))
                return;

        FireAction();
    }
}
