using Quorvel.Engine.Rendering;
using Quorvel.Engine.Storage;
using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Drones;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.Meta.Offers;
using Quorvel.Ostrel.UI.Visuals;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Levels;

/// <summary>
/// The root of a level scene, which keeps the progress made in it: what is cut, what is gone, what floats.
/// </summary>
public sealed class Level : ExtendedSceneComponent<Level>, ISaveable, ILevelHolder
{
    public const string LEVEL_SAVE_KEY = "LevelProgressSave";

    [Designer] private DestructableObject[] _islands = [];
    [Designer] private LevelObject[] _levelsObjects = [];

    private LevelSavingData _levelSavingData = new();
    private FloatingOffersController? _floatingOffers;
    // Pieces are captured in blocks, so that a cut copies only its own block. A block that has been captured is never
    // changed again, as the writer may still be reading it.
    private const int PiecesPerBlock = 32;

    // The pieces of a level file, laid out as it is written: one for each thread that writes, and used again.
    [ThreadStatic] private static DestructionData[]? _laidOut;

    private int? _capturedAs;
    private DestructionData[][] _capturedPieces = [];
    private int[] _capturedCuts = [];
    private Dictionary<PlotWithVoxels, (VoxelsInPlot Saved, int Changes)> _capturedPlots = [];

    [Designer] public bool HasFloatingOffersInLevel { get; set; } = true;

    /// <summary>The playing area, in the world.</summary>
    [Designer] public Bounds LevelBound { get; set; }

    private static VoxelVisualPreset Preset => VisualConfig.Instance.VoxelVisualPreset;

    /// <summary>Forgets what was done in the running level, now and at every later capture.</summary>
    public static void DiscardProgress()
    {
        foreach (var level in All)
            SaveManager.UnRegister(level);

        try
        {
            new FileSaveService().DeleteKey(LEVEL_SAVE_KEY);
        }
        catch (UnreadException)
        {
            // Nothing more is saved in this run, which goes on without it all the same.
        }
    }

    public void SetupAll()
    {
        FindIslands();
        FindLevelObjects();
    }

    public void FindIslands() => _islands = [.. Object.GetAllInChildren<DestructableObject>()];

    public void FindLevelObjects() => _levelsObjects = [.. Object.GetAllInChildren<LevelObject>()];

    public void SetData(int index, LevelObjectState state) => _levelSavingData.SaveableData![index] = state;

    public LevelObjectState GetData(int index) => _levelSavingData.SaveableData![index];

    public object? CaptureState()
    {
        // The file is large and mostly unchanged, so it is only copied out when what it holds has changed.
        var cargo = CargoUnderway();
        int state = StateHash(cargo);
        if (state == _capturedAs)
            return null;

        // A copy, as it is written off the frame while the pieces go on being cut.
        _capturedAs = state;
        var pieces = CopyPieces();
        LevelObjectState[] objects = [.. _levelSavingData.SaveableData ?? []];
        List<VoxelsInPlot> plots = [.. CopyPlots(), .. cargo];
        int index = _levelSavingData.LevelIndex;
        new FileSaveService().Save(LEVEL_SAVE_KEY, () => new LevelSavingData
        {
            IslandData = LayOut(pieces),
            SaveableData = objects,
            VoxelsInPlots = plots,
            LevelIndex = index,
        });
        return null;
    }

    public void RestoreState(object? state)
    {
        var files = new FileSaveService();
        try
        {
            _levelSavingData = files.Load(LEVEL_SAVE_KEY, new LevelSavingData(), CanHaveBeenSaved);
        }
        catch (UnreadException)
        {
            // The level starts afresh in this run, which saves nothing more, and the file waits for the next launch.
            _levelSavingData = new LevelSavingData();
        }

        if (!IsOwn(_levelSavingData))
        {
            // Another level's progress is replaced by this level's first moment, together with the level index.
            _levelSavingData = new LevelSavingData
            {
                IslandData = new DestructionData[_islands.Length],
                SaveableData = new LevelObjectState[_levelsObjects.Length],
                LevelIndex = LevelManager.CurrentLevelIndex,
            };
        }

        var plots = _levelSavingData.VoxelsInPlots ?? [];
        if (plots.Count(plot => Preset.MendIndexes(plot.VoxelMaterialIndex)) > 0)
            files.Mend(LEVEL_SAVE_KEY, _levelSavingData, "a raft in it names a material that the palette lacks");

        foreach (var (materials, position) in plots)
        {
            // A raft is saved from the top down, and each voxel that falls on it lies on those before.
            var voxels = Preset.CreateSavedVoxels(materials ?? []);
            for (int i = voxels.Count - 1; i >= 0; i--)
                VoxelsInteractionsDirector.DrownInSea(voxels[i], position);
        }
    }

    protected override void Bake() => SetupAll();

    protected override void FirstFrame()
    {
        RestoreState(null);
        for (int i = 0; i < _levelsObjects.Length; i++)
            _levelsObjects[i].Init(i, this);

        for (int i = 0; i < _islands.Length; i++)
            _islands[i].Init(_levelSavingData.IslandData![i]);

        if (HasFloatingOffersInLevel)
            _floatingOffers = new FloatingOffersController();

        // Last, so that a start that failed half way is never captured over the progress.
        SaveManager.Register(this);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        SaveManager.UnRegister(this);
        _floatingOffers?.Dispose();
    }

