using System.Numerics;
using Quorvel.Foundation.References;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>What has been placed in the running level, and a new box must keep away from.</summary>
public static class LevelBuildings
{
    public static HashSet<ILevelBuilding> Buildings { get; set; } = [];
}

/// <summary>Something placed on the water during play.</summary>
public interface ILevelBuilding
{
    float SizeRadius { get; }
    Vector3 WorldPosition { get; }
}

/// <summary>Points at a box template from content.</summary>
public sealed class LevelBuildingSerialization : InterfaceSerializable<ILevelBuilding>;
