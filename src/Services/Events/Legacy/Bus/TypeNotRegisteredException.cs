namespace Quorvel.Services.Events.Legacy.Bus;

/// <summary>A bus was asked about an event type that it does not know.</summary>
public sealed class TypeNotRegisteredException(string? message = null, Exception? inner = null)
    : Exception(message, inner)
{
    public TypeNotRegisteredException(Type type, string message, Exception? inner = null)
        : this(message, inner) => NonRegisteredType = type;

    public Type? NonRegisteredType { get; }
}
