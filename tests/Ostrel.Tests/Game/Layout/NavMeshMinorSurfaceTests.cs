/*
 * Checks that a walkable surface is built from marked colliders alone and follows them when it is
 * rebuilt. Init builds it, and a path across the island then shows whether the ground is joined.
 */
using Quorvel.Engine.Navigation;
using Quorvel.Ostrel.Game.Layout.Legacy;

namespace Quorvel.Ostrel.Tests.Game.Layout;

public sealed class NavMeshMinorSurfaceTests
{
    [Fact]
    public void Only_marked_ground_that_is_still_there_can_be_walked()
    {
        // West, Neck and East join into one strip from X = -6 to 6. Unmarked spans the same strip,
        // so if it counted, losing Neck would not break the path.
        using var game = TestHost.WithObjects("""
            Island:
              components: { NavMeshMinorSurface: { surface: Paths } }
              children:
                Paths: { components: { NavigationSurface: {} } }
                West: { position: [-4, 0, 0], components: { BoxCollider: { size: [4, 1, 4] }, NavMeshCollider: {} } }
                Neck: { components: { BoxCollider: { size: [4, 1, 4] }, NavMeshCollider: {} } }
                East: { position: [4, 0, 0], components: { BoxCollider: { size: [4, 1, 4] }, NavMeshCollider: {} } }
                Unmarked: { components: { BoxCollider: { size: [12, 1, 4] } } }
            """);
        var island = game.Find<NavMeshMinorSurface>();
        island.Init();
        Assert.Equal(PathStatus.Complete, Cross());

        game.Find("Neck").SetActive(false);
        // Neck no longer counts after the rebuild, so the path ends short of East.
        island.ReBuildNavMesh();
        Assert.Equal(PathStatus.Partial, Cross());
    }

    private static PathStatus Cross()
    {
        var path = new NavigationPath();
        path.Calculate(new Vector3(-4, 0.5f, 0), new Vector3(4, 0.5f, 0));
        return path.Status;
    }
}
