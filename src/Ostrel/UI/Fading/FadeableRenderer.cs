/*
 * Moves a renderer between full opacity and a configured alpha. FadeOut and FadeIn both go through
 * Fade, which acts only when the wanted state differs from IsHided, so calling them every frame
 * does not restart the tween. IsHided changes when a fade begins, not when it ends.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Tweens;

namespace Quorvel.Ostrel.UI.Fading;

/// <summary>A piece of a level that can turn see-through.</summary>
public sealed class FadeableRenderer : SceneComponent
{
    [Designer] private Renderer? _renderer;
    [Designer] private FadeableParameters _parameters = new();

    private Tween? _fadeTween;

    public bool IsHided { get; private set; }

    /// <summary>
    /// New values count from the next change of state; a piece already faded keeps its old alpha
    /// until then.
    /// </summary>
    public void SetParameters(FadeableParameters parameters) => _parameters = parameters;

    public void FadeOut() => Fade(isHided: true, _parameters.Alpha, _parameters.FadeOutDuration);

    public void FadeIn() => Fade(isHided: false, 1, _parameters.FadeInDuration);

    protected override void Bake() => _renderer ??= Object.GetInChildren<Renderer>();

    private void Fade(bool isHided, float opacity, float seconds)
    {
        if (IsHided == isHided)
            return;

        IsHided = isHided;
        // Without this, a fade cut short by its opposite would leave two tweens driving the same
        // opacity.
        _fadeTween?.Kill();
        _fadeTween = _renderer?.TweenOpacity(opacity, seconds);
    }
}

/// <summary>How far and how fast something fades.</summary>
public sealed class FadeableParameters
{
    [Designer] public bool Enabled { get; init; } = true;
    [Designer] public float Alpha { get; init; } = 0.2f;
    [Designer] public float FadeInDuration { get; init; } = 1;
    [Designer] public float FadeOutDuration { get; init; } = 1;
}
