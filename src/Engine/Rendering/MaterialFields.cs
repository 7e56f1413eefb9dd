using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// A material placed on a behaviour as a nested object ("shader", "color", "texture", "queue" and "floats", a map of
/// named values). Each field makes its own material, since effects write into theirs.
/// </summary>
public static class MaterialFields
{
    public static Material? Read(ComponentFields fields, string field)
    {
        if (fields.Child(field) is not { } child) return null;
        var material = new Material(SceneFieldReader.Material(child, "Standard", Color.White));
        if (child.Child("floats") is { } floats)
            foreach (var name in floats.FieldNames) material.SetFloat(name, floats.Float(name));
        return material;
    }
}
