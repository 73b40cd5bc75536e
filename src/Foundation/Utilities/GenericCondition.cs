namespace Quorvel.Foundation.Utilities;

/// <summary>Marks a condition, whatever it is about.</summary>
public interface ICondition;

/// <summary>A condition over a value.</summary>
public abstract class GenericCondition<T> : ICondition
{
    public abstract bool IsMet(T data);
}
