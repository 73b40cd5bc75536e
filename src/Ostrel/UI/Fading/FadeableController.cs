using Quorvel.Engine.Cameras;
using Quorvel.Foundation.Utilities;

namespace Quorvel.Ostrel.UI.Fading;

/// <summary>Fades whatever is nearer to the camera than a target, and so might hide it.</summary>
public sealed class FadeableController : SceneComponent
{
    [Designer] private LevelFadeableProvider? _fadeablesProvider;

    // A level cannot name the camera of the game scene, so none means the main one.
    [Designer] private Camera? _camera;
    [Designer] private SceneObject? _target;

    private FadeableRenderer[] Fadeables => _fadeablesProvider?.Components ?? [];

    public void Enable(SceneObject target) => _target = target;

    public void Disable()
    {
        _target = null;
        ShowAll();
    }

    public void ShowAll() => Array.ForEach(Fadeables, static fadeable => fadeable.FadeIn());

    public void HideAll() => Array.ForEach(Fadeables, static fadeable => fadeable.FadeOut());

    public void UpdateVisibility(Vector3 targetPosition)
    {
        var eye = (_camera ?? Camera.Main).Object.Position;
        float toTarget = Vector3.DistanceSquared(eye, targetPosition);
        foreach (var fadeable in Fadeables)
        {
            if (Vector3.DistanceSquared(eye, fadeable.Object.Position) < toTarget)
                fadeable.FadeOut();
            else
                fadeable.FadeIn();
        }
    }

    protected override void Bake() => _fadeablesProvider ??= Object.GetInChildren<LevelFadeableProvider>();

    protected override void EveryFrame()
    {
        if (_target.IsLive())
            UpdateVisibility(_target.Position);
    }
}

/// <summary>Lists what can fade under its object.</summary>
public sealed class LevelFadeableProvider : ComponentProvider<FadeableRenderer>
{
    public override FadeableRenderer[] Components { get; protected set; } = [];
}
