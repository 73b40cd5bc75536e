namespace Quorvel.Pilot.Playing;

/// <summary>One leg of a voyage: where the boat is bound, and how to tell that it has done what it went for.</summary>
/// <param name="Place">What it is bound for, which may be moving.</param>
internal sealed record Errand(string Name, SceneComponent Place, Func<Vector3> Goal, Func<bool> IsDone)
{
    /// <summary>After this many seconds the place is given up for a while.</summary>
    public float Patience { get; init; } = 45;

    /// <summary>How long the boat lies still once it is done.</summary>
    public float Stay { get; init; }
}
