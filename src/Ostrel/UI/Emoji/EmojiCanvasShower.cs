namespace Quorvel.Ostrel.UI.Emoji;

/// <summary>Shows an emoji in its view and hides it again; meanwhile it takes no other.</summary>
public sealed class EmojiCanvasShower : EmojiShowerBase
{
    [Designer] private EmojiViewBase _view = null!;

    private bool _locked;

    public override void TryShow(string key)
    {
        if (_locked || !TryFind(key, out var emoji))
            return;

        _view.UpdateEmoji(emoji);

        // Locked first, because a root without effects is shown and hidden within this call.
        _locked = true;
        if (_view.Root?.TryShow(Hide) != true)
            Unlock();
    }

    private void Hide()
    {
        if (_view.Root?.TryHide(Unlock) != true)
            Unlock();
    }

    private void Unlock() => _locked = false;
}
