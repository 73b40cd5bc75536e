/*
 * Plays an object's show and hide by setting animator triggers at the moments a router chooses.
 * The base class calls the overrides with a completion callback, and the router runs it when the
 * transition counts as finished. Reset looks for a missing animator or router among the parent's
 * children.
 */
using Quorvel.Engine.Animation;
using Quorvel.Foundation.References;

namespace Quorvel.Services.Roots;

/// <summary>Shows and hides through two triggers of an animator; a router says when each has ended.</summary>
public sealed class AnimatorRoot : RootProvider
{
    [Designer] private Animator? _animator;
    [Designer] private InterfaceReference<IActionLifetimeRouter>? _actionRouter;
    [Designer] private SceneObject? _subRoot;
    /// <summary>
    /// Holds the trigger's name as plain text, not a hash.
    /// </summary>
    [Designer] private string _showTriggerHash = "Show";
    [Designer] private string _hideTriggerHash = "Hide";

    public override bool IsActive => Root.IsActive;

    public override SceneObject Root => _subRoot.IsLive() ? _subRoot : Animator.Object;

    private Animator Animator => _animator ?? throw new InvalidOperationException("The root has no animator.");

    private IActionLifetimeRouter Router =>
        _actionRouter?.Value ?? throw new InvalidOperationException("The root has no router.");

    public override void Reset(SceneObject parent)
    {
        if (IsValid())
            return;

        _animator ??= parent.GetInChildren<Animator>(includeInactive: true);
        _actionRouter ??= new() { Value = parent.GetInChildren<IActionLifetimeRouter>(includeInactive: true) };
    }

    public override bool IsValid() => _animator.IsLive() && _actionRouter is not null;

    protected override void ShowOverride(Action onComplete)
    {
        // Comes before Init, as a router may set the trigger within that call.
        Root.SetActive(true);
        Router.Init(() => Animator.SetTrigger(_showTriggerHash), onComplete);
    }

    /// <summary>
    /// The object stays active while the hide plays; onComplete leads to the base class's
    /// HideInstantly, which switches it off.
    /// </summary>
    protected override void HideOverride(Action onComplete) =>
        Router.Init(() => Animator.SetTrigger(_hideTriggerHash), onComplete);
}
