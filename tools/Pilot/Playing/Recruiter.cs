/*
 * Makes one move per call in the merge building, trying in order to merge a pair, buy a recruit,
 * send the strongest unit aboard, or clear a weak one off a full deck. When no move is left or the
 * count runs out, it presses the way out.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.UI.Widgets;

namespace Quorvel.Pilot.Playing;

/// <summary>Works the merge building: buys, merges every pair, and takes the strongest units aboard.</summary>
internal sealed class Recruiter(Hand hand, Purser purser)
{
    private const int MostMoves = 80;

    private int _moves;

    /// <summary>Makes one move, or leaves.</summary>
    public void Act(MergeBuilding barracks)
    {
        // The first call only rests. Calls 2 to 80 may make a move, and the 81st leaves even if
        // moves remain.
        if (_moves++ == 0)
            hand.Rest(1.2f);
        else if (_moves > MostMoves || !TryMove(barracks))
            Leave(barracks);
    }

    private static Vector2 PixelOf(Vector3 point) => Camera.Main.WorldToScreen(point).AsVector2();

    private bool TryMove(MergeBuilding barracks)
    {
        var deck = barracks.ContainedBoat!.UnitsManager.AllSquads[0].MergeGrid!;
        var yard = barracks.MergeGrid;
        var (aboard, ashore) = (deck.GetAllOccupiedTiles(), yard.GetAllOccupiedTiles());
        foreach (var from in ashore.Concat(aboard))
        {
            // Deck tiles are searched first, so a unit ashore joins its match aboard when there is
            // one.
            if (aboard.Concat(ashore).FirstOrDefault(tile => tile.CanMerge(from.Entity!)) is { } match)
                return Drag(from, match);
        }

        if (purser.WantsRecruits(barracks.Object.Require<MergeGridController>(), 1))
        {
            hand.Click(PixelOf(barracks.Object.GetAllInChildren<Button3D>().First().Object.Position));
            return true;
        }

        if (ashore.MaxBy(tile => tile.Entity!.Level) is not { } best)
            return false;

        if (deck.GetFreeTile() is { } place)
            return Drag(best, place);

        var weakest = aboard.MinBy(tile => tile.Entity!.Level)!;
        // A swap takes two drags: with level 2 aboard and 3 ashore, the 2 goes ashore now, and a
        // later call finds its place free. Equal levels stay put, or they would trade places
        // endlessly.
        return weakest.Entity!.Level < best.Entity!.Level && yard.GetFreeTile() is { } spare && Drag(weakest, spare);
    }

    private bool Drag(MergeTile from, MergeTile to)
    {
        hand.Drag(PixelOf(from.Pos + Vector3.Up * 0.5f), PixelOf(to.Pos));
        return true;
    }

    private void Leave(MergeBuilding barracks)
    {
        // The count starts over only once the click lands.
        if (hand.TryClick(barracks.Object.GetAllInChildren<Button>()))
            _moves = 0;
    }
}
