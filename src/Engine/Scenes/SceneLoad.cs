namespace Quorvel.Engine.Scenes;

public enum LoadMode { Replace, Additive }

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>The progress at which a scene is built and only waits to be opened.</summary>
    public const float Built = 0.9f;

    private ContentNode? _file;

    internal SceneLoad(string name, LoadMode mode, bool isGradual) => (Name, Mode, IsGradual) = (name, mode, isGradual);

    /// <summary>Raised when the scene is open. A load that was called off never completes.</summary>
    public event Action? Completed;

    public string Name { get; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    /// <summary>While false the load rests at <see cref="Built"/>.</summary>
    public bool MayOpen { get; set; } = true;

    internal LoadMode Mode { get; }
    internal bool IsGradual { get; }
    internal SceneObject? Tree { get; private set; }

    internal void Complete() => Log.Guard(Completed);

    /// <returns>Whether there was still something to prepare.</returns>
    internal bool Prepare()
    {
        if (_file is null)
            (_file, Progress) = (ContentLibrary.Parse($"Scenes/{Name}"), 0.3f);
        else if (Tree is null)
            (Tree, Progress) = (TreeBuilder.BuildScene(_file), Built);
        else
            return false;

        return true;
    }
}
