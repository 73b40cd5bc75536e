/*
 * Checks rotation angles and how a child's place in the world follows from its parent. Objects
 * come from scene text given to TestHost, and expected vectors are compared within a distance of
 * 0.01.
 */
namespace Quorvel.Engine.Tests.Scenes;

public sealed class PlacementTests
{
    /// <summary>
    /// Positive x tips forward down and y turns it toward +X, so (30, 90, 45) gives x = cos 30 =
    /// 0.866 and y = -sin 30 = -0.5; the roll z does not move it.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    [InlineData(330, 180, 10, 0, 0.5f, -0.866f)]
    public void Euler_angles_turn_forward_as_promised_and_read_back(
        float x, float y, float z, float fx, float fy, float fz)
    {
        var rotation = Quaternion.FromEuler(x, y, z);

        AssertNear(new Vector3(fx, fy, fz), rotation * Vector3.Forward);
        AssertNear(new Vector3(x, y, z), rotation.Euler);
        Assert.True(rotation.AngleTo(Quaternion.Looking(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.1f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        using var game = TestHost.WithObjects(
            "Boat: { rotation: 90, scale: 2, children: { Mast: { position: [0, 0, 1] } } }");
        var (boat, mast) = (game.Find("Boat"), game.Find("Mast"));
        AssertNear(new Vector3(2, 0, 0), mast.Position);

        boat.Position = new Vector3(0, 5, 0);
        // Leaving the parent turns the world placement into the local one: the offset 1 was
        // doubled and turned to +X, then raised by 5.
        mast.SetParent(null);

        AssertNear(new Vector3(2, 5, 0), mast.LocalPosition);
        AssertNear(new Vector3(2), mast.LocalScale);
        AssertNear(Vector3.Right, mast.Forward);
    }

    [Fact]
    public void A_flat_parent_gives_numbers_and_not_infinities()
    {
        using var game = TestHost.WithObjects("Flat: { scale: [1, 0, 1] }\nCube: { position: [1, 2, 3] }");

        game.Find("Cube").SetParent(game.Find("Flat"));

        AssertNear(new Vector3(1, 0, 3), game.Find("Cube").Position);
    }

    /// <summary>
    /// A NaN distance fails the comparison too, so the flat parent cannot pass with one.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
