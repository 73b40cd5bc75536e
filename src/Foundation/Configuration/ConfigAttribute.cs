namespace Quorvel.Foundation.Configuration;

/// <summary>Names a configuration and gives it a place in listings: by order, then by name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class ConfigAttribute(string name, int order = ConfigAttribute.UndefinedOrderId) : Attribute, IComparable
{
    private const int UndefinedOrderId = -1;

    public string Name { get; } = name;

    private int OrderId { get; } = order;

    public int CompareTo(object? other) =>
        other is not ConfigAttribute { OrderId: not UndefinedOrderId } that ? -1
        : OrderId == that.OrderId ? string.CompareOrdinal(Name, that.Name)
        : OrderId.CompareTo(that.OrderId);
}

/// <summary>Places a configuration under another one.</summary>
public sealed class SubConfigAttribute(ObjectConfig parent, string name, int order) : ConfigAttribute(name, order)
{
    public ObjectConfig Parent { get; } = parent;
}

/// <summary>Names the group in which a configuration is listed.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigGroupAttribute(string name) : Attribute
{
    public const string DefaultGroup = "Core";

    public string Name { get; } = name;
}
