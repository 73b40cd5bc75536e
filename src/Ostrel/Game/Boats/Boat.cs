using Quorvel.Foundation.References;
using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Crew;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>The root of a boat, the player's or an enemy's: it ties hold, saws, crew and movement together.</summary>
public sealed class Boat : ExtendedSceneComponent<Boat>
{
    [Designer] public BoatSegment[] Segments { get; set; } = [];
    [Designer] public InterfaceReference<IResourcesHolder> ResourcesController { get; set; } = null!;

    /// <summary>What deals damage on this boat apart from its crew.</summary>
    [Designer] public AttackEntityContainer[] BoatAttackingPart { get; set; } = [];

    [Designer] public BoatHarvestingController HarvesterManager { get; set; } = null!;
    [Designer] public BoatUnitsController UnitsManager { get; set; } = null!;
    [Designer] public Damageable CurrentDamageable { get; set; } = null!;
    [Designer] public BoatMovement Movement { get; set; } = null!;

    // Made on demand, because a part of the boat may be created before this component is.
    public BoatDamageable BoatDamageable => field ??= new BoatDamageable(this);

    /// <summary>Empties one hold into another. What no container of that one accepts is gone.</summary>
    public static void StealAllVoxels(IResourcesHolder from, IResourcesHolder to)
    {
        int next = 0;
        foreach (var voxel in ResourcesIterator(from))
        {
            while (next < to.Containers.Length && !to.Containers[next].TryReceiveVoxel(voxel, isInstance: false))
                next++;
            if (next == to.Containers.Length)
                voxel.HideVoxel();
        }
    }

    /// <summary>Takes a holder's voxels out, each only when the sequence reaches it.</summary>
    public static IEnumerable<Voxel> ResourcesIterator(IResourcesHolder holder)
    {
        foreach (var container in holder.Containers)
            while (container.TryTakeVoxel(out var voxel))
                yield return voxel;
    }

    /// <summary>Gathers the boat's parts from its children.</summary>
    public void Inject()
    {
        ResourcesController.Value!.Containers = [.. Object.GetAllInChildren<ResourcesContainerBase>(true)];
        Segments = [.. Object.GetAllInChildren<BoatSegment>(true)];
        UnitsManager.Inject();
        BoatAttackingPart =
        [
            .. from attacker in Object.GetAllInChildren<IAttackEntity>(true)
               where ((SceneComponent)attacker).Object.Get<Unit>() is null
               select new AttackEntityContainer { View = { Value = attacker } },
        ];
    }

    protected override void Bake() => Inject();

    protected override void WhenCreated()
    {
        HarvesterManager.Init(this);
        UnitsManager.Init(this);

        // Last, so that whoever hears of the new boat finds it ready.
        base.WhenCreated();
    }
}
