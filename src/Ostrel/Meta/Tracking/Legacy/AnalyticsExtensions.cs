namespace Quorvel.Ostrel.Meta.Tracking.Legacy;

/// <summary>Makes the keys under which members are tracked.</summary>
public static class AnalyticsExtensions
{
    public static string GetMemberKey<T>(string nameOfVariable) => $"{typeof(T).FullName}.{nameOfVariable}";

    public static string GetMemberKey<T>(this T variable, string nameOfVariable) => GetMemberKey<T>(nameOfVariable);
}
