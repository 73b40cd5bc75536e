/*
 * Checks the queries of PhysicsWorld and of single colliders: rays, sphere and box casts,
 * overlaps, bounds and nearest points. No test here steps the game, so the queries must see
 * colliders as they are right after being created, moved or disabled. Casts that fill an array
 * return the number of hits, and the array's length limits them.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Engine.Tests.Physics;

public sealed class CastTests : PhysicsScene
{
    private static readonly Ray Rightward = new(new(-10, 0, 0), Vector3.UnitX);

    /// <summary>
    /// The distance is 10 less the shape's half extent along x and the cast's radius. The sphere
    /// takes its largest scale, 3 * 0.5 = 1.5, which gives 8.5, or 8 for a radius of 0.5.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 9.5f)]
    [InlineData("turned box", 0, 8)]
    [InlineData("sphere", 0, 8.5f)]
    [InlineData("capsule", 0, 9)]
    [InlineData("mesh", 0, 9)]
    [InlineData("box", 0.5f, 9)]
    [InlineData("sphere", 0.5f, 8)]
    [InlineData("mesh", 0.5f, 8.5f)]
    public void A_cast_meets_the_surface_of_a_new_collider_before_any_step(string shape, float radius, float distance)
    {
        var owner = new SceneObject(shape);
        switch (shape)
        {
            case "box":
                owner.Add<BoxCollider>();
                break;
            case "turned box":
                owner.Add<BoxCollider>().Size = new(1, 1, 4);
                owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.PI / 2);
                break;
            case "sphere":
                owner.Add<SphereCollider>();
                owner.LocalScale = new(1, 3, 1);
                break;
            case "capsule":
                owner.Add<CapsuleCollider>().Axis = CapsuleCollider.Direction.X;
                break;
            default:
                CubeMesh(owner);
                owner.LocalScale = new(2);
                break;
        }

        Assert.True(PhysicsWorld.SphereCast(Rightward, radius, out var hit));
        Assert.Equal(distance, hit.Distance, 0.001f);
        // Distance is how far the sphere's centre travels, so the radius is added to reach the
        // touching point: 9 + 0.5 - 10 = -0.5 for the box.
        AssertNear(new(distance + radius - 10, 0, 0), hit.Point);
        AssertNear(-Vector3.UnitX, hit.Normal);
        Assert.False(PhysicsWorld.SphereCast(Rightward, radius, out _, distance - 0.01f));
        // The tallest reach is the sphere's 1.5 plus the radius 0.5, so a parallel cast at 2.1
        // passes over them all.
        Assert.False(PhysicsWorld.SphereCast(new Ray(new(-10, 2.1f, 0), Vector3.UnitX), radius, out _));
    }

    [Fact]
    public void A_short_buffer_gets_the_nearest_hits_of_the_asked_kind()
    {
        // The boxes are created out of order, so the results cannot be nearest first by luck. At2
        // is a trigger, and At0 is alone on layer 3.
        foreach (int x in (int[])[8, 2, 6, 0, 4, 10])
            Box($"At{x}", new(x, 0, 0), isTrigger: x == 2).Object.Layer = x == 0 ? 3 : 0;
        var hits = new CastHit[2];

        Assert.Equal(2, PhysicsWorld.Raycast(Rightward, hits));
        Assert.Equal(["At0", "At2"], hits.Select(hit => hit.Object.Name));
        // Mask 1 has only bit 0 set, which drops At0, and leaving triggers out drops At2.
        Assert.Equal(2, PhysicsWorld.Raycast(Rightward, hits, layers: new LayerMask(1), triggers: false));
        Assert.Equal(["At4", "At6"], hits.Select(hit => hit.Object.Name));
    }

    [Fact]
    public void A_sphere_hits_what_it_starts_in_but_a_ray_does_not()
    {
        var around = Box("Around", Vector3.Zero);
        Box("Behind", new(0, 0, -2));
        var hits = new CastHit[4];

        // With no distance to travel, only what the sphere touches at the start counts, even
        // Behind, which lies against the ray's direction.
        Assert.Equal(2, PhysicsWorld.SphereCast(new Ray(Vector3.Zero, Vector3.UnitZ), 2, hits, maxDistance: 0));
        Assert.Equal(0, PhysicsWorld.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), hits));
        Assert.False(around.Raycast(new Ray(Vector3.Zero, Vector3.Up), out _));
        Assert.True(around.Raycast(new Ray(new(0, -3, 0), Vector3.Up), out _));
    }

    [Fact]
    public void A_box_cast_finds_the_height_of_ground_that_only_its_edge_is_over()
    {
        Box("Ground", new(100, 1, 100), new(4, 1, 4));
        // The ground ends at x = 102. A half extent of 0.3 reaches back to 101.9 and meets it,
        // while 0.1 stops at 102.1.
        var down = new Ray(new(102.2f, 10, 100), Vector3.Down);

        Assert.True(PhysicsWorld.BoxCast(down, new(0.3f), out var hit, 10));
        Assert.Equal(1.5f, hit.Point.Y, 0.001f);
        Assert.False(PhysicsWorld.BoxCast(down, new(0.1f), out _, 10));
    }

    [Fact]
    public void Overlaps_bounds_and_nearest_points_follow_a_move_at_once()
    {
        var crate = Box("Crate", Vector3.Zero);
        Assert.True(PhysicsWorld.CheckSphere(Vector3.Zero, 0.1f));

        crate.Object.Position = new(5, 0, 0);

        Assert.False(PhysicsWorld.CheckSphere(Vector3.Zero, 0.1f));
        // The crate's nearest corner is about 0.87 from this point, beyond the sphere's 0.8, yet a
        // box of half size 0.8 overlaps it.
        Assert.False(PhysicsWorld.CheckSphere(new(6, 1, 1), 0.8f));
        Assert.Equal(1, PhysicsWorld.OverlapBox(new(6, 1, 1), new(0.8f), new Collider[4]));
        AssertNear(new(4.5f, 0, 0), crate.ClosestPoint(Vector3.Zero));
        // A point inside the collider is its own nearest point.
        AssertNear(new(5.2f, 0, 0), crate.ClosestPoint(new(5.2f, 0, 0)));

        crate.Enabled = false;
        crate.Object.Position = new(7, 0, 0);
        // A disabled collider still reports bounds at its new place, but queries no longer find
        // it.
        AssertNear(new(7, 0, 0), crate.Bounds.Center);
        Assert.False(PhysicsWorld.CheckSphere(Vector3.Zero, 100));
    }
}
