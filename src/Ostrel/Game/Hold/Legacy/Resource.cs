namespace Quorvel.Ostrel.Game.Hold.Legacy;

/// <summary>A kind of cargo, with nothing to tell it from another.</summary>
public sealed class Resource : DataAsset;
