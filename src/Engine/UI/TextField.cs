using Quorvel.Engine.Input;

namespace Quorvel.Engine.UI;

/// <summary>A line that takes what is typed while it has the focus. Enter submits, Escape cancels.</summary>
public sealed class TextField : SceneComponent, IPointerTarget
{
    [Designer] private Label _label = null!;

    /// <summary>Raised at the end of an edit, also a cancelled one: see <see cref="WasCancelled"/>.</summary>
    [Designer] public EventList<string> OnSubmit { get; } = new();

    public bool WasCancelled { get; private set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            _label.Text = HasFocus ? value + "_" : value;
        }
    } = "";

    public bool HasFocus { get; set => (field, Text) = (value, Text); }

    void IPointerTarget.Clicked() => HasFocus = true;

    protected override void EveryFrame()
    {
        if (!HasFocus)
            return;

        if (Keyboard.Typed != "")
            Text += Keyboard.Typed;

        if (Keyboard.WasPressed(Key.Backspace) && Text != "")
            Text = Text[..^1];

        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Escape))
        {
            (WasCancelled, HasFocus) = (Keyboard.WasPressed(Key.Escape), false);
            OnSubmit.Invoke(Text);
        }
    }
}
