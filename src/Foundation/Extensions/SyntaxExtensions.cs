namespace Quorvel.Foundation.Extensions;

/// <summary>Calls on values that may be missing.</summary>
public static class SyntaxExtensions
{
    public static TResult? With<T, TResult>(this T? self, Func<T, TResult> function, TResult? failValue = default)
        where T : class =>
        self is null ? failValue : function(self);

    /// <summary>Like <see cref="With"/>, and any exception gives the fallback too.</summary>
    public static TResult? Try<T, TResult>(this T? self, Func<T, TResult> function, TResult? failValue = default)
        where T : class
    {
        try
        {
            return self.With(function, failValue);
        }
        catch (Exception)
        {
            return failValue;
        }
    }
}
