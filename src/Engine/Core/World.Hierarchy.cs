namespace Engine;

/// <summary>The object tree: its roots, the finds over it, the hidden holder of templates, and keeping across loads.</summary>
public sealed partial class World
{
    private readonly RootList _roots = new();
    private readonly Dictionary<string, (int Version, GameObject? Found)> _tagFinds = new();
    private readonly Dictionary<string, int> _taggedCounts = new();
    private GameObject? _assetHolder;
    private int _treeVersion;

    public IReadOnlyList<GameObject> Roots => _roots.Items;

    internal void AddRoot(GameObject go)
    {
        _roots.Add(go);
        OnTreeChanged();
    }

    internal void RemoveRoot(GameObject go)
    {
        _roots.Remove(go);
        OnTreeChanged();
    }

    /// <summary>Any change a find by tag could see: a tag, a parent, a sibling order or a destroyed object.</summary>
    internal void OnTreeChanged()
    {
        _treeVersion++;
        StructureVersion++;
    }

    /// <summary>
    /// Moves at every change of the tree, of which objects are active in it, or of an object's components, so a
    /// walk kept over part of the tree knows when to walk again.
    /// </summary>
    public int StructureVersion { get; private set; }

    internal void OnStructureChanged() => StructureVersion++;

    private int _changeClock = 1;

    /// <summary>
    /// Moves at every change of a transform's pose or parent: a world matrix worked out since the last move is
    /// current without a look at its parents. Long, as a crowd moves its parts millions of times an hour and a
    /// clock that wrapped could meet a stale reading again.
    /// </summary>
    internal long PoseClock;

    /// <summary>The stamp a transform change made now carries (see <see cref="Transform.SubtreeStamp"/>).</summary>
    internal int ChangeClock => _changeClock;

    /// <summary>
    /// Takes a reading before a pass: every change made until now carries at most the returned stamp, every later
    /// one (the pass's own included) a greater one.
    /// </summary>
    internal int ReadChanges() => _changeClock++;

    /// <summary>Counts the objects that carry each tag, so a find can tell when its last answer is the only one.</summary>
    internal void OnTagChanged(string? from, string? to)
    {
        if (from is not null && from != GameObject.Untagged) _taggedCounts[from] = _taggedCounts.GetValueOrDefault(from) - 1;
        if (to is not null && to != GameObject.Untagged) _taggedCounts[to] = _taggedCounts.GetValueOrDefault(to) + 1;
        OnTreeChanged();
    }

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    /// <summary>
    /// Finds by name anywhere (depth first, roots in creation order), or by path when the text holds '/'
    /// ("UI Root/Camera", "/SceneEvent" for a root). Inactive objects only when asked.
    /// </summary>
    public GameObject? Find(string nameOrPath, bool includeInactive = false)
    {
        if (string.IsNullOrEmpty(nameOrPath)) return null;
        if (nameOrPath.Contains('/'))
        {
            var path = nameOrPath.TrimStart('/');
            var slash = path.IndexOf('/');
            var rootName = slash < 0 ? path : path[..slash];
            foreach (var root in Roots)
            {
                if (root.IsDestroyed || root.Name != rootName) continue;
                var found = slash < 0 ? root.Transform : root.Transform.Find(path[(slash + 1)..]);
                if (found is not null && (includeInactive || found.GameObject.ActiveInHierarchy)) return found.GameObject;
            }
            return null;
        }
        foreach (var root in Roots)
        {
            if (root.IsDestroyed || (!includeInactive && !root.ActiveSelf)) continue;
            if (root.Name == nameOrPath) return root;
            var found = root.Transform.FindDeep(nameOrPath, activeOnly: !includeInactive);
            if (found is not null) return found.GameObject;
        }
        return null;
    }

    /// <summary>
    /// The first object with the tag, depth first. Per-frame callers ask it often (the main camera), so the answer is
    /// remembered while the tree stays the same, or while it is still the one object in the tree with that tag.
    /// </summary>
    public GameObject? FindWithTag(string tag)
    {
        if (_tagFinds.TryGetValue(tag, out var known) && (known.Version == _treeVersion || StillAnswers(known.Found, tag)))
        {
            _tagFinds[tag] = (_treeVersion, known.Found);
            return known.Found;
        }
        GameObject? found = null;
        var roots = Roots;
        for (int i = 0; i < roots.Count && found is null; i++) found = FindTagged(roots[i], tag);
        _tagFinds[tag] = (_treeVersion, found);
        return found;
    }

    private bool StillAnswers(GameObject? found, string tag)
    {
        int tagged = _taggedCounts.GetValueOrDefault(tag);
        if (found is null) return tagged == 0;
        return !found.IsDestroyed && found.Tag == tag && tagged == 1 && found.Transform.Root.GameObject != _assetHolder;
    }

    private static GameObject? FindTagged(GameObject go, string tag)
    {
        if (go.IsDestroyed) return null;
        if (go.Tag == tag) return go;
        foreach (var child in go.Transform.Children)
        {
            var found = FindTagged(child.GameObject, tag);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in Roots.ToArray()) root.CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>
    /// Inactive and outside the roots: holds loaded templates (prefabs) so they never run, draw or show in finds.
    /// Copies made from them with <see cref="Instantiate{T}(T, Transform?, bool)"/> are ordinary, active objects.
    /// </summary>
    internal Transform AssetHolder
    {
        get
        {
            if (_assetHolder is null)
            {
                _assetHolder = new GameObject(this, "(assets)", null);
                RemoveRoot(_assetHolder);
                _assetHolder.SetActive(false);
            }
            return _assetHolder.Transform;
        }
    }

    public void KeepAcrossLoads(GameObject go) => go.Transform.Root.GameObject.KeptAcrossLoads = true;

    /// <summary>Destroys every root that is not kept (a new scene replaces the loaded ones).</summary>
    public void DestroyUnkeptRoots(Func<GameObject, bool>? filter = null)
    {
        foreach (var root in Roots.ToArray())
            if (!root.KeptAcrossLoads && (filter is null || filter(root))) Destroy(root, 0f);
    }
}
