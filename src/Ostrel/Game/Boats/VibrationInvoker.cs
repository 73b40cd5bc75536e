/*
 * Hooks in before the first scene loads, so that no player is created unheard, then subscribes to
 * the saws of each new player's boat.
 */
using Quorvel.Engine.Devices;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Services.Vibration;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Lets the player feel each voxel that the boat's saws take.</summary>
public static class VibrationInvoker
{
    [StartUp(StartUpPhase.BeforeFirstScene)]
    public static void Init() => SinglePlayer.InstanceCreated += SinglePlayerOnInstanceCreated;

    private static void SinglePlayerOnInstanceCreated(SinglePlayer player)
    {
        // A player without a Boat on its object yields an empty list and no vibration.
        foreach (var saw in player.Object.Get<Boat>()?.HarvesterManager.AllHarvesters ?? [])
            saw.VoxelHarvested += VoxelHarvested;
    }

    private static void VoxelHarvested(Voxel voxel) => GameVibrationManager.Vibrate(HapticKind.LightImpact);
}
