namespace Quorvel.Ostrel.Combat.Props;

/// <summary>
/// Plays copies of effect templates, and plays those that have played out again: an effect comes with every blast and
/// every knockout, and a fresh copy of one costs kilobytes. Only an effect that ends through its
/// <see cref="AutoDestroy"/> comes back; any other template is copied each time.
/// </summary>
public static class EffectPool
{
    private static readonly Dictionary<SceneObject, Stack<AutoDestroy>> _finished = [];

    /// <summary>Puts an unturned effect at a place in the world, under a parent if one is given.</summary>
    public static SceneObject Play(SceneObject template, Vector3 position, SceneObject? parent = null)
    {
        var finished = _finished.GetValueOrDefault(template);
        if (finished is not null)
        {
            while (finished.TryPop(out var ending))
            {
                if (!ending.IsLive())
                    continue;

                // One that stayed behind in a scene of its own goes with that scene.
                var effect = ending.Object;
                if (effect.Scene != SceneDirector.ActiveScene)
                {
                    effect.Destroy();
                    continue;
                }

                effect.SetParent(parent, keepWorldPlacement: false);
                (effect.Position, effect.Rotation) = (position, Quaternion.Identity);
                effect.SetActive(true);
                return effect;
            }
        }

        var copy = Template.Copy(template, position, Quaternion.Identity, parent);
        if (copy.Get<AutoDestroy>() is { } end)
            end.Finished = finished ?? (_finished[template] = new());

        return copy;
    }
}
