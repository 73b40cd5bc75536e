using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>The root of a boat, the player's or an enemy's: it ties hold, saws, crew and movement together.</summary>
public sealed class Boat : ExtendedSceneComponent<Boat>
{
    [Designer] public BoatSegment[] Segments { get; set; } = [];

    /// <summary>What deals damage on this boat apart from its crew.</summary>
    [Designer] public AttackEntityContainer[] BoatAttackingPart { get; set; } = [];

    [Designer] public Damageable CurrentDamageable { get; set; } = null!;
    [Designer] public BoatMovement Movement { get; set; } = null!;

    /// <summary>Gathers the boat's parts from its children.</summary>
    public void Inject()
    {
        Segments = [.. Object.GetAllInChildren<BoatSegment>(includeInactive: true)];
    }

    protected override void Bake() => Inject();
}
