namespace Quorvel.Foundation.Utilities;

/// <summary>Questions about the game's scenes. A scene's build index is its place among the scene files.</summary>
public static class SceneUtils
{
    private const string Folder = "Scenes/";

    private static IEnumerable<string> SceneNames =>
        from path in App.Platform.Content.Paths where path.StartsWith(Folder) select path[Folder.Length..];

    public static IReadOnlyList<Scene> GetLoadedScenes() => [.. SceneDirector.Scenes];

    /// <summary>The name of the scene's file, without its folders.</summary>
    public static string SceneIndexToName(int buildIndex) => Path.GetFileName(SceneNames.ElementAt(buildIndex));

    /// <returns>-1 for a scene that has no file.</returns>
    public static int BuildIndexOf(Scene scene) => SceneNames.ToList().IndexOf(scene.Name);

    public static bool SceneExists(string sceneName) => SceneNames.Contains(Resolve(sceneName));

    public static bool SceneIsLoaded(string sceneName) => SceneDirector.FindScene(Resolve(sceneName)) is not null;

    public static void PermanentlyLoadScene(int sceneBuildIndex) =>
        PermanentlyLoadScene(SceneNames.ElementAt(sceneBuildIndex));

    /// <summary>Adds the scene to the loaded ones, and keeps its objects through all later loads.</summary>
    public static void PermanentlyLoadScene(string sceneName) =>
        SceneDirector.LoadGradually(Resolve(sceneName), LoadMode.Additive).Completed += () =>
        {
            foreach (var root in SceneDirector.Scenes[^1].Roots.ToArray())
                root.KeepAcrossScenes();
        };

    // A scene in a folder also answers to its file name, which is what its index gives.
    private static string Resolve(string sceneName) => SceneNames.Contains(sceneName)
        ? sceneName
        : SceneNames.FirstOrDefault(name => Path.GetFileName(name) == sceneName, sceneName);
}
