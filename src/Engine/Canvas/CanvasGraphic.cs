using Engine.Rendering;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>
/// Something a canvas draws: builds its triangles in local space when marked dirty, then hands them to every
/// <see cref="ICanvasMeshModifier"/> on its object in component order. A graphic and its copies note the most
/// triangles any of them has held (up to <see cref="MaxSharedRoom"/> vertices), and a copy is made with room for that
/// many: a pool's copies made once its longest text was shown, or once its original was drawn with it ahead, are
/// handed any of its texts without growing.
/// </summary>
public abstract class CanvasGraphic : Behaviour
{
    /// <summary>The most vertices a graphic's copies reserve for one another; a longer text grows only the lists of its own copy.</summary>
    public const int MaxSharedRoom = 240;

    // Shared with the copies, which are made field by field and keep objects that are not the world's.
    private sealed class Room
    {
        public int Vertices;
    }

    private readonly Room _room = new();
    private UiGeometry _geometry = new();
    private bool _dirty = true;
    private Color _color = Color.White;

    public Color Color
    {
        get => _color;
        set { if (_color != value) { _color = value; SetVerticesDirty(); } }
    }

    public virtual UiImage? Image => null;

    public CanvasRect? Rect => GameObject.GetComponent<CanvasRect>();

    public void SetVerticesDirty() => _dirty = true;

    protected abstract void PopulateMesh(UiGeometry geometry, UiRect rect);

    /// <summary>Moves each time the triangles are rebuilt.</summary>
    internal int GeometryVersion { get; private set; }

    /// <summary>Where the canvas put these triangles on the screen last, and from what; the canvas reuses it while nothing changed.</summary>
    internal UiEmission<CanvasPlacement> Emitted { get; private set; } = new();

    /// <summary>Whether <see cref="GetVertices"/> would hand back the triangles it last made, without making them again.</summary>
    internal bool HasCurrentVertices => !_dirty && !IsStale;

    /// <summary>The current triangles, rebuilt (and modified) when dirty.</summary>
    public List<UiVertex> GetVertices()
    {
        if (HasCurrentVertices) return _geometry.Vertices;
        _dirty = false;
        GeometryVersion++;
        _geometry.Clear();
        var rect = Rect?.Rect ?? new UiRect(0f, 0f, 0f, 0f);
        PopulateMesh(_geometry, rect);
        var components = GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ICanvasMeshModifier modifier && (components[i] is not Behaviour b || b.Enabled))
            {
                try { modifier.ModifyMesh(_geometry.Vertices); }
                catch (Exception ex) { EngineLog.Exception($"{components[i].GetType().Name} on {GameObject.Name}", ex); }
            }
        _room.Vertices = Math.Max(_room.Vertices, Math.Min(_geometry.Vertices.Count, MaxSharedRoom));
        // Room for these triangles as placed on the screen too, so a graphic that reserved room for its longest
        // content (drawn once ahead) is placed later without growing.
        Emitted.Screen.EnsureCapacity(_geometry.Vertices.Capacity);
        return _geometry.Vertices;
    }

    protected virtual bool IsStale => false;

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        _geometry = new UiGeometry();
        _geometry.Vertices.EnsureCapacity(_room.Vertices);
        Emitted = new UiEmission<CanvasPlacement>();
        Emitted.Screen.EnsureCapacity(_room.Vertices);
        _dirty = true;
    }
}
