/*
 * Switches the limbs between animation and physics, wholly or by a chosen list, and hands out
 * their settings. All of it runs over Limbs, so a bone whose physics has no body is passed over,
 * even for joint and collider settings.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Ragdolls;

/// <summary>Makes chosen limbs physical, and tunes each limb.</summary>
public sealed class RagdollHandler : SceneComponent
{
    [Designer] public Body? MainRigidbody { get; set; }
    [Designer] public List<Bone> Bones { get; set; } = [];

    /// <summary>The last ones applied.</summary>
    public RagdollBodyParameters? Parameters { get; private set; }

    /// <summary>
    /// Evaluated anew on each use, so it sees bodies assigned later. A bone without physics throws
    /// here and ends the loop.
    /// </summary>
    private IEnumerable<(BonePhysics Bone, Body Body)> Limbs =>
        from bone in Bones
        where bone.Physics.AttachedRigidbody is not null
        select (bone.Physics, bone.Physics.AttachedRigidbody);

    /// <summary>Only these limbs are physical.</summary>
    public void ActivateAny(List<BoneType> elements)
    {
        // Frozen axes stay as an earlier call left them.
        foreach (var (bone, body) in Limbs)
            body.IsKinematic = !elements.Contains(bone.RagdollType);
    }

    /// <summary>All limbs are physical, but only these may turn.</summary>
    public void ActivateAnyRotate(List<BoneType> elements)
    {
        foreach (var (bone, body) in Limbs)
        {
            body.IsKinematic = false;
            // Replaces the limb's own constraints instead of adding to them; ActivateAll and
            // DeactivateAll bring those back.
            body.Frozen = elements.Contains(bone.RagdollType) ? bone.Constraints : FrozenAxes.Rotation;
        }
    }

    public void ActivateAll() => SetAll(isKinematic: false);

    public void DeactivateAll() => SetAll(isKinematic: true);

    public void SetParameters(RagdollBodyParameters parameters)
    {
        Parameters = parameters;
        // If several entries share a type, the first in the list wins.
        foreach (var (bone, _) in Limbs)
            bone.SetParameters(parameters.Data.Find(entry => entry.Type == bone.RagdollType));
    }

    private void SetAll(bool isKinematic)
    {
        foreach (var (bone, body) in Limbs)
            (body.IsKinematic, body.Frozen) = (isKinematic, bone.Constraints);
    }
}
