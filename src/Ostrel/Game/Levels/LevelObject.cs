namespace Quorvel.Ostrel.Game.Levels;

/// <summary>Something placed in a level that stays gone, once destroyed or taken, when the level is resumed.</summary>
public abstract class LevelObject : SceneComponent
{
    public LevelObjectState State { get; private set; }

    /// <summary>None for an object that the level did not start with.</summary>
    public ILevelHolder? Holder { get; set; }

    public int Index { get; set; }

    public void Init(int index, ILevelHolder holder)
    {
        (Holder, Index, State) = (holder, index, holder.GetData(index));
        CheckObjectState(State.IsDestroyed);
    }

    public void CheckObjectState(bool isDestroyed)
    {
        if (isDestroyed)
            Object.Destroy();
        else
            InitObject();
    }

    /// <summary>Takes over another's place in the level's progress.</summary>
    public void Copy(LevelObject other) => (Holder, Index, State) = (other.Holder, other.Index, other.State);

    protected abstract void InitObject();

    protected void MarkDestroyed()
    {
        State = new LevelObjectState(IsDestroyed: true);
        Holder?.SetData(Index, State);
    }
}

/// <summary>What a level remembers of one level object.</summary>
public readonly record struct LevelObjectState(bool IsDestroyed);

/// <summary>Keeps the states of level objects, by their indices.</summary>
public interface ILevelHolder
{
    void SetData(int index, LevelObjectState state);

    LevelObjectState GetData(int index);
}
