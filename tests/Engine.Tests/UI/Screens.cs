/*
 * Builds small canvas screens for the UI tests and gives them shorthand for reading rectangles,
 * swiping and collecting what is drawn. Show comes first, as the other helpers work on the running
 * game it returns.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

/// <summary>Starts a game with some objects on a canvas, and handles them as a player does.</summary>
internal static class Screens
{
    public static Vector2 Middle => new(270, 480);

    public static TestHost Show(string children)
    {
        // The children's later lines are indented by four spaces to sit under "children:"; the
        // first gets its indent from the prefix.
        var game = TestHost.WithObjects(
            "Screen:\n  canvas:\n  children:\n    " + children.ReplaceLineEndings("\n    "));
        game.Step();
        return game;
    }

    public static Rect RectOf(this TestHost game, string name) => UIPointer.ScreenRectOf(game.Find(name))!.Value;

    public static void Swipe(this TestHost game, Vector2 from, Vector2 by)
    {
        // Five presses at 0, 1/4, 1/2, 3/4 and all of the way make one held drag, because the
        // release comes only after the last.
        for (int step = 0; step <= 4; step++)
            game.Press(from + by * step / 4);

        game.Release();
    }

    public static UIQuad[] Drawn()
    {
        var list = new UIDrawList();
        list.Collect();
        return [.. list.Quads];
    }
}
