/*
 * Checks how the camera maps world points to window pixels and back, and how early the main camera
 * is known. Each test builds a scene from YAML text and goes through Camera.Main. CameraSeeker
 * serves the last test by storing what Camera.Main gives at the moment of its own creation.
 */
using Quorvel.Engine.Cameras;

namespace Quorvel.Engine.Tests.Cameras;

public sealed class CameraTests
{
    /// <summary>
    /// The window's centre is (270, 480). A 90 degree view gives its half height of 480 pixels a
    /// slope of 1, so x = 1 at depth 10 lands 48 pixels to the right, at 318. A negative depth
    /// flips both axes.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 10, 318, 480, 10)]
    [InlineData(0, 0, 1, 10, 270, 528, 10)]
    [InlineData(90, 10, 0, 1, 222, 480, 10)]
    [InlineData(-90, -10, 0, 1, 318, 480, 10)]
    [InlineData(0, 1, 1, -10, 222, 432, -10)]
    public void Right_is_plus_x_up_is_plus_y_and_what_is_behind_is_mirrored(
        float yaw, float x, float y, float z, float pixelX, float pixelY, float depth)
    {
        using var game = TestHost.WithObjects(
            $"Eye: {{ rotation: {yaw}, components: {{ Camera: {{ fieldOfView: 90 }} }} }}");

        var seen = Camera.Main.WorldToScreen(new Vector3(x, y, z));

        Assert.InRange(Vector3.Distance(new Vector3(pixelX, pixelY, depth), seen), 0, 0.01f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1080, 1920)]
    [InlineData(300, 960)]
    public void A_window_of_any_shape_just_holds_the_framed_picture_and_rays_agree_with_it(float width, float height)
    {
        using var game = TestHost.WithObjects(
            "Eye: { position: [9, 20, 3], rotation: [50, -90, 0], components: { Camera: {} } }");
        var topRight = Camera.Main.ScreenRay(new Vector2(540, 960)).At(30);

        var size = game.Input.ScreenSize = new Vector2(width, height);
        game.Step();

        var pixel = Camera.Main.WorldToScreen(topRight).AsVector2();
        // A larger share of exactly 1 puts the old corner on one edge and not past the other; at
        // 300 by 960 the width decides.
        Assert.Equal(1, MathF.Max(pixel.X / size.X, pixel.Y / size.Y), 0.001f);
        Assert.InRange(Vector3.Distance(topRight, Camera.Main.ScreenRay(pixel).At(30)), 0, 0.001f);
    }

    [Fact]
    public void The_main_camera_is_known_to_what_is_created_before_it()
    {
        using var game = TestHost.WithObjects("""
            Early: { components: { CameraSeeker: {} } }
            Eye: { components: { Camera: {} } }
            """);

        Assert.Same(game.Find<Camera>(), game.Find<CameraSeeker>().Found);
    }

    private sealed class CameraSeeker : SceneComponent
    {
        public Camera? Found { get; private set; }

        protected override void WhenCreated() => Found = Camera.Main;
    }
}
