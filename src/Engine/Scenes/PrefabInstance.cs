using Engine.Assets;

namespace Engine.Scenes;

/// <summary>
/// Places a copy of a prefab document ("prefab": a content path) under its object when the document loads, so
/// scenes can hold models and effects by reference; "attachments" ({ point, prefab }) dress the copy with more
/// prefabs under its named attachment points (wings at "WingPoint", a weapon at "WeaponPoint").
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
        foreach (var attachment in fields.Items("attachments"))
        {
            var pointName = attachment.String("point");
            var point = Instance.Transform.FindDeep(pointName);
            if (point is null) { attachment.Report("point", $"\"{PrefabPath}\" has no attachment point \"{pointName}\""); continue; }
            var part = Content.LoadPrefab(attachment.String("prefab"));
            if (part is null) { attachment.Report("prefab", "could not be loaded"); continue; }
            part.Instantiate(point);
        }
    }
}
