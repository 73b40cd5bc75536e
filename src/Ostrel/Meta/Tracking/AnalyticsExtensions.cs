namespace Quorvel.Ostrel.Meta.Tracking;

/// <summary>Makes the keys under which members are tracked.</summary>
public static class AnalyticsExtensions
{
    public static string GetMemberKey<T>(string nameOfVariable) => $"{typeof(T).FullName}.{nameOfVariable}";

    public static string GetMemberKey<T>(this T variable, string nameOfVariable) => GetMemberKey<T>(nameOfVariable);
}

/// <summary>Marks a member as one to track under a name of its own.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TrackableAttribute(string customName) : Attribute
{
    public string CustomName { get; } = customName;
}
