using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Physics;
using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Game.Effects;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Reacts when the hull of the player's boat sails into its trigger, and when it leaves.</summary>
public abstract class PlayerBoatTrigger<T> : ExtendedSceneComponent<T> where T : PlayerBoatTrigger<T>
{
    /// <summary>The player's boat, while it is inside.</summary>
    public Boat? CollidedPlayerBoat { get; private set; }

    public bool TryReactToCollideWith(Collider other, [NotNullWhen(true)] out Boat? boat)
    {
        boat = null;
        return Enabled
            && other.Body?.Object.Get<EntityCollision>() is { } entity
            && entity.MainCollider == other
            && entity.EntityRoot.TryGet(out boat)
            && entity.EntityRoot.Get<SinglePlayer>() is not null;
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!TryReactToCollideWith(other, out var boat))
            return;

        CollidedPlayerBoat = boat;
        BoatEntered(boat);
    }

    protected override void WhenTriggerExited(Collider other)
    {
        if (!TryReactToCollideWith(other, out var boat))
            return;

        BoatExit(boat);
        CollidedPlayerBoat = null;
    }

    protected abstract void BoatEntered(Boat boat);

    protected abstract void BoatExit(Boat boat);
}

/// <summary>A player-boat trigger that needs no registry of its own.</summary>
public abstract class PlayerBoatTrigger : PlayerBoatTrigger<PlayerBoatTrigger>;
