/*
 * Owns the pool that Show takes its texts from; each text returns itself when its lifetime is
 * over.
 */
using Quorvel.Foundation.Pools;
using Quorvel.Foundation.Registries;

namespace Quorvel.Ostrel.UI.Hud;

/// <summary>A pool of texts that pop up over objects of the world.</summary>
public sealed class PopapingTextManager : ExtendedSceneComponent<PopapingTextManager>
{
    [Designer] public IndicatorUI Template { get; private set; } = null!;
    [Designer] public int PoolCount { get; private set; } = 15;

    public ObjectPoolOld<IndicatorUI> Pool { get; } = new();

    public IndicatorUI Show(int number, SceneObject over)
    {
        var text = Pool.Get();
        // Waking the text also starts its lifetime; the next call then gives it its number and
        // place.
        text.OnTakeFromPool();
        text.Initilaze(number.ToText(), over);
        return text;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // Each copy needs the pool in order to hand itself back.
        Pool.Initialize(Object, PoolCount, Template, copy => copy.Pool = Pool);
    }
}
