using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Combat.Ai;

/// <summary>Draws the nearest chain of waypoints as a closed line on the water.</summary>
public sealed class AIPointLineDrawer : SceneComponent
{
    [Designer] public Vector3 LocalEulerAngel { get; set; } = new(90, 0, 0);
    [Designer] public float YPosOffset { get; set; } = 0.1f;
    [Designer] public LineRenderer Line { get; set; } = null!;

    protected override void FirstFrame()
    {
        // Looked for first, because the line may be on this very object.
        var nearest = AIPoint.Active.FindClosed(Object.Position);
        Line.Object.SetParent(null);
        Line.Object.LocalEuler = LocalEulerAngel;
        Line.Object.Position = Vector3.Zero;
        if (nearest is null)
            return;

        List<AIPoint> chain = [];
        for (var point = nearest; point.IsLive() && !chain.Contains(point); point = point.NextPoint)
            chain.Add(point);

        Line.IsInWorld = true;
        Line.Points = [.. chain.Append(nearest).Select(point => point.Object.Position with { Y = YPosOffset })];
    }

    // The line has left this object's tree, and would otherwise mark the patrol of a boat that has sunk.
    protected override void WhenDestroyed() => Line.Object.Destroy();
}
