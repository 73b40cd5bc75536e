namespace Quorvel.Engine.Content;

/// <summary>Designer data that is loaded once and shared by all who refer to it. It is named after its file.</summary>
public abstract class DataAsset : EngineObject
{
    public override string Name { get; set; } = "";

    /// <summary>The next load of its path reads the file again.</summary>
    public override void Destroy() => Destruction.Request(this);

    /// <summary>Runs once the fields are filled. An exception is reported as a mistake in the asset's file.</summary>
    protected virtual void WhenLoaded() { }

    internal void FinishLoading() => WhenLoaded();
}
