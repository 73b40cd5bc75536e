namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>How long a quest lasts.</summary>
public interface ILifeTime
{
    /// <summary>The share that has passed; at 1 the quest expires.</summary>
    float Progress { get; }
}

/// <summary>The life time of a quest that never expires.</summary>
public sealed class Infinity : ILifeTime
{
    public float Progress => 0;
}
