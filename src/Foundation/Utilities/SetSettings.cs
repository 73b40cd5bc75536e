namespace Quorvel.Foundation.Utilities;

/// <summary>Marks a member that a tool fills from settings.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class SetSettings : Attribute;
