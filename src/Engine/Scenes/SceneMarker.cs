namespace Engine.Scenes;

/// <summary>Tags a named point of a scene ("markers" in the document); the object's transform is the point.</summary>
public sealed class SceneMarker : Component
{
}
