using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Foundation.Guards;

/// <summary>Guards that hand back the value they checked, so that a check can stand where the value is used.</summary>
public static class ThrowExtensions
{
    public static T ThrowIfNull<T>([NotNull] this T? t, string exMessage = "")
    {
        ExceptionHelper.ThrowIfNull(t is null, exMessage);
        return t;
    }

    public static T ThrowIfArgumentNull<T>([NotNull] this T? t, string exMessage = "")
    {
        ExceptionHelper.ThrowIfArgumentNull(t is null, exMessage);
        return t;
    }

    public static IEnumerable<T> ThrowIfAnyNull<T>(this IEnumerable<T> objects) =>
        CheckEach(objects, item => item.ThrowIfNull());

    public static IEnumerable<T> ThrowIfAnyArgumentNull<T>(this IEnumerable<T> objects) =>
        CheckEach(objects, item => item.ThrowIfArgumentNull());

    public static string ThrowIfNullOrEmpty([NotNull] this string? s, string exMessage = "") =>
        RequireText(s.ThrowIfNull(exMessage), trimSpaces: false, exMessage);

    public static string ThrowIfNullOrEmptyArgument([NotNull] this string? s, string exMessage = "") =>
        RequireText(s.ThrowIfArgumentNull(exMessage), trimSpaces: false, exMessage);

    public static IEnumerable<string?> ThrowIfNullOrEmpty(this IEnumerable<string?> strings) =>
        CheckEach(strings, s => s.ThrowIfNullOrEmpty());

    public static IEnumerable<string?> ThrowIfNullOrEmptyArgument(this IEnumerable<string?> strings) =>
        CheckEach(strings, s => s.ThrowIfNullOrEmptyArgument());

    public static string ThrowIfNullOrWhiteSpace([NotNull] this string? s, string exMessage = "") =>
        RequireText(s.ThrowIfNull(exMessage), trimSpaces: true, exMessage);

    public static string ThrowIfNullOrWhiteSpaceArgument([NotNull] this string? s, string exMessage = "") =>
        RequireText(s.ThrowIfArgumentNull(exMessage), trimSpaces: true, exMessage);

    public static int ThrowIfArgumentOutOfRange(this int x, string exMessage, int minRange, int maxRange)
    {
        ExceptionHelper.ThrowIfArgumentOutOfRange(x < minRange || x > maxRange, exMessage);
        return x;
    }

    public static uint ThrowIfArgumentOutOfRange(this uint x, string exMessage, uint minRange, uint maxRange)
    {
        ExceptionHelper.ThrowIfArgumentOutOfRange(x < minRange || x > maxRange, exMessage);
        return x;
    }

    private static string RequireText(string s, bool trimSpaces, string exMessage)
    {
        ExceptionHelper.ThrowIfEmpty((trimSpaces ? s.Trim() : s).Length == 0, exMessage);
        return s;
    }

    private static IEnumerable<T> CheckEach<T>(IEnumerable<T> items, Action<T> check)
    {
        foreach (var item in items)
            check(item);

        return items;
    }
}
