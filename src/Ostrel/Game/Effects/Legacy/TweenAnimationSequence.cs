/*
 * Links each animation's Completed event to the next one's Play, then starts the first.
 */
using Quorvel.Engine.Tweens;

namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Plays tween animations one after another.</summary>
public sealed class TweenAnimationSequence : SceneComponent
{
    [Designer] public TweenAnimation[] Animations { get; set; } = [];

    public void PlayAll()
    {
        // Zip stops at the shorter sequence, so the last animation gets no follower.
        foreach (var (animation, next) in Animations.Zip(Animations.Skip(1)))
            animation.Completed += next.Play;
        Animations.FirstOrDefault()?.Play();
    }
}
