using Quorvel.Engine.Animation;

namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Tells its object's animator when the game is in slow or fast motion.</summary>
public sealed class AnimatorBlur : SceneComponent
{
    private const string Start = "Start";
    private const string IsBlur = "IsBlur";

    private Animator _animator = null!;

    protected override void WhenCreated() => _animator = Object.Require<Animator>();

    protected override void FirstFrame() => _animator.SetBool(Start, true);

    protected override void EveryFrame() => _animator.SetBool(IsBlur, Math.Abs(Clock.Scale - 1) > 0.1f);
}
