namespace Quorvel.Foundation.Guards;

/// <summary>Something was used before it was set up.</summary>
public sealed class InitializationException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
