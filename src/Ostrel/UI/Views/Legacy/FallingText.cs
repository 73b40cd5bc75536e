/*
 * Holds a label and the animator that fades it: text and colour go straight to the label, and
 * FadeOut plays the animator state named in _stateName.
 */
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>One text of a <see cref="FallingCounter"/>.</summary>
public sealed class FallingText : SceneComponent
{
    [Designer] private Label _text = null!;
    [Designer] private Animator _animator = null!;
    [Designer] private string _stateName = "text_fade";

    public void SetText(string text) => _text.Text = text;

    public void SetColor(Color color) => _text.Color = color;

    public void FadeOut() => _animator.Play(_stateName);
}
