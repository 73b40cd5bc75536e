using Quorvel.Engine.Animation;

namespace Quorvel.Services.Actions;

/// <summary>Lets an animation follow the one that is playing.</summary>
public sealed class QueueAnimationAction : ActionBase
{
    [Designer] private Animator _animation = null!;
    [Designer] private string _animationName = null!;

    public override void Fire() => _animation.QueueCrossFade(_animationName);
}
