using Engine.Assets;

namespace Engine.Scenes;

/// <summary>
/// Places a copy of a prefab document ("prefab": a content path) under its object when the document loads, so
/// scenes can hold models and effects by reference; "attachments" ({ point, prefab }) dress the copy with more
/// prefabs under its named attachment points (wings at "WingPoint", a weapon at "WeaponPoint"). A placed prefab that
/// does not load, and what one that loads lacks, are files the document lacks.
/// </summary>
[SceneComponent("PrefabInstance")]
public sealed class PrefabInstance : Component, ISceneComponent, IReadsContentFiles
{
    public string PrefabPath { get; private set; } = "";
    public GameObject? Instance { get; private set; }

    public void ReadFields(ComponentFields fields)
    {
        PrefabPath = fields.String("prefab");
        var prefab = Load(fields, PrefabPath, "prefab");
        if (prefab is null) return;
        Instance = prefab.Instantiate(Transform);
        foreach (var attachment in fields.Items("attachments"))
        {
            var pointName = attachment.String("point");
            var point = Instance.Transform.FindDeep(pointName);
            if (point is null) { attachment.Report("point", $"\"{PrefabPath}\" has no attachment point \"{pointName}\""); continue; }
            Load(attachment, attachment.String("prefab"), "prefab")?.Instantiate(point);
        }
    }

    /// <summary>Reads the placed prefab and its attachments ahead, as <see cref="ReadFields"/> would load them, unbuilt.</summary>
    public static void ReadAhead(ComponentFields fields)
    {
        if (!ReadAhead(fields, fields.String("prefab"))) return;
        foreach (var attachment in fields.Items("attachments")) ReadAhead(attachment, attachment.String("prefab"));
    }

    private static bool ReadAhead(ComponentFields fields, string path)
    {
        if (path.Length == 0) return false;
        fields.CarryFailedFiles(Content.Assets.FailedPrefabFiles(path));
        return true;
    }

    private static Prefab? Load(ComponentFields fields, string path, string field)
    {
        if (path.Length == 0) { fields.Report(field, "names no prefab"); return null; }
        var prefab = Content.LoadPrefab(path);
        if (prefab is null) fields.ReportFailedFile(field, path);
        else fields.CarryFailedFiles(prefab.FailedFiles);
        return prefab;
    }
}
