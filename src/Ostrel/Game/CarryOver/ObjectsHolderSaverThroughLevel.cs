using Quorvel.Foundation.Utilities;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Services.Saving;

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

    /// <summary>
    /// Begins a saved holder's life in a level: it is captured from now on, takes what the last level handed over or
    /// else its save, and is parked by this saver at the next level change. Captures wait while a level is set up, so
    /// the level's first moment, at the end of the frame, holds what arrived.
    /// </summary>
    public void Begin<TSaveable>(TSaveable holder) where TSaveable : THolder, ISaveable
    {
        // The slot is one for each kind of holder, and keeps the saver of the level left behind.
        SaveManager.Register(holder);
        if (CacheSingle<ObjectsHolderSaverThroughLevel<TObject, THolder>>.Read() is { } carried)
        {
            CacheSingle<ObjectsHolderSaverThroughLevel<TObject, THolder>>.Clear();
            carried.Restore(holder);
        }
        else
            holder.RestoreState(null);

        StartTrack(holder, () => CacheSingle<ObjectsHolderSaverThroughLevel<TObject, THolder>>.Bind(this));
    }

    private void Park()
    {
        StopTrack();
        _save?.Invoke();
        ObjectsBuffer = Bind();
        Holder = null;
    }
}