    protected override void DrawGizmos() => Gizmos.WireBox(LevelBound.Center, LevelBound.Size, Color.White);

    /// <summary>
    /// What a drone carries or is flying to a buyer, as a raft beside the boat. At a quit it is paid for instead.
    /// </summary>
    private static List<VoxelsInPlot> CargoUnderway()
    {
        // In loops, as it is asked at every capture, also when nothing has changed.
        List<int> cargo = [];
        for (int i = 0; i < Drone.Active.Count; i++)
            Add(Drone.Active[i].Inventory.DataRaw);

        foreach (var building in BuildingBase.Active)
        {
            if (building is ResourcesSellingBuilding buyer)
                Add(buyer.VoxelsInFlight);
        }

        return cargo.Count > 0 && !App.IsQuitting && SinglePlayer.Instance.IfLive() is { } player
            ? [new VoxelsInPlot(cargo, player.Object.Position)]
            : [];

        void Add(IEnumerable<Voxel> voxels)
        {
            foreach (var voxel in voxels)
                cargo.Add(Preset.GetMaterialIndex(voxel.Material));
        }
    }

    /// <summary>
    /// The pieces as they are now, in blocks. Only a piece that has been cut since the last capture is copied anew,
    /// with its block and the list of blocks; the rest are those of the last capture.
    /// </summary>
    private DestructionData[][] CopyPieces()
    {
        // Before the first capture no piece has been copied, and no count of cuts is -1.
        if (_capturedCuts.Length != _islands.Length)
        {
            _capturedCuts = new int[_islands.Length];
            Array.Fill(_capturedCuts, -1);
            _capturedPieces = [.. _islands.Chunk(PiecesPerBlock).Select(block => new DestructionData[block.Length])];
        }

        var blocks = _capturedPieces;
        for (int i = 0; i < _islands.Length; i++)
        {
            var piece = _islands[i];
            var (block, at) = (i / PiecesPerBlock, i % PiecesPerBlock);
            if (_capturedCuts[i] == piece.HarvestedVoxelsCount
                && blocks[block][at].IsObjectHarvested == piece.DestructionData.IsObjectHarvested)
            {
                continue;
            }

            if (blocks == _capturedPieces)
                blocks = (DestructionData[][])blocks.Clone();

            if (blocks[block] == _capturedPieces[block])
                blocks[block] = (DestructionData[])blocks[block].Clone();

            (blocks[block][at], _capturedCuts[i]) = (piece.DestructionData.Copy(), piece.HarvestedVoxelsCount);
        }

        return _capturedPieces = blocks;
    }

    /// <summary>Lays captured blocks out as the file holds them, in this thread's list, which the next file reuses.</summary>
    private static DestructionData[] LayOut(DestructionData[][] blocks)
    {
        int count = 0;
        foreach (var block in blocks)
            count += block.Length;

        var pieces = _laidOut?.Length == count ? _laidOut : _laidOut = new DestructionData[count];
        for (int i = 0; i < blocks.Length; i++)
            blocks[i].CopyTo(pieces, i * PiecesPerBlock);

        return pieces;
    }

    /// <summary>The rafts as they are now. Only a raft that has gained or lost voxels, or moved, is listed anew.</summary>
    private List<VoxelsInPlot> CopyPlots()
    {
        var plots = new Dictionary<PlotWithVoxels, (VoxelsInPlot Saved, int Changes)>(PlotWithVoxels.All.Count);
        foreach (var plot in PlotWithVoxels.All)
        {
            var (position, changes) = (plot.Object.Position, plot.Storage.Changes);
            plots[plot] = _capturedPlots.TryGetValue(plot, out var captured)
                && captured.Changes == changes && captured.Saved.Position == position
                    ? captured
                    : (new VoxelsInPlot([.. plot.Storage.Materials.Select(Preset.GetMaterialIndex)], position), changes);
        }

        _capturedPlots = plots;
        return [.. plots.Values.Select(plot => plot.Saved)];
    }

    /// <summary>Changes with everything that the level's file holds: what is cut and gone, and what floats where.</summary>
    private int StateHash(List<VoxelsInPlot> cargo)
    {
        var hash = new HashCode();
        foreach (var piece in _islands)
        {
            hash.Add(piece.HarvestedVoxelsCount);
            hash.Add(piece.DestructionData.IsObjectHarvested);
        }

        foreach (var state in _levelSavingData.SaveableData ?? [])
            hash.Add(state.IsDestroyed);

        foreach (var plot in PlotWithVoxels.All)
        {
            // Its count alone would miss a voxel that went and one of another material that came.
            hash.Add(plot);
            hash.Add(plot.Storage.Changes);
            hash.Add(plot.Object.Position);
        }

        // What is in the air is listed anew at every capture, so its materials cost nothing more to tell apart, and they
        // change at the same count as loads are sold and taken.
        foreach (var (materials, position) in cargo)
        {
            hash.Add(position);
            foreach (int material in materials ?? [])
                hash.Add(material);
        }

        return hash.ToHashCode();
    }

    private bool CanHaveBeenSaved(LevelSavingData saved) =>
        saved.IsSound && (saved.LevelIndex < LevelManager.CurrentLevelIndex || IsOwn(saved));

    private bool IsOwn(LevelSavingData saved) =>
        saved.LevelIndex == LevelManager.CurrentLevelIndex
        && saved.IslandData?.Length == _islands.Length
        && saved.SaveableData?.Length == _levelsObjects.Length;
}
