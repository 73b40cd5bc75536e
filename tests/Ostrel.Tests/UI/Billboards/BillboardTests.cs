/*
 * Checks that billboards turn independently of their parent, and that a sign keeps to its target
 * and goes when the target is destroyed.
 */
namespace Quorvel.Ostrel.Tests.UI.Billboards;

public sealed class BillboardTests : IDisposable
{
    private readonly TestHost _game = TestHost.WithObjects("""
        Camera: { rotation: 30, components: { Camera: {} } }
        Boat:
          rotation: 45
          children:
            Flag: { components: { CameraBillboard: [0, 180, 0] } }
            Vane: { components: { DirectionBillboard: [0, 1, 0] } }
            Sign: { extends: UI/WorldLabel, components: { UIBillboard: 2 } }
        """);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The flag faces the camera's yaw of 30 plus its own 180, which is 210. The boat's 45 must not
    /// show in either angle.
    /// </summary>
    [Theory]
    [InlineData("Flag", 210)]
    [InlineData("Vane", 90)]
    public void A_billboard_ignores_how_its_parent_turns(string name, float yaw)
    {
        _game.Step();
        // DeltaAngle compares across the full turn, so -150 would count as 210.
        Assert.Equal(0, Scalar.DeltaAngle(yaw, _game.Find(name).Euler.Y), 0.01f);
    }

    [Fact]
    public void A_sign_follows_its_target_out_of_sight_and_ends_with_it()
    {
        var (boat, sign) = (_game.Find("Boat"), _game.Find("Sign"));
        boat.Position = new Vector3(0, 0, -50);
        _game.Step(2);
        // The sign floats 2 above the boat.
        Assert.Equal(0, Vector3.Distance(new(0, 2, -50), sign.Position), 0.01f);

        boat.Destroy();
        _game.Step(2);
        Assert.False(sign.IsLive());
    }
}
