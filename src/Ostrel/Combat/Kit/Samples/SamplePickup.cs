using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Samples;

/// <summary>An element that lies about until a caster walks into it.</summary>
public sealed class SamplePickup : SceneComponent
{
    [Shorthand] private PickupType _type;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<SampleCaster>() is not { } caster)
            return;

        Object.SetActive(false);
        caster.Take(_type);
    }
}
