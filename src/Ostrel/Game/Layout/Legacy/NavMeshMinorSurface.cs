/*
 * Init moves the marked colliders under the surface's object, because the surface is built from
 * its children; ReBuildNavMesh builds again without moving any.
 */
using Quorvel.Engine.Navigation;

namespace Quorvel.Ostrel.Game.Layout.Legacy;

/// <summary>Lets an island build a navigation surface of its own from its marked colliders.</summary>
public sealed class NavMeshMinorSurface : SceneComponent
{
    [Designer] public NavigationSurface Surface { get; set; } = null!;
    [Designer] public NavMeshCollider[] Colliders { get; set; } = [];

    public void Init()
    {
        foreach (var collider in Colliders)
            collider.Object.SetParent(Surface.Object);

        ReBuildNavMesh();
    }

    public void ReBuildNavMesh()
    {
        Surface.CollectChildren = true;
        Surface.Build();
    }

    public void Debug_CollectAll() => Colliders = [.. Object.GetAllInChildren<NavMeshCollider>()];

    protected override void Bake()
    {
        // A list filled by hand is kept; only an empty one is collected at bake.
        if (Colliders.Length == 0)
            Debug_CollectAll();
    }
}
