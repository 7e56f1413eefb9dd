using System.Numerics;
using System.Text.Json;

namespace Engine.Scenes;

/// <summary>
/// Builds objects from the JSON node trees of scene and prefab documents. Roots stay inactive until
/// <see cref="Complete"/>, so every component is attached and has read its fields before any callback runs.
/// Broken parts are logged and skipped; the rest of the tree is built.
/// </summary>
internal sealed class NodeTreeBuilder
{
    private readonly World _world;
    private readonly DocumentContext _context;
    private readonly List<(GameObject Go, JsonElement Components, string Path)> _pendingComponents = new();
    private readonly List<(GameObject Go, bool Active)> _roots = new();

    public NodeTreeBuilder(World world, string documentPath, bool recordUnreadFields = false)
    {
        _world = world;
        _context = new DocumentContext(documentPath, recordUnreadFields);
    }

    public int Problems => _context.Problems;

    /// <summary>The problems of the document's own values: a part left out, a number that is not one, a reference to nothing.</summary>
    public int OwnProblems => _context.OwnProblems;

    /// <summary>The fields no reader asked for, when the builder was made to record them.</summary>
    public IReadOnlyList<string> UnreadFields => _context.UnreadFields;

    /// <summary>The content files the document names that could not be loaded.</summary>
    public IReadOnlyList<string> FailedFiles => _context.FailedFiles;

    /// <summary>The problems the build reported, when the builder was made to record unread fields.</summary>
    public IReadOnlyList<string> Reported => _context.Reported;

    private static readonly string[] StructureFields = ["name", "id", "components", "children"];

    /// <summary>Children of one node beyond this are left out (logged), so a hostile document cannot swamp a frame.</summary>
    public const int MaxChildren = 4096;

    /// <summary>Objects of one document beyond this are left out (logged), however the tree is shaped.</summary>
    public const int MaxObjects = 16384;

    /// <summary>Longer object names are cut (logged).</summary>
    public const int MaxNameLength = 256;

    // Paths only name objects in the log; a deep tree keeps the end of each, which tells the object.
    private const int MaxPathLength = 1024;

    private int _objects;
    private bool _objectsCut;

    /// <summary>Creates the objects of one node and its children (components come in <see cref="Complete"/>).</summary>
    public GameObject? AddRoot(JsonElement node, Transform? parent, string where)
    {
        if (node.ValueKind != JsonValueKind.Object)
        {
            _context.Report(where, "expected an object node");
            return null;
        }
        var go = CreateObject(node, parent, "", out var active);
        go.SetActive(false);
        _roots.Add((go, active));
        return go;
    }

    /// <summary>Adds every component, runs the documents' after-load work, then activates the roots as the document says.</summary>
    public void Complete()
    {
        foreach (var (go, components, path) in _pendingComponents) AddComponents(go, components, path);
        _pendingComponents.Clear();
        _context.RunAfterLoad(action =>
        {
            try { action(); return true; }
            catch (Exception ex) { _context.Report("after load", ex.Message); return false; }
        });
        foreach (var (go, active) in _roots)
            if (go.IsAlive()) go.SetActive(active);
        _roots.Clear();
    }

