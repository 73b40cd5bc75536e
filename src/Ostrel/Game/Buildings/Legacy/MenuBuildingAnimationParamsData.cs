namespace Quorvel.Ostrel.Game.Buildings.Legacy;

/// <summary>An asset for docking settings. Each menu building now carries its own.</summary>
public sealed class MenuBuildingAnimationParamsData : DataAsset;
