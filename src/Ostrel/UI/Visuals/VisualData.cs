namespace Quorvel.Ostrel.UI.Visuals;

/// <summary>The identity of one look of the game.</summary>
public class VisualData : DataAsset;
