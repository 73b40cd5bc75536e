namespace Quorvel.Services.Saving;

/// <summary>Captures everything registered with <see cref="SaveManager"/> whenever the player may be leaving.</summary>
public sealed class SaveInvoker : SceneComponent
{
    protected override void WhenQuitting() => SaveManager.InvokeSave();

    protected override void WhenMinimised(bool isMinimised)
    {
        if (isMinimised)
            SaveManager.InvokeSave();
    }

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SaveManager.InvokeSave();
    }

    // A quit has captured the living world; what is left of it by now must not be written over that.
    protected override void WhenDestroyed()
    {
        if (!App.IsQuitting)
            SaveManager.InvokeSave();
    }
}
