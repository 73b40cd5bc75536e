using Quorvel.Engine.UI;

namespace Quorvel.Foundation.Extensions;

/// <summary>Tells a text field's real submissions from its cancelled edits.</summary>
public static class TextInputFieldExtensions
{
    public static void OnActuallySubmitted(this TextField inputField, Action<string> onActuallySubmittedCallback) =>
        inputField.OnSubmit.Add(text =>
        {
            if (!inputField.WasCancelled)
                onActuallySubmittedCallback(text);
        });
}
