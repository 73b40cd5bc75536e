/*
 * Checks a frame made of a centre, four sides and four corners, and the components that follow its
 * size. Setting Deck.Value lays out the nine pieces at once and then updates the mast and the
 * collider, so results can be read without stepping the game. Each test gets a fresh deck that
 * starts at width 1 and height 6.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Game.Layout;
using Quorvel.Ostrel.Game.Layout.Legacy;

namespace Quorvel.Ostrel.Tests.Game.Layout;

public sealed class SlicedObjectTests : IDisposable
{
    private readonly TestHost _game = TestHost.WithObjects("""
        Deck:
          components:
            BoxCollider: { size: [1, 3, 1] }
            SlicedObject9Side:
              { value: { wight: 1, height: 6 }, centerObject: C, left: L, right: R, forward: F, backward: B,
                leftForwardCorner: LF, rightForwardCorner: RF, leftBackwardCorner: LB, rightBackwardCorner: RB }
            SetColliderSizeBySlicer: { slicer: ., collider: ., scaleAddX: 0.5, scaleMultiplyZ: 2 }
          children:
            C:
              children:
                Mast:
                  components:
                    IgnoreParentScale: { parentObjects: C }
                    LocalOffsetByLocalScale: { startValue: [1, 0, 0], offsetByUnitScale: [0, 2, 0] }
            L: {}
            R: {}
            F: {}
            B: {}
            LF: {}
            RF: {}
            LB: {}
            RB: {}
        """);

    private SlicedObject9Side Deck => _game.Find<SlicedObject9Side>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("C", 0, 0, 4, 2)]
    [InlineData("L", -2, 0, 1, 2)]
    [InlineData("R", 2, 0, 1, 2)]
    [InlineData("F", 0, 1, 4, 1)]
    [InlineData("B", 0, -1, 4, 1)]
    [InlineData("LF", -2, 1, 1, 1)]
    [InlineData("RF", 2, 1, 1, 1)]
    [InlineData("LB", -2, -1, 1, 1)]
    [InlineData("RB", 2, -1, 1, 1)]
    public void A_frame_grows_without_stretching_its_borders(string name, float x, float z, float width, float depth)
    {
        // At 1.5 the blend stops at its end value (4, 2); going past it would give (5.5, 0).
        Deck.Value = SlicedObject9SideParams.Lerp(Deck.Value, new(4, 2), 1.5f);

        var piece = _game.Find(name);
        // Pieces sit at half the size from the middle, here 2 and 1. Sides stretch along the edge
        // only, and corners keep scale 1.
        Assert.Equal((new Vector3(x, 0, z), new Vector3(width, 1, depth)), (piece.LocalPosition, piece.LocalScale));
    }

    [Fact]
    public void Processors_and_the_collider_follow_the_frame_while_they_are_enabled()
    {
        var (mast, box) = (_game.Find("Mast"), _game.Find<BoxCollider>());
        // X is 1 + 0.5 and Z is 6 * 2, while Y keeps the 3 it was given.
        Assert.Equal(new Vector3(1.5f, 3, 12), box.Size);

        Deck.Value = new(0.5f, 0.5f);
        // The centre is scaled by 0.5 in X and Z, so the mast takes 2 to cancel it. That scale (2,
        // 1, 2) has length 3, which lifts the mast by 3 * 2 = 6 from its start at (1, 0, 0).
        var followed = (new Vector3(2, 1, 2), new Vector3(1, 6, 0), new Vector3(1, 3, 1));
        Assert.Equal(followed, (mast.LocalScale, mast.LocalPosition, box.Size));

        mast.SetActive(false);
        // One follower is switched off through its object and the other through its component;
        // both must keep their old values.
        _game.Find<SetColliderSizeBySlicer>().Enabled = false;
        Deck.Value = new(4, 2);
        Assert.Equal(followed, (mast.LocalScale, mast.LocalPosition, box.Size));
    }
}
