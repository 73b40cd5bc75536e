/*
 * Checks which virtual camera steers the main camera, and how. Chase follows a boat with damping,
 * while Shop starts inactive and takes over by a one-second blend when switched on. Each test
 * changes the scene, steps the host and reads the main camera's position, rotation or field of
 * view, which change only as frames run.
 */
using Quorvel.Engine.Cameras;

namespace Quorvel.Engine.Tests.Cameras;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestHost _game = TestHost.WithObjects("""
        Main: { components: { Camera: {} } }
        Boat: { position: [5, 0, 0] }
        Chase: { components: { VirtualCamera: { follow: Boat, framing: { distance: 20, damping: 1 } } } }
        Shop:
          active: false
          position: [105, 0, -20]
          components: { VirtualCamera: { blendTime: 1, fieldOfView: 30 } }
        """);

    private static SceneObject Eye => Camera.Main.Object;
    private VirtualCamera Chase => _game.Find("Chase").Require<VirtualCamera>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(30, 30)]
    [InlineData(144, 144)]
    [InlineData(20, 200)]
    public void It_starts_on_its_target_and_trails_it_equally_at_any_frame_rate(float oddRate, float evenRate)
    {
        _game.Step();
        Assert.Equal(new Vector3(5, 0, -20), Eye.Position);

        var boat = _game.Find("Boat");
        while (Clock.Time < 3)
        {
            // Odd and even frames may differ in length, so the last case alternates 50 ms and 5 ms
            // steps.
            float seconds = 1 / (Clock.Frame % 2 == 0 ? evenRate : oddRate);
            boat.Position += Vector3.Right * 10 * seconds;
            _game.Step(1, seconds);
        }

        // A follower that closes 99% of its gap each second trails a target moving at 10 a second
        // by 10 / ln 100 = 2.17.
        Assert.Equal(2.17f, boat.Position.X - Eye.Position.X, 0.01f);
    }

    [Fact]
    public void A_warped_target_takes_the_camera_along_at_once()
    {
        _game.Step();
        _game.Find("Boat").Position += Vector3.Right * 50;
        // Takes the same offset as the jump; with damping alone the camera would still be far
        // behind after one step.
        Chase.Framing.TargetWarped(Vector3.Right * 50);
        _game.Step();

        Assert.Equal(55, Eye.Position.X);
    }

    [Fact]
    public void The_view_glides_to_the_latest_camera_even_in_a_pause_and_priority_wins_it_back()
    {
        _game.Step();
        Clock.Scale = 0;
        _game.Find("Shop").SetActive(true);
        _game.Run(0.5f);
        // Halfway through the blend, between Chase at 5 and Shop at 105, though game time stands
        // still.
        Assert.Equal(55, Eye.Position.X, 0.01f);
        Assert.Equal(37.5f, Camera.Main.FieldOfView, 0.01f);

        Chase.Priority++;
        _game.Step();
        // The way back starts from the view as it is, not from Shop's own place at 105.
        Assert.Equal(55, Eye.Position.X, 0.1f);
        _game.Run(1);
        Assert.Equal(5, Eye.Position.X);
    }

    [Fact]
    public void The_view_cuts_when_the_live_camera_is_destroyed()
    {
        _game.Find("Shop").SetActive(true);
        _game.Run(2);
        _game.Find("Shop").Destroy();
        // A glide would still be near 105 after two frames.
        _game.Step(2);

        Assert.Equal(5, Eye.Position.X);
    }

    [Fact]
    public void Noise_shakes_the_picture_and_leaves_no_trace()
    {
        Chase.Noise.AmplitudeGain = 5;
        _game.Step(2);
        Assert.InRange(Eye.Rotation.AngleTo(Quaternion.Identity), 0.5f, 8);

        Chase.Noise.AmplitudeGain = 0;
        _game.Step();
        // Exact equality shows that the shake is laid over each frame's pose and does not build
        // up.
        Assert.Equal(Quaternion.Identity, Eye.Rotation);
    }

    [Fact]
    public void An_extension_has_the_last_word_while_it_is_enabled()
    {
        var ceiling = Chase.Object.Add<Ceiling>();
        _game.Step();
        Assert.Equal(10, Eye.Position.Y);

        ceiling.Enabled = false;
        _game.Step();
        // Damping from a height of 10 would take many frames, so the extension's result must not
        // feed back into the following.
        Assert.Equal(0, Eye.Position.Y);
    }

    private sealed class Ceiling : CameraExtension
    {
        public override Vector3 AdjustPosition(Vector3 position) => position with { Y = 10 };
    }
}
