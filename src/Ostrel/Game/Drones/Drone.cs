using Quorvel.Engine.Content;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Levels;

namespace Quorvel.Ostrel.Game.Drones;

/// <summary>Hauls voxels from the plots to the market, for as long as the level lasts.</summary>
public sealed class Drone : SceneComponent, IResourcesHolder
{
    private static readonly List<Drone> _active = [];
    private readonly MoveToNearestResourcesContainer _moveToNearestResourcesContainerState = new();
    private readonly MoveToBase _moveToBase = new();
    private DroneState _currentState = null!;

    [Designer] public DroneInventory Inventory { get; set; } = null!;
    [Designer] public Body Rb { get; set; } = null!;
    [Designer] public float MovementSpeed { get; set; }

    public ResourcesContainerBase[] Containers { get; set; } = [];

    /// <summary>The drones that are out, for a capture, which cannot search the scenes in time.</summary>
    public static IReadOnlyList<Drone> Active => _active;

    protected override void WhenCreated()
    {
        _moveToNearestResourcesContainerState.Init(() => _currentState = _moveToBase, this);
        _moveToBase.Init(() => _currentState = _moveToNearestResourcesContainerState, this);
        Containers = [Inventory];
        _currentState = _moveToNearestResourcesContainerState;
        LevelManager.BeforeLoadNextLevel += SellLoad;
    }

    protected override void WhenEnabled() => _active.Add(this);

    protected override void WhenDisabled() => _active.Remove(this);

    protected override void WhenDestroyed() => LevelManager.BeforeLoadNextLevel -= SellLoad;

    protected override void EveryPhysicsStep() => _currentState.OnFixedUpdate();

    // Not only on entry: a plot may lie so near the market that the drone is over both.
    protected override void WhileInTrigger(Collider other) => _currentState.OnContact(other);

    protected override void WhenQuitting() => SellLoad();

    /// <summary>The load does not outlast the game or the level, so it is paid for before the drone goes.</summary>
    private void SellLoad()
    {
        if (!Inventory.IsEmpty)
            SpendVoxelsBuilding.Active.FindClosed(Object.Position)?.Building.SaleInstantly(this);
    }
}
