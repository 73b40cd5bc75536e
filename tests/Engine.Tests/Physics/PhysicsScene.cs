/*
 * Gives physics tests a running game with an empty scene, plus factories that place colliders,
 * bodies and listeners in it. xUnit creates a new instance of a test class for each case and
 * disposes it afterwards, so no case sees another's scene. A test typically builds colliders with
 * Box or Ball, attaches a ContactLog through Listen, steps Game, and reads what the log heard.
 */
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Tests.Physics;

/// <summary>An empty scene, and short ways to put colliders and bodies into it.</summary>
public abstract class PhysicsScene : IDisposable
{
    protected TestHost Game { get; } =
        new(files: ("Models/TestCube", "!BlockModel { palette: { w: White }, boxes: [{ paint: w }] }"));

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>
    /// Vector3.One is not a compile-time constant and cannot be a default argument, so a null size
    /// stands for it.
    /// </summary>
    protected static BoxCollider Box(string name, Vector3 position, Vector3? size = null, bool isTrigger = false) =>
        new SceneObject(name) { Position = position }
            .Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size ?? Vector3.One, isTrigger));

    protected static SphereCollider Ball(string name, Vector3 position, bool isTrigger = false) =>
        new SceneObject(name) { Position = position }.Add<SphereCollider>(ball => ball.IsTrigger = isTrigger);

    protected static MeshCollider CubeMesh(SceneObject owner) =>
        owner.Add<MeshCollider>(collider => collider.Mesh = ContentLibrary.Load<BlockModel>("Models/TestCube").Mesh);

    /// <summary>A body that stays level at its height, as a boat does.</summary>
    protected static Body Floater(Collider hull) => hull.Object.Add<Body>(body =>
        (body.UseGravity, body.Frozen) = (false, FrozenAxes.PositionY | FrozenAxes.RotationX | FrozenAxes.RotationZ));

    /// <summary>
    /// The log joins the same scene object as the given component, which is what lets it receive
    /// that object's contact hooks.
    /// </summary>
    protected static ContactLog Listen(SceneComponent beside) => beside.Object.Add<ContactLog>();

    /// <summary>
    /// The tolerance is a straight-line distance, not one per axis. A NaN position fails as well,
    /// since comparing NaN gives false.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected sealed class ContactLog : SceneComponent
    {
        public List<string> Heard { get; } = [];
        public Action<Collider>? Entered { get; set; }
        public Vector3 LastNormal { get; private set; }

        protected override void WhenTriggerEntered(Collider other)
        {
            // The entry is written before the callback runs, so it is kept whatever the callback
            // switches off.
            Heard.Add($"enter {other.Name}");
            Entered?.Invoke(other);
        }

        protected override void WhenTriggerExited(Collider other) => Heard.Add($"exit {other.Name}");

        protected override void WhenCollisionBegan(Collision collision)
        {
            Heard.Add($"hit {collision.Other.Name}");
            LastNormal = collision.Normal;
        }

        protected override void WhenCollisionEnded(Collision collision) => Heard.Add($"part {collision.Other.Name}");
    }
}
