namespace Quorvel.Services.Roots;

/// <summary>Switches an object on and off, with an optional effect for each direction.</summary>
public sealed class TransformRoot : RootProvider
{
    [Designer] private SceneObject? _root;
    [Designer] private TransformSwitchEffect? _activationEffect;
    [Designer] private TransformSwitchEffect? _deactivationEffect;

    public override bool IsActive => Root.IsActiveSelf;

    public override SceneObject Root => _root ?? throw new InvalidOperationException("The root has no object.");

    public override void Reset(SceneObject parent)
    {
        if (!IsValid())
            _root = parent;
    }

    public override bool IsValid() => _root.IsLive();

    protected override void ShowOverride(Action onComplete)
    {
        Root.SetActive(true);
        Play(_activationEffect, onComplete);
    }

    protected override void HideOverride(Action onComplete) => Play(_deactivationEffect, onComplete);

    // Left half way, the root would keep a wrong size or drift a little with every interruption.
    protected override void StopAnimation()
    {
        _activationEffect?.SkipToEnd();
        _deactivationEffect?.SkipToEnd();
    }

    private void Play(TransformSwitchEffect? effect, Action onComplete)
    {
        if (effect is null)
            onComplete();
        else
            effect.Apply(Root, onComplete);
    }
}
