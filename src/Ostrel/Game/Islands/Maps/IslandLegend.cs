using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Islands.Maps;

/// <summary>What each character of an island map stands for.</summary>
[AssetFolder("Islands")]
public sealed class IslandLegend : DataAsset
{
    /// <summary>The legend that explains the characters this one leaves out.</summary>
    [Designer] private IslandLegend? _base;

    [Designer] private Dictionary<char, PieceKind> _pieces = null!;

    private readonly Dictionary<PiecePlan, VoxelShape> _shapes = [];

    public PieceKind this[char key] => _pieces.GetValueOrDefault(key) ?? _base?[key]
        ?? throw new FormatException($"'{key}' is not in the legend");

    /// <summary>A level has many pieces but few plans, so pieces that look alike share a shape.</summary>
    public VoxelShape ShapeOf(PiecePlan plan) =>
        _shapes.GetValueOrDefault(plan) ?? (_shapes[plan] = new VoxelShape(plan.Draw()));
}

/// <summary>One entry of a legend: a column of ground, and what may stand on it.</summary>
public sealed class PieceKind
{
    public IslandGround Ground = null!;

    /// <summary>In voxels.</summary>
    public int Height = 1;

    /// <summary>Up to this many voxels are added to the height here and there.</summary>
    public int Rough;

    /// <summary>The side of the square of cells that the piece takes up, all drawn with its character.</summary>
    public int Size = 1;

    /// <summary>One is picked for each piece, with which it breaks, so that it is never left hanging.</summary>
    public IslandProp[] Props = [];
}
