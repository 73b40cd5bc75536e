namespace Quorvel.Ostrel.Combat.Kit.Humanoids;

/// <summary>Whom an enemy on foot goes for. The nearest enemy may be a dead one.</summary>
public enum TargetType { Player, NearestEnemy }
