/*
 * Checks path finding over a surface made from box colliders, and an agent that walks such a path.
 * The constructor gives each test a surface with the ground as its child, and tests add obstacles
 * before they ask for a path. Only the last test calls Build by hand; in the others the surface
 * must take in boxes added after the constructor.
 */
using Quorvel.Engine.Navigation;
using Quorvel.Engine.Tests.Physics;

namespace Quorvel.Engine.Tests.Navigation;

public sealed class NavigationTests : PhysicsScene
{
    private static readonly Vector3 West = new(-5, 0, 0), East = new(5, 0, 0);

    private readonly NavigationSurface _surface;
    private readonly NavigationPath _path = new();

    public NavigationTests()
    {
        _surface = Game.Add<NavigationSurface>();
        // The ground's top lies at y = 0 and reaches 10 units from the centre along x and z.
        Box("Ground", new(0, -0.5f, 0), new(20, 1, 20)).Object.SetParent(_surface.Object);
    }

    [Fact]
    public void An_agent_walks_round_a_thin_wall_without_brushing_it()
    {
        var wall = Box("Wall", new(0, 1, 0), new(0.05f, 2, 8));
        var agent = new SceneObject("Walker") { Position = West }.Add<NavigationAgent>();

        Assert.True(agent.CalculatePath(East, _path));
        Assert.Equal(PathStatus.Complete, _path.Status);
        // Two corners would be a straight line through the wall, so at least one bend is needed.
        Assert.InRange(_path.Corners.Count, 3, 6);

        agent.WalkTo(East);
        // Rounding the wall's end at z = 4 takes about 13.5 units, which the agent must finish
        // within these steps.
        for (int i = 0; i < 260; i++)
        {
            Game.Step();
            Assert.True(Vector3.Distance(wall.ClosestPoint(agent.Object.Position), agent.Object.Position) > 0.45f);
        }

        AssertNear(East, agent.Object.Position);
    }

    [Theory]
    [InlineData(0.3f, PathStatus.Complete, 5)]
    [InlineData(2, PathStatus.Partial, -1.25f)]
    public void A_kerb_is_stepped_over_and_a_barrier_ends_the_path(float height, PathStatus status, float endX)
    {
        // The box spans the ground's full depth, so there is no way round. At height 2 the path
        // must stop short of its face at x = -0.5.
        Box("Barrier", new(0, height / 2, 0), new(1, height, 20));

        _path.Calculate(West + Vector3.Up, East + Vector3.Up);

        Assert.Equal((status, 2), (_path.Status, _path.Corners.Count));
        Assert.Equal(endX, _path.Corners[^1].X, 0.25f);
    }

    [Theory]
    [InlineData(20, PathStatus.Complete)]
    [InlineData(55, PathStatus.Partial)]
    public void A_ramp_is_climbed_unless_it_is_too_steep(float degrees, PathStatus status)
    {
        var ramp = Box("Ramp", Vector3.Zero, new(16, 0.1f, 4)).Object;
        ramp.Euler = new(0, 0, degrees);

        // The target lies just above the ramp's upper side, 6 units along it; at 20 degrees that
        // is about 2 units up.
        _path.Calculate(West, ramp.ToWorld(new(6, 0.1f, 0)));

        Assert.Equal(status, _path.Status);
    }

    [Fact]
    public void A_target_at_sea_leads_to_the_shore()
    {
        _path.Calculate(West, new(30, -1, 0));

        Assert.Equal(PathStatus.Partial, _path.Status);
        // The walkable area stops half a unit inside the ground's edge at x = 10.
        AssertNear(new(9.5f, 0, 0), _path.Corners[^1]);
    }

    [Fact]
    public void Only_its_own_solid_colliders_count_and_only_as_they_were_when_it_was_built()
    {
        _surface.CollectChildren = true;
        // Stranger is no child of the surface and Zone is a trigger. Both would bar the way if
        // they counted, so the Complete below proves they do not.
        Box("Stranger", new(2, 1, 0), new(1, 2, 20));
        Box("Zone", new(-2, 1, 0), new(1, 2, 20), isTrigger: true).Object.SetParent(_surface.Object);
        var gate = Box("Gate", new(0, 1, 0), new(1, 2, 20)).Object;
        gate.SetParent(_surface.Object);
        _surface.Build();

        gate.SetActive(false);
        // The gate is already off, but the path still ends at it because the surface has not been
        // rebuilt.
        _path.Calculate(West, East);
        Assert.Equal(PathStatus.Partial, _path.Status);

        _surface.Build();
        _path.Calculate(West, East);
        Assert.Equal(PathStatus.Complete, _path.Status);

        _surface.Enabled = false;
        Assert.False(_path.Calculate(West, East));
        Assert.Empty(_path.Corners);
    }
}
