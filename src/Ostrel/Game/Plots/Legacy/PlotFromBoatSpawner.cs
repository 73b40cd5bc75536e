namespace Quorvel.Ostrel.Game.Plots.Legacy;

/// <summary>A marker that nothing looks for.</summary>
public sealed class PlotFromBoatSpawner : SceneComponent;
