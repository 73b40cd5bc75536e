namespace Quorvel.Ostrel.Meta.Tracking.Legacy;

/// <summary>Marks a member as one to track under a name of its own.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TrackableAttribute(string customName) : Attribute
{
    public string CustomName { get; } = customName;
}
