using Quorvel.Engine.Animation;
using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.UI.Hud;

namespace Quorvel.Ostrel.Game.Islands;

/// <summary>Makes a boat's saws flinch, and shows the power needed, when a piece is too hard.</summary>
public sealed class NeedMorePowerPresenter : ExtendedSceneComponent
{
    private const string NeedMorePower = "NeedMorePower";

    [Designer] public Animator[] SpikesAnimators { get; set; } = [];

    protected override void WhenEnabled() => DestructableObject.CollidedWithPowerestGround += Present;

    protected override void WhenDisabled() => DestructableObject.CollidedWithPowerestGround -= Present;

    private void Present(DestructableObject piece)
    {
        foreach (var animator in SpikesAnimators)
            animator.SetTrigger(NeedMorePower);

        NeedMorePowerIndicatorUI.Instance.IfLive()?.Emit(piece);
    }
}
