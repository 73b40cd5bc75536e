using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.UI.Flow;

/// <summary>Closes the shared screen's popup, if there is one, and goes on once it has gone.</summary>
public sealed class WaitForCloseCurrentPopup : SingleOutputState
{
    protected override void Run()
    {
        if (BaseScreen.Instance.CurrentPopup.IfLive() is not { } popup)
        {
            Complete(Output);
            return;
        }

        popup.Callbacks.Closed.Add(CompletionOfThisRun(Output));
        popup.Close();
    }
}
