using Quorvel.Engine.Input;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Commands;

/// <summary>
/// The developer console. The backquote key opens it, and the up and down keys page through its output.
/// </summary>
public sealed class ConsoleOverlay : SceneComponent
{
    private const int KeptLines = 500;

    [Designer] private SceneObject _panel = null!;
    [Designer] private TextField _field = null!;
    [Designer] private Label _output = null!;
    [Designer] private int _shownLines = 20;
    [Designer] private string _errorColor = "red";

    private readonly List<string> _lines = [];
    private int _scrolledBack;

    // On demand, because it searches all the code for commands, and the template is loaded with every game.
    private CommandLine CommandLine => field ??= new CommandLine();

    protected override void WhenCreated() => _field.OnSubmit.Add(Submit);

    // After the field's own update, so that it never takes the backquote for text.
    protected override void AfterFrame()
    {
        if (Keyboard.WasPressed(Key.Backquote))
            SetOpen(!_panel.IsActiveSelf);
        else if (_panel.IsActiveSelf && (Keyboard.WasPressed(Key.Up) || Keyboard.WasPressed(Key.Down)))
            ScrollTo(_scrolledBack + (Keyboard.WasPressed(Key.Up) ? _shownLines : -_shownLines));
    }

    private void SetOpen(bool isOpen)
    {
        _panel.SetActive(isOpen);
        (_field.Text, _field.HasFocus) = ("", isOpen);
    }

    private void Submit(string line)
    {
        SetOpen(!_field.WasCancelled);
        if (_field.WasCancelled)
            return;

        Print($"> {line}");
        Log.Written += Print;
        try
        {
            Print(CommandLine.Run(line)?.ToString());
        }
        catch (Exception error)
        {
            Print(error.Message, isError: true);
        }
        finally
        {
            Log.Written -= Print;
        }
    }

    private void Print(LogEntry entry)
    {
        if (App.IsMainThread)
            Print(entry.Message, entry.Level == LogLevel.Error);
    }

    private void Print(string? text, bool isError = false)
    {
        foreach (string line in text?.Split('\n') ?? [])
            _lines.Add(isError ? $"<color={_errorColor}>{line}</color>" : line);

        _lines.RemoveRange(0, Math.Max(0, _lines.Count - KeptLines));
        ScrollTo(0);
    }

    private void ScrollTo(int linesBack)
    {
        _scrolledBack = Math.Clamp(linesBack, 0, Math.Max(0, _lines.Count - _shownLines));
        _output.Text = string.Join('\n', _lines.SkipLast(_scrolledBack).TakeLast(_shownLines));
    }
}
