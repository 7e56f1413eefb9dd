using Engine.Assets;

namespace Engine.Scenes;

/// <summary>
/// Places a copy of a prefab document ("prefab": a content path) under its object when the document loads, so
/// scenes can hold models and effects by reference.
/// </summary>
[SceneComponent("PrefabInstance")]
public sealed class PrefabInstance : Component, ISceneComponent
{
    public string PrefabPath { get; private set; } = "";
    public GameObject? Instance { get; private set; }

    public void ReadFields(ComponentFields fields)
    {
        PrefabPath = fields.String("prefab");
        if (PrefabPath.Length == 0) { fields.Report("prefab", "names no prefab"); return; }
        var prefab = Content.LoadPrefab(PrefabPath);
        if (prefab is null) { fields.Report("prefab", $"\"{PrefabPath}\" could not be loaded"); return; }
        Instance = prefab.Instantiate(Transform);
    }
}
