namespace Quorvel.Ostrel.Combat.Squads;

/// <summary>The numbered slots on which a squad seats its units.</summary>
public interface IPointsHolder
{
    int Size { get; }

    void ChangeSize(int width, int height);

    /// <summary>The lowest free slot, of which there must be one. It stays free until it is assigned.</summary>
    PlacementData GetFreePlacement();

    void Assign(SceneObject placeable, PlacementData placement);

    void Free(SceneObject placeable);

    Vector3 GetWorldPosition(int index);
}

/// <summary>A slot, and where it was when it was handed out.</summary>
public readonly record struct PlacementData(int Index, Vector3 WorldPosition);