    private GameObject CreateObject(JsonElement node, Transform? parent, string parentPath, out bool active)
    {
        _objects++;
        var name = node.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : "GameObject";
        int nameLength = name.Length;
        if (nameLength > MaxNameLength) name = name[..MaxNameLength];
        var path = Join(parentPath, name);
        var fields = new ComponentFields(node, path, "", _context);
        if (nameLength > MaxNameLength) fields.Report("name", $"{nameLength} characters are cut to the first {MaxNameLength}");
        var go = new GameObject(_world, name, parent);

        if (node.TryGetProperty("id", out var id) && id.ValueKind != JsonValueKind.Null)
        {
            var text = ComponentFields.IdText(id);
            if (text is null) fields.Report("id", "expected a text or a number");
            else _context.AddId(text, go, $"object \"{path}\"");
        }
        go.Tag = fields.String("tag", GameObject.Untagged);
        go.Layer = ReadLayer(fields);
        go.Transform.SetLocalPose(
            fields.Vector3("position", Vector3.Zero),
            fields.Rotation("rotation", Quaternion.Identity),
            fields.Vector3("scale", Vector3.One));
        active = fields.Bool("active", true);
        foreach (var structural in StructureFields) fields.MarkRead(structural);
        _context.AddUnread(fields, $"object \"{path}\"");

        if (node.TryGetProperty("components", out var components) && components.ValueKind != JsonValueKind.Null)
            _pendingComponents.Add((go, components, path));

        if (node.TryGetProperty("children", out var children) && children.ValueKind != JsonValueKind.Null)
        {
            if (children.ValueKind != JsonValueKind.Array) fields.Report("children", "expected a list");
            else
            {
                int index = 0;
                foreach (var child in children.EnumerateArray())
                {
                    if (index == MaxChildren)
                    {
                        fields.Report("children", $"only the first {MaxChildren} of {children.GetArrayLength()} are built");
                        break;
                    }
                    if (_objects >= MaxObjects)
                    {
                        if (!_objectsCut) fields.Report("children", $"the document's first {MaxObjects} objects are built; the rest are left out");
                        _objectsCut = true;
                        break;
                    }
                    if (child.ValueKind != JsonValueKind.Object) fields.Report($"children[{index}]", "expected an object node");
                    else
                    {
                        var childObject = CreateObject(child, go.Transform, path, out var childActive);
                        childObject.SetActive(childActive);
                    }
                    index++;
                }
            }
        }
        return go;
    }

    private static string Join(string parentPath, string name)
    {
        if (parentPath.Length == 0) return name;
        var path = parentPath + "/" + name;
        return path.Length <= MaxPathLength ? path : "…" + path[^(MaxPathLength - 1)..];
    }

    private static int ReadLayer(ComponentFields fields)
    {
        if (!fields.Has("layer")) return Layers.Default;
        if (fields.Data.GetProperty("layer").ValueKind == JsonValueKind.String)
        {
            var name = fields.String("layer");
            var layer = Layers.NameToLayer(name);
            if (layer >= 0) return layer;
            fields.Report("layer", $"no layer is named \"{name}\"");
            return Layers.Default;
        }
        var number = fields.Int("layer", Layers.Default);
        if (number is >= 0 and < Layers.Count) return number;
        fields.Report("layer", $"layer {number} is outside 0-31");
        return Layers.Default;
    }

    private void AddComponents(GameObject go, JsonElement components, string path)
    {
        if (components.ValueKind != JsonValueKind.Array)
        {
            _context.Report($"object \"{path}\"", "\"components\" must be a list");
            return;
        }
        int index = 0;
        foreach (var entry in components.EnumerateArray())
        {
            AddComponent(go, entry, path, index);
            index++;
        }
    }

    private void AddComponent(GameObject go, JsonElement entry, string path, int index)
    {
        if (entry.ValueKind != JsonValueKind.Object ||
            !entry.TryGetProperty("type", out var typeElement) || typeElement.ValueKind != JsonValueKind.String)
        {
            _context.Report($"object \"{path}\" component {index}", "expected an object with a \"type\"");
            return;
        }
        var typeName = typeElement.GetString()!;
        var where = $"object \"{path}\" component \"{typeName}\"";
        var component = ComponentRegistry.Create(typeName);
        if (component is null)
        {
            _context.Report(where, "unknown component type; skipped");
            return;
        }
        go.AddComponent(component);
        var fields = new ComponentFields(entry, path, typeName, _context);
        fields.MarkRead("type");
        try { ((ISceneComponent)component).ReadFields(fields); }
        catch (Exception ex) { _context.Report(where, $"reading its fields failed: {ex.Message}"); }
        _context.AddUnread(fields, where);
    }
}
