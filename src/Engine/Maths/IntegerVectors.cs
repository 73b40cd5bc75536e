namespace Quorvel.Engine.Maths;

/// <summary>A cell of a flat grid.</summary>
public record struct Vector2Int([property: Designer] int X, [property: Designer] int Y);

/// <summary>A cell of a grid in space.</summary>
public record struct Vector3Int([property: Designer] int X, [property: Designer] int Y, [property: Designer] int Z);
