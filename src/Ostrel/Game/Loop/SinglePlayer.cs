using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>Marks the player's boat among all boats.</summary>
public sealed class SinglePlayer : ExtendedSceneComponent<SinglePlayer>
{
    [Designer] public Damageable Damageable { get; set; } = null!;

    /// <summary>What cameras and trackers keep in view.</summary>
    [Designer] public SceneObject FollowTransform { get; set; } = null!;
}
