/*
 * Forwards to the SceneSystem of whichever world is current at the call and keeps no state;
 * without that system every member throws InvalidOperationException.
 */
namespace Engine.Scenes;

/// <summary>Static view of the current world's scenes, as game code calls them.</summary>
public static class SceneManager
{
    private static SceneSystem System =>
        World.Current.GetSystem<SceneSystem>() ?? throw new InvalidOperationException("The current world has no scene system.");

    public static Scene? LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => System.Load(name, mode);

    public static SceneLoadOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => System.LoadAsync(name, mode);

    /// <summary>
    /// Matched exactly against Scene.Name: "Town" unloads a scene loaded from "Scenes/Town.json",
    /// while that path finds nothing and returns false.
    /// </summary>
    public static bool UnloadScene(string name) => System.Unload(name);

    public static Scene? GetActiveScene() => System.ActiveScene;

    public static string ActiveSceneName => System.ActiveSceneName;

    public static Scene? GetSceneByName(string name) => System.GetLoaded(name);
}
