using Quorvel.Ostrel.Game.Levels;

namespace Quorvel.Ostrel.Game.CarryOver;

/// <summary>Watches one holder, and parks its objects just before the next level loads.</summary>
public abstract class ObjectsHolderSaverThroughLevel<TObject, THolder>
    where TObject : SceneComponent
    where THolder : class
{
    private Action? _save;

    /// <summary>One buffer for each container, squad or group of slots, in the holder's order.</summary>
    public List<ObjectsThroughLevelBuffer<TObject>> ObjectsBuffer { get; private set; } = [];

    /// <summary>None between levels.</summary>
    public THolder? Holder { get; private set; }

    /// <param name="saveCallback">Puts this saver where the next level's holder will look for it.</param>
    public void StartTrack(THolder holder, Action saveCallback)
    {
        StopTrack();
        (Holder, _save) = (holder, saveCallback);
        LevelManager.BeforeLoadNextLevel += Park;
        LevelManager.LevelLoaded += StopTrack;
    }

    public void StopTrack()
    {
        LevelManager.BeforeLoadNextLevel -= Park;
        LevelManager.LevelLoaded -= StopTrack;
    }

    /// <summary>Parks the tracked holder's objects.</summary>
    public abstract List<ObjectsThroughLevelBuffer<TObject>> Bind();

    public abstract void Restore(THolder newHolder);

    private void Park()
    {
        StopTrack();
        _save?.Invoke();
        ObjectsBuffer = Bind();
        Holder = null;
    }
}
