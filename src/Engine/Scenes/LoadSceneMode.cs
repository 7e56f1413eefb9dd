namespace Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>The new scene replaces every loaded one; kept objects survive.</summary>
    Single,
    /// <summary>The new scene is added beside the loaded ones.</summary>
    Additive,
}
