using System.Globalization;

namespace Quorvel.Foundation.Extensions;

/// <summary>A fixed UTC text form for dates, and comparisons by ticks alone.</summary>
public static class DateTimeExtensions
{
    public const string UtcDateFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff'Z'";

    public static DateTime SqlDateTimeMinUtc => new(1753, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static string ToUtcFormatString(this DateTime date) =>
        date.ToUniversalTime().ToString(UtcDateFormat, CultureInfo.InvariantCulture);

    public static DateTime ToSqlDateTimeMinUtc(this DateTime _) => SqlDateTimeMinUtc;

    public static DateTime AsUtcKind(this DateTime date) => DateTime.SpecifyKind(date, DateTimeKind.Utc);

    public static bool IsEarlierThan(this DateTime a, DateTime b) => a < b;

    public static bool IsLaterThan(this DateTime a, DateTime b) => a > b;

    public static bool IsTheSameAs(this DateTime a, DateTime b) => a == b;
}
