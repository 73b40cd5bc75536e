namespace Quorvel.Foundation.Guards;

/// <summary>A switch met a value of <typeparamref name="T"/> that it does not handle.</summary>
public sealed class UnsupportedEnumValueException<T>(string message, Exception? innerException = null)
    : Exception(message, innerException) where T : Enum
{
    public UnsupportedEnumValueException(T value) : this($"Value {value} of enum {typeof(T).Name} is not supported.")
    {
    }
}
