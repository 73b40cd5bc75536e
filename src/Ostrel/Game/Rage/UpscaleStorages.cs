/*
 * Enlarges a boat's containers for a limited time and remembers the capacity to restore to each.
 * While it lasts, a capacity change from elsewhere becomes the new capacity to restore, and the
 * container is enlarged again. Deactivate must come before the next Activate, or an enlarged
 * capacity would be recorded as a container's own.
 */
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Hold;

namespace Quorvel.Ostrel.Game.Rage;

/// <summary>Lends a hold more layers, and then gives it back its own size, with any upgrade bought meanwhile.</summary>
public sealed class UpscaleStorages(int upsCount)
{
    private readonly Dictionary<ResourcesContainer, Capacities> _storageAndTheyOriginalCapacity = [];
    private readonly List<CapacityEvents> _subscriptionCache = [];
    private bool _locker;

    public int Ups { get; } = upsCount;

    public void Activate(Boat boat)
    {
        foreach (var container in boat.ResourcesController.Value!.Containers.OfType<ResourcesContainer>())
        {
            Upscale(container, container.Capacity);
            // Subscribed after the first enlargement, so that one does not flip the lock. The
            // delegate is kept because an equal lambda written later would not unsubscribe it.
            var subscription = new CapacityEvents(
                container, (_, capacity) => ResourcesContainerOnCapacityChanged(container, capacity));
            container.CapacityChanged += subscription.Delegate;
            _subscriptionCache.Add(subscription);
        }
    }

    /// <summary>Voxels above a container's own layers stay where they are.</summary>
    public void Deactivate()
    {
        // Handlers go first, or restoring a capacity would enlarge it again.
        foreach (var (container, handler) in _subscriptionCache)
            container.CapacityChanged -= handler;

        foreach (var (container, capacities) in _storageAndTheyOriginalCapacity)
            container.OverrideCapacity(capacities.DefaultCapacity, isRebuildVoxels: false);

        _storageAndTheyOriginalCapacity.Clear();
        _subscriptionCache.Clear();
    }

    private void ResourcesContainerOnCapacityChanged(ResourcesContainer container, ResourcesContainerCapacity capacity)
    {
        // Enlarging the container raises the event again.
        _locker = !_locker;
        // An upgrade turns the lock from false to true and enlarges; the event raised by that
        // turns it back to false and stops here.
        if (_locker)
            Upscale(container, capacity);
    }

    private void Upscale(ResourcesContainer container, ResourcesContainerCapacity own)
    {
        // The count is replaced, not added to: with 3 own and 100 lent, the container gets 100 and
        // 3 is kept.
        var capacities = new Capacities(own, own with { UpCounts = Ups });
        _storageAndTheyOriginalCapacity[container] = capacities;
        container.OverrideCapacity(capacities.UpscaledCapacity, isRebuildVoxels: false);
    }

    private readonly record struct Capacities(
        ResourcesContainerCapacity DefaultCapacity, ResourcesContainerCapacity UpscaledCapacity);

    private readonly record struct CapacityEvents(
        ResourcesContainer ResourcesContainer, Action<ResourcesContainerCapacity, ResourcesContainerCapacity> Delegate);
}
