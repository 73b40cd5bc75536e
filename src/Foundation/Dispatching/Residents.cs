namespace Quorvel.Foundation.Dispatching;

/// <summary>Makes the components that live as long as the game does.</summary>
internal static class Residents
{
    /// <summary>They come before every other start-up hook, any of which may use them.</summary>
    public const int StartUpOrder = int.MinValue;

    public static T Create<T>(string name) where T : SceneComponent, new()
    {
        var home = new SceneObject(name);
        home.KeepAcrossScenes();
        return home.Add<T>();
    }
}
