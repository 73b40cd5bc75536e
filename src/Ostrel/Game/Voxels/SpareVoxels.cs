namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>
/// Voxels that rafts have taken in. A raft keeps only their materials, and their objects wait here for the next piece
/// that breaks, so that cutting on with a full hold makes no new voxels once rafts are afloat.
/// </summary>
public static class SpareVoxels
{
    private static readonly Stack<Voxel> _spares = new();

    /// <summary>Puts a voxel by. Nothing but the spares may hold it from now on.</summary>
    public static void Keep(Voxel voxel)
    {
        voxel.PutBy();
        _spares.Push(voxel);
    }

    /// <summary>A spare woken as a copy of the template would be, or none.</summary>
    public static Voxel? Take(Voxel template, SceneObject? parent)
    {
        while (_spares.TryPop(out var voxel))
        {
            if (!voxel.IsLive())
                continue;

            voxel.Revive(template, parent);
            return voxel;
        }

        return null;
    }

    /// <summary>Lets spares go with the level that they lie in.</summary>
    [StartUp(StartUpPhase.AfterAssemblies)]
    public static void FollowScenes() => SceneDirector.SceneUnloaded += _ => Prune();

    private static void Prune()
    {
        var live = _spares.Where(voxel => voxel.IsLive()).Reverse().ToList();
        _spares.Clear();
        live.ForEach(_spares.Push);
    }
}
