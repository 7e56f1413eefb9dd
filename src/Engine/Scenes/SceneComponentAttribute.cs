namespace Engine.Scenes;

/// <summary>
/// Declares the type name under which a component appears in scene and prefab documents. The class must derive
/// from <see cref="Component"/>, implement <see cref="ISceneComponent"/> and have a parameterless constructor.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SceneComponentAttribute(string typeName) : Attribute
{
    public string TypeName { get; } = typeName;
}
