using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Foundation.Building;

/// <summary>Makes unit cubes that move and scale about a face, an edge or a corner.</summary>
public static class CubeAddit
{
    /// <summary>The centre of the cube, or of one of its faces.</summary>
    public enum CubePivotPoint { MIDDLE, LEFT, RIGHT, UP, DOWN, FORWARD, BACK }

    public static Vector3 CreatePivot(CubePivotPoint pivot) => 0.5f * pivot switch
    {
        CubePivotPoint.LEFT => Vector3.Left,
        CubePivotPoint.RIGHT => Vector3.Right,
        CubePivotPoint.UP => Vector3.Up,
        CubePivotPoint.DOWN => Vector3.Down,
        CubePivotPoint.FORWARD => Vector3.Forward,
        CubePivotPoint.BACK => Vector3.Back,
        _ => Vector3.Zero,
    };

    /// <summary>Three faces of different axes name a corner.</summary>
    public static Vector3 CreateMultiPivotsByList(IEnumerable<CubePivotPoint> pivots) =>
        pivots.Select(CreatePivot).Aggregate(Vector3.Zero, Vector3.Add);

    /// <returns>A holder that stands at the pivot, with the solid cube as its child.</returns>
    public static SceneObject CreateCubeWithPivotPos(Vector3 pivotPosition)
    {
        var holder = new SceneObject("CubeHolder") { Position = pivotPosition };
        var cube = new SceneObject("Cube", holder) { Position = Vector3.Zero };
        cube.Add<CubeRenderer>();
        cube.Add<BoxCollider>();
        return holder;
    }
}
