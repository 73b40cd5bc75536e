namespace Quorvel.Ostrel.Game.Hold;

/// <summary>Drops into the sea what its full container is offered.</summary>
public sealed class VoxelFullStorageAnimation : SceneComponent;
