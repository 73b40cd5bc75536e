using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Shows why the game cannot run, until the player closes it, to one who has no terminal.</summary>
internal static class RefusalWindow
{
    public const string Title = $"{ShippedGame.Title} cannot start";

    private const int Width = 720, Margin = 32, TextSize = 20, LineHeight = 26;
    private const int ButtonWidth = 140, ButtonHeight = 44;

    // The game's own colours, written out: the content that holds them may be what is broken.
    private static readonly Raylib_cs.Color _navy = new(49, 69, 126, 255);
    private static readonly Raylib_cs.Color _white = new(255, 255, 255, 255);
    private static readonly Raylib_cs.Color _gold = new(255, 206, 46, 255);
    private static readonly Raylib_cs.Color _amber = new(245, 160, 20, 255);
    private static readonly Raylib_cs.Color _ink = new(31, 42, 77, 255);

    /// <summary>Returns when the player has closed it, or at once where no window can be opened.</summary>
    public static void Show(string line)
    {
        if (!MayHaveDisplay())
            return;

        // Raylib would otherwise print on the terminal, where the refusal is the only line.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(Width, Width / 3, Title);
        if (!Raylib.IsWindowReady())
            return;

        // The font that measures the words comes with the window.
        var lines = Wrap(line, Width - 2 * Margin);
        int height = Margin + lines.Count * LineHeight + Margin + ButtonHeight + Margin;
        Raylib.SetWindowSize(Width, height);
        var button = new Rectangle(
            Width - Margin - ButtonWidth, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
        Raylib.SetTargetFPS(30);
        while (!Raylib.WindowShouldClose() && !IsClosePressed(button))
            Draw(lines, button);

        Raylib.CloseWindow();
    }

    // Elsewhere a desktop always has one; here, without either variable, there is none to open a window on.
    private static bool MayHaveDisplay() => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static bool IsClosePressed(Rectangle button)
    {
        // From the queue of the frame's presses, as a key that went down and up between two frames is no longer down.
        int key;
        while ((key = Raylib.GetKeyPressed()) != 0)
        {
            if ((KeyboardKey)key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space)
                return true;
        }

        return Raylib.IsMouseButtonReleased(MouseButton.Left)
            && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
    }

    private static void Draw(List<string> lines, Rectangle button)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(_navy);
        for (int i = 0; i < lines.Count; i++)
            Raylib.DrawText(lines[i], Margin, Margin + i * LineHeight, TextSize, _white);

        bool isPointed = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
        Raylib.DrawRectangleRounded(button, 0.5f, 8, isPointed ? _amber : _gold);
        const string close = "Close";
        Raylib.DrawText(
            close, (int)(button.X + (button.Width - Raylib.MeasureText(close, TextSize)) / 2),
            (int)(button.Y + (button.Height - TextSize) / 2), TextSize, _ink);
        Raylib.EndDrawing();
    }

    /// <summary>Breaks the line between words so that each piece fits the width.</summary>
    private static List<string> Wrap(string line, int width)
    {
        List<string> lines = [];
        string current = "";
        foreach (string word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string longer = current == "" ? word : $"{current} {word}";
            if (current != "" && Raylib.MeasureText(longer, TextSize) > width)
            {
                lines.Add(current);
                current = word;
            }
            else
            {
                current = longer;
            }
        }

        lines.Add(current);
        return lines;
    }
}
