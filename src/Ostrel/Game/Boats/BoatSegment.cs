namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Marks one floating section of a boat.</summary>
public abstract class BoatSegment : SceneComponent;
