/*
 * Counts the selling animations that a market finishes and, once there are enough, looks for a
 * moment to offer a drone. WhenCreated subscribes AnimationEnded, which calls SuggestOffer when
 * the moment suits. The popup is handed SpawnDrone as a callback.
 */
using System.Numerics;
using Quorvel.Engine.Content;
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.UI.Hud;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Drones;

/// <summary>Offers a drone, once, when a market has seen a few sales and voxels still float at sea.</summary>
public sealed class EarnDroneOfferFromSelling : SceneComponent
{
    private int _actualySelledResourcesCount;
    private bool _isOfferAlreadySuggested;

    [Designer] public SceneObject DroneSpawnPosition { get; set; } = null!;
    [Designer] public Drone DroneTemplate { get; set; } = null!;
    [Designer] public ResourcesSellingBuilding Building { get; set; } = null!;
    [Designer] public int MinSellResourcesCount { get; set; } = 4;

    public void AnimationEnded()
    {
        // With the default of 4, the first three sales return here and the fourth goes on.
        if (_isOfferAlreadySuggested || ++_actualySelledResourcesCount < MinSellResourcesCount)
            return;

        // A failed check leaves the flag unset, so the next finished sale tries again.
        if (PlotWithVoxels.Active.Count > 0 && !RewardVideoOfferPopup.WouldInterrupt)
            SuggestOffer();
    }

    public void SuggestOffer()
    {
        _isOfferAlreadySuggested = true;
        // The callback may come after this component is gone, and IfLive then skips the spawn.
        RewardVideoOfferPopup.Offer(
            InGamePopupsEvents.DroneOffer_Open, InGamePopupsEvents.DroneOffer_Close, 1, this,
            () => this.IfLive()?.SpawnDrone());
    }

    public void SpawnDrone() =>
        EntityManager.BindEntity(Template.Copy(DroneTemplate, DroneSpawnPosition.Position, Quaternion.Identity).Object);

    protected override void WhenCreated() => Building.Callbacks.OnSellingAnimationEnded.Add(AnimationEnded);
}
