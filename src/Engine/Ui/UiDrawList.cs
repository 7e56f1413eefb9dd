using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// What the UI draws this frame, in order, in screen pixels (top-left origin, y down): triangles grouped
/// into batches by image. Built headless, so the order, clipping and sizes can be checked without a window.
/// </summary>
public sealed class UiDrawList
{
    public List<UiVertex> Vertices { get; } = [];
    public List<UiDrawBatch> Batches { get; } = [];
    /// <summary>Every widget that put geometry in, in draw order.</summary>
    public List<UiWidget> DrawnWidgets { get; } = [];
    /// <summary>Sprites in a drawn panel that drew nothing because their sprite is not found.</summary>
    public List<UiSprite> MissingSprites { get; } = [];

    private UiImage? _image;
    private float _saturation = 1f;
    private int _depth;
    private int _queue;
    private int _start;

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
        DrawnWidgets.Clear();
        MissingSprites.Clear();
        _start = 0;
        _image = null;
    }

    public void Begin(UiImage? image, float saturation, int panelDepth, int renderQueue)
    {
        if (Vertices.Count > _start && (image != _image || saturation != _saturation || panelDepth != _depth || renderQueue != _queue)) Close();
        if (Vertices.Count == _start)
        {
            _image = image;
            _saturation = saturation;
            _depth = panelDepth;
            _queue = renderQueue;
        }
    }

    /// <summary>UI draw calls sort after the scene's transparent queue: one queue number per batch from 3000, or from a panel's own queue.</summary>
    public const int FirstRenderQueue = 3000;

    /// <summary>The queue number of the batch being filled.</summary>
    public int CurrentRenderQueue => (_queue >= 0 ? _queue : FirstRenderQueue) + Batches.Count;

    public void Add(Vector2 screen, Vector2 uv, Color color) => Vertices.Add(new UiVertex(screen, uv, color));

    /// <summary>Vertices already in screen pixels, appended to the batch being filled.</summary>
    public void AddRange(List<UiVertex> screen) => Vertices.AddRange(screen);

    public void Finish() => Close();

    private void Close()
    {
        if (Vertices.Count > _start)
            Batches.Add(new UiDrawBatch(_image, _saturation, _start, Vertices.Count - _start, _depth, _queue));
        _start = Vertices.Count;
    }
}
