/*
 * Multiplies columns, rows and layers into a slot count: 4 columns, 3 rows and 2 layers make 24.
 */
namespace Quorvel.Ostrel.Game.Hold;

/// <summary>The shape of a box of slots.</summary>
public record struct ResourcesContainerCapacity(
    [property: Designer] int ColumnCount,
    [property: Designer] int RowCount,
    [property: Designer] int UpCounts) : IResourcesContainerCapacity
{
    public readonly int LayerSize => ColumnCount * RowCount;
    public readonly int Size => LayerSize * UpCounts;
}
