using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// Marks the root of one world-space plate (a name, its title, its level badge, its bars), canvas or widgets: the
/// layout check finds any two of its parts that cross, and lets a floating word pass over it unless the word is its own.
/// </summary>
[SceneComponent("UiPlate")]
public sealed class UiPlate : Component, ISceneComponent
{
    void ISceneComponent.ReadFields(ComponentFields fields) { }

    /// <summary>The plate a transform's object belongs to: the nearest one above it, or none.</summary>
    public static UiPlate? Of(Transform node)
    {
        for (var t = node; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<UiPlate>() is { } plate) return plate;
        return null;
    }
}
