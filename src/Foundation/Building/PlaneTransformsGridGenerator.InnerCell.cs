using Quorvel.Engine.Physics;

namespace Quorvel.Foundation.Building;

public sealed partial class PlaneTransformsGridGenerator
{
    /// <summary>One place of the grid, which holds at most one object.</summary>
    public sealed class InnerCell(
        PlaneTransformsGridGenerator generator, SceneObject cellObj, int floorNum, int row, int col)
    {
        private bool _isBlocked, _isCollidedWithSomething;

        public PlaneTransformsGridGenerator Generator { get; } = generator;
        public SceneObject CellObj { get; } = cellObj;
        public int FloorNum { get; } = floorNum;
        public int Row { get; } = row;
        public int Col { get; } = col;
        public string Name { get; init; } = "Unknown Cell";
        public SceneObject ParentTrans => Generator._targetCellsTransformsHolder;
        public SceneObject? InnerObj { get; private set; }

        public void PutObjectInside(SceneObject obj, bool makeChild = false)
        {
            InnerObj = obj;
            if (makeChild)
                obj.SetParent(CellObj);
        }

        /// <summary>Forgets the object, and leaves it where it is.</summary>
        public void RemoveInnerObj() => InnerObj = null;

        public void SetIsBlocked(bool isBlocked) => _isBlocked = isBlocked;

        public bool GetIsBlocked() => _isBlocked;

        public bool GetIsEmpty() => !InnerObj.IsLive();

        /// <summary>Whether the cell lies inside one of the colliders, or has ever been found to collide.</summary>
        public bool GetIsCollidedWithColliders(IEnumerable<Collider> colliders) =>
            _isCollidedWithSomething = _isCollidedWithSomething || (CellObj.IsLive() && colliders.Any(IsInside));

        /// <summary>Whether the object stands within the cell, or the cell has ever been found to collide.</summary>
        public bool GetIsCollidedWithTrans(SceneObject other) => CellObj.IsLive()
            && (_isCollidedWithSomething |= Vector3.Distance(CellObj.Position, other.Position) <= CellRadius);

        // From outside, the way to the surface runs against the way from the collider's middle to it.
        private bool IsInside(Collider collider)
        {
            var nearest = collider.ClosestPoint(CellObj.Position);
            var middle = collider.Body?.WorldCenterOfMass ?? collider.Bounds.Center;
            return (nearest - middle).AngleTo(nearest - CellObj.Position) < 90;
        }
    }
}
