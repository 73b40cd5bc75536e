/*
 * Turns the reward amount into that many voxel copies, made where the box stood when the offer
 * opened, and hands them one by one to the boat's first container. The amount comes from
 * RewardedBox, so it follows upgrade prices.
 */
using System.Numerics;
using Quorvel.Engine.Content;
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Offers voxels. What the hold cannot take, it leaves on a plot.</summary>
public sealed class BoxWithResources : RewardedBox<BoxWithResources>
{
    [Designer] public Voxel VoxelTemplate { get; set; } = null!;

    public override InGamePopupsEvents OpenPopupKey => InGamePopupsEvents.VoxelsOffer_Open;
    public override InGamePopupsEvents ClosePopupKey => InGamePopupsEvents.VoxelsOffer_Close;

    protected override void EarnReward(Boat boat, Vector3 position, int amount)
    {
        // The voxels need a hold to go to, so a boat that is gone gets none.
        if (!boat.IsLive())
            return;

        for (int i = 0; i < amount; i++)
        {
            var voxel = Template.Copy(VoxelTemplate, position, Quaternion.Identity);
            EntityManager.BindEntity(voxel.Object);
            // Set before the hand-over, so the container receives the voxel with its final
            // material.
            voxel.SetVoxelMaterial(FloatingOffersConfig.Instance.ResourcesBox.Material);
            boat.ResourcesController.Value!.Containers[0].TryReceiveVoxel(voxel, isInstance: false);
        }
    }
}
