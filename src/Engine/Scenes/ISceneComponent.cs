namespace Engine.Scenes;

/// <summary>A component that scene and prefab documents can create; it reads its own fields from the document.</summary>
public interface ISceneComponent
{
    /// <summary>
    /// Called once the component is attached to its (still inactive) object, before any callback runs.
    /// Broken fields are reported through <paramref name="fields"/> and read as their fallback.
    /// </summary>
    void ReadFields(ComponentFields fields);
}
