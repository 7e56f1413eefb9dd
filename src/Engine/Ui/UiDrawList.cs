using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>
/// What the UI draws this frame, in order, in screen pixels (top-left origin, y down): triangles grouped
/// into batches by image. Built headless, so the order, clipping and sizes can be checked without a window.
/// The vertices stay from one frame to the next: a run that was made no differently and lands where it stood last
/// frame is left in place, so a steady frame copies nothing (<see cref="CopiedVertices"/>).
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
    private int _count;
    private bool _batchCopied;
    private int _frame;
    private int _finishedFrame = -1;

    /// <summary>How many vertices the last frame copied in; 0 in a frame in which nothing drawn changed.</summary>
    public int CopiedVertices { get; private set; }

    /// <summary>How many of the last frame's batches had vertices copied in.</summary>
    public int CopiedBatches { get; private set; }

    public void Clear()
    {
        _frame++;
        Batches.Clear();
        DrawnWidgets.Clear();
        MissingSprites.Clear();
        _start = 0;
        _count = 0;
        _image = null;
        _batchCopied = false;
        CopiedVertices = 0;
        CopiedBatches = 0;
    }

    public void Begin(UiImage? image, float saturation, int panelDepth, int renderQueue)
    {
        if (_count > _start && (image != _image || saturation != _saturation || panelDepth != _depth || renderQueue != _queue)) Close();
        if (_count == _start)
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

    /// <summary>Appends a run already in screen pixels to the batch being filled, copying it only when it changed or moved.</summary>
    internal void Add<TSource>(UiEmission<TSource> run) where TSource : struct, IEquatable<TSource>
    {
        var screen = run.Screen;
        bool inPlace = run.Drawn.List == this && run.Drawn.Frame == _frame - 1 && _finishedFrame == _frame - 1
            && run.Drawn.Start == _count && run.Drawn.Version == run.Version;
        if (!inPlace && screen.Count > 0)
        {
            int end = _count + screen.Count;
            if (Vertices.Count < end) CollectionsMarshal.SetCount(Vertices, end);
            CollectionsMarshal.AsSpan(screen).CopyTo(CollectionsMarshal.AsSpan(Vertices)[_count..]);
            CopiedVertices += screen.Count;
            _batchCopied = true;
        }
        run.Drawn = (this, _frame, _count, run.Version);
        _count += screen.Count;
    }

    public void Finish()
    {
        Close();
        CollectionsMarshal.SetCount(Vertices, _count);
        _finishedFrame = _frame;
    }

    private void Close()
    {
        if (_count > _start)
        {
            Batches.Add(new UiDrawBatch(_image, _saturation, _start, _count - _start, _depth, _queue));
            if (_batchCopied) CopiedBatches++;
        }
        _start = _count;
        _batchCopied = false;
    }
}
