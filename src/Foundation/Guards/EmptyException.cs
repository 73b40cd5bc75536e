namespace Quorvel.Foundation.Guards;

/// <summary>A text or collection that must hold something is empty.</summary>
public sealed class EmptyException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
