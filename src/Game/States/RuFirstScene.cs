using Engine.Scenes;

namespace Game.States;

/// <summary>
/// The scene every start opens first, which holds the game's starter. A start whose scene cannot be read has nowhere
/// to stand, so the damaged-files screen names the scene's file instead of an empty window.
/// </summary>
public static class RuFirstScene
{
    public const string Name = "First";

    /// <summary>
    /// Opens the scene; false, with the damaged-files screen up, when it could not be read whole or holds no starter
    /// (its objects or the starter's component left out): the game would never begin.
    /// </summary>
    public static bool Open(string scene = Name)
    {
        if (SceneManager.LoadScene(scene) is { Problems: 0 } opened && opened.Roots.Any(r => r.GetComponentInChildren<KaStarter>() is not null)) return true;
        RuDamagedFiles.Current.Tell(SceneSystem.PathOf(scene));
        return false;
    }
}
