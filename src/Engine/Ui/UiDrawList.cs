using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>
/// What the UI draws this frame, in order, in screen pixels (top-left origin, y down): triangles grouped
/// into batches by image. Built headless, so the order, clipping and sizes can be checked without a window.
/// A run put in a segment of its own (<see cref="BeginSegment"/>) is drawn from its own triangles, so a run that
/// grows, shrinks, comes or goes moves nothing else: a damage number that appears costs its own vertices alone.
/// Runs added without one are copied one after another into a list kept from one frame to the next: a run made no
/// differently that lands where it stood last frame is left in place, and one that changes length moves what
/// follows it. A steady frame takes nothing in anew (<see cref="CopiedVertices"/>). A run drawn at an offset from
/// where it was made keeps its triangles as they are in a segment of its own, and the offset goes with them to the
/// renderer; copied into the shared list it is copied offset.
/// </summary>
public sealed class UiDrawList
{
    /// <summary>A stretch of one batch's vertices lying together: in the shared list, or a run's own triangles.</summary>
    private readonly record struct Piece(List<UiVertex> Source, int Start, int Count, int Batch, Vector2 Offset);

    /// <summary>Where a run in a segment of its own is recorded as standing, so it is never taken as in place in the shared list.</summary>
    private const int OwnSegment = -1;

    public List<UiDrawBatch> Batches { get; } = [];
    /// <summary>Every widget that put geometry in, in draw order.</summary>
    public List<UiWidget> DrawnWidgets { get; } = [];
    /// <summary>Every canvas graphic that put geometry in, in draw order (all before the widgets).</summary>
    public List<Canvas.CanvasGraphic> DrawnGraphics { get; } = [];
    /// <summary>Sprites in a drawn panel that drew nothing because their sprite is not found.</summary>
    public List<UiSprite> MissingSprites { get; } = [];

    private readonly List<UiVertex> _shared = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<UiVertex> _flat = [];
    private bool _flatMade;
    private bool _ownSegment;
    private int _sharedCount;
    private int _pieceStart;
    private UiImage? _image;
    private float _saturation = 1f;
    private int _depth;
    private int _queue;
    private int _start;
    private int _count;
    private bool _batchCopied;
    private int _frame;
    private int _finishedFrame = -1;

    /// <summary>
    /// How many vertices the last frame took in anew: copied, or drawn from a run's own triangles made again or not
    /// drawn last frame; 0 in a frame in which nothing drawn changed.
    /// </summary>
    public int CopiedVertices { get; private set; }

    /// <summary>How many of the last frame's batches took vertices in anew.</summary>
    public int CopiedBatches { get; private set; }

    /// <summary>How many vertices are drawn, without gathering them into <see cref="Vertices"/>.</summary>
    public int VertexCount => _count;

    /// <summary>Every vertex in draw order, as one list the batches' starts and counts index, gathered when read.</summary>
    public IReadOnlyList<UiVertex> Vertices
    {
        get
        {
            if (_flatMade) return _flat;
            _flat.Clear();
            foreach (var piece in _pieces)
            {
                int from = _flat.Count;
                _flat.AddRange(CollectionsMarshal.AsSpan(piece.Source).Slice(piece.Start, piece.Count));
                if (piece.Offset != Vector2.Zero) Shift(CollectionsMarshal.AsSpan(_flat)[from..], piece.Offset);
            }
            _flatMade = true;
            return _flat;
        }
    }

    /// <summary>How many stretches of vertices lying together the renderer draws, in order.</summary>
    public int PieceCount => _pieces.Count;

    /// <summary>The vertices of one stretch, the index of the batch it belongs to, and the offset in pixels to draw them at.</summary>
    public ReadOnlySpan<UiVertex> PieceVertices(int index, out int batch, out Vector2 offset)
    {
        var piece = _pieces[index];
        batch = piece.Batch;
        offset = piece.Offset;
        return CollectionsMarshal.AsSpan(piece.Source).Slice(piece.Start, piece.Count);
    }

    public void Clear()
    {
        _frame++;
        _flatMade = false;
        Batches.Clear();
        DrawnWidgets.Clear();
        DrawnGraphics.Clear();
        MissingSprites.Clear();
        _pieces.Clear();
        _ownSegment = false;
        _sharedCount = 0;
        _pieceStart = 0;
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

    /// <summary>
    /// Draws the next run from its own triangles, which must stand until the list is drawn: whatever changes before
    /// it does not move it, and it is never copied. Batches and queue numbers are as they would be without.
    /// </summary>
    public void BeginSegment() => _ownSegment = true;

    /// <summary>UI draw calls sort after the scene's transparent queue: one queue number per batch from 3000, or from a panel's own queue.</summary>
    public const int FirstRenderQueue = 3000;

    /// <summary>The queue number of the batch being filled.</summary>
    public int CurrentRenderQueue => (_queue >= 0 ? _queue : FirstRenderQueue) + Batches.Count;

    /// <summary>Appends a run already in screen pixels to the batch being filled, copying it only when it changed or moved.</summary>
    internal void Add<TSource>(UiEmission<TSource> run) where TSource : struct, IEquatable<TSource>
    {
        var screen = run.Screen;
        ref var drawn = ref run.Drawn;
        int count = screen.Count;
        bool own = _ownSegment;
        _ownSegment = false;
        int at = own ? OwnSegment : _sharedCount;
        var offset = run.Offset;
        // A run of its own that only slid is drawn from the same triangles: nothing is taken in anew.
        bool inPlace = drawn.List == this && drawn.Frame == _frame - 1 && _finishedFrame == _frame - 1
            && drawn.Start == at && drawn.Version == run.Version && (own || drawn.Offset == offset);
        if (!inPlace && count > 0)
        {
            CopiedVertices += count;
            _batchCopied = true;
        }
        drawn = (this, _frame, at, run.Version, offset);
        _count += count;
        if (own)
        {
            ClosePiece();
            if (count > 0) _pieces.Add(new Piece(screen, 0, count, Batches.Count, offset));
            return;
        }
        if (!inPlace && count > 0)
        {
            int end = _sharedCount + count;
            if (_shared.Count < end) CollectionsMarshal.SetCount(_shared, end);
            var into = CollectionsMarshal.AsSpan(_shared).Slice(_sharedCount, count);
            CollectionsMarshal.AsSpan(screen).CopyTo(into);
            if (offset != Vector2.Zero) Shift(into, offset);
        }
        _sharedCount += count;
    }

    public void Finish()
    {
        Close();
        CollectionsMarshal.SetCount(_shared, _sharedCount);
        _finishedFrame = _frame;
        _flatMade = false;
    }

    private void ClosePiece()
    {
        if (_sharedCount > _pieceStart) _pieces.Add(new Piece(_shared, _pieceStart, _sharedCount - _pieceStart, Batches.Count, Vector2.Zero));
        _pieceStart = _sharedCount;
    }

    private void Close()
    {
        ClosePiece();
        if (_count > _start)
        {
            Batches.Add(new UiDrawBatch(_image, _saturation, _start, _count - _start, _depth, _queue));
            if (_batchCopied) CopiedBatches++;
        }
        _start = _count;
        _batchCopied = false;
    }

    private static void Shift(Span<UiVertex> vertices, Vector2 offset)
    {
        foreach (ref var v in vertices) v.Position += offset;
    }
}
