using Quorvel.Engine.Tweens;

namespace Quorvel.Foundation.Parameters;

/// <summary>How long a tween takes, in seconds.</summary>
public class TweenParameters
{
    public float Duration = 0.2f;
}

/// <summary>How long a tween takes, along which curve, and by which clock.</summary>
public sealed class ExtendedTweenParameters : TweenParameters
{
    public Ease Ease = Ease.Linear;

    /// <summary>True runs the tween in real time, so that it goes on during a pause.</summary>
    public bool Update;
}
