using System.Numerics;

namespace Engine.Ui;

/// <summary>Building UI trees at run time.</summary>
public static class UiHierarchy
{
    /// <summary>A copy of <paramref name="template"/> under <paramref name="parent"/>, at local identity, on the parent's layer.</summary>
    public static GameObject AddChild(GameObject parent, GameObject template)
    {
        var copy = EngineObject.Instantiate(template, parent.Transform);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        copy.SetLayerRecursively(parent.Layer);
        return copy;
    }

    /// <summary>An empty child on the parent's layer.</summary>
    public static GameObject AddChild(GameObject parent, string name)
    {
        var go = new GameObject(name, parent.Transform);
        go.Layer = parent.Layer;
        return go;
    }
}
