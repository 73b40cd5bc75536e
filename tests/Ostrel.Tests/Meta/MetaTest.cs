using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Tests.Meta;

/// <summary>A game with no scene, to which a test adds the assets it needs.</summary>
public abstract class MetaTest : IDisposable
{
    protected TestHost Game { get; } = new();

    protected static Currency Coins => ContentLibrary.Load<Currency>("Meta/Currencies/Coins");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Asset<T>(string path, string yaml) where T : DataAsset
    {
        Game.Content.Overlay(path, yaml);
        return ContentLibrary.Load<T>(path);
    }

    protected T Spawn<T>(string yaml) where T : SceneComponent
    {
        string name = $"Spawned{Game.Content.Paths.Count()}";
        Game.Content.Overlay("Templates/" + name, yaml);
        return Template.Copy(Template.Load<T>(name));
    }

    /// <summary>Changes a content file as an update of the game would: while it is closed.</summary>
    protected void RelaunchWith(string path, string yaml) => Game.Relaunch(() => Game.Content.Overlay(path, yaml));

    protected string LastReport() => Game.Reports().Last();
}
