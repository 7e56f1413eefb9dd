using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>
/// What the UI draws this frame, in order, in screen pixels (top-left origin, y down): triangles grouped
/// into batches by image. Built headless, so the order, clipping and sizes can be checked without a window.
/// The vertices lie in segments kept from one frame to the next: a run that was made no differently and lands where
/// it stood last frame in its segment is left in place, so a steady frame copies nothing (<see cref="CopiedVertices"/>).
/// A run that grows, shrinks, comes or goes moves only what follows it in its own segment; the UI opens a segment
/// for each run, so a damage number that appears costs its own vertices, not the rest of the screen's.
/// </summary>
public sealed class UiDrawList
{
    /// <summary>Vertices kept together from frame to frame, found again through the run that opened them.</summary>
    private sealed class Segment
    {
        public readonly List<UiVertex> Vertices = [];
        public int ClaimedFrame = -1;
    }

    /// <summary>A stretch of one batch's vertices lying together in one segment.</summary>
    private readonly record struct Piece(Segment Segment, int Start, int Count, int Batch);

    public List<UiDrawBatch> Batches { get; } = [];
    /// <summary>Every widget that put geometry in, in draw order.</summary>
    public List<UiWidget> DrawnWidgets { get; } = [];
    /// <summary>Sprites in a drawn panel that drew nothing because their sprite is not found.</summary>
    public List<UiSprite> MissingSprites { get; } = [];

    private readonly List<Segment> _segments = [];
    private readonly List<Segment> _spare = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<UiVertex> _flat = [];
    private bool _flatMade;
    private Segment? _segment;
    private int _segmentCount;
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

    /// <summary>How many vertices the last frame copied in; 0 in a frame in which nothing drawn changed.</summary>
    public int CopiedVertices { get; private set; }

    /// <summary>How many of the last frame's batches had vertices copied in.</summary>
    public int CopiedBatches { get; private set; }

    /// <summary>Every vertex in draw order, as one list: the batches' starts and counts index it.</summary>
    public IReadOnlyList<UiVertex> Vertices
    {
        get
        {
            if (_flatMade) return _flat;
            _flat.Clear();
            foreach (var piece in _pieces) _flat.AddRange(CollectionsMarshal.AsSpan(piece.Segment.Vertices).Slice(piece.Start, piece.Count));
            _flatMade = true;
            return _flat;
        }
    }

    /// <summary>How many stretches of vertices lying together the renderer draws, in order.</summary>
    public int PieceCount => _pieces.Count;

    /// <summary>The vertices of one stretch, and the index of the batch it belongs to.</summary>
    public ReadOnlySpan<UiVertex> PieceVertices(int index, out int batch)
    {
        var piece = _pieces[index];
        batch = piece.Batch;
        return CollectionsMarshal.AsSpan(piece.Segment.Vertices).Slice(piece.Start, piece.Count);
    }

    public void Clear()
    {
        _frame++;
        _flatMade = false;
        Batches.Clear();
        DrawnWidgets.Clear();
        MissingSprites.Clear();
        _pieces.Clear();
        _segment = null;
        _segmentCount = 0;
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
    /// Puts the next run in a segment of its own, so whatever changes before it does not move it. Batches and queue
    /// numbers are as they would be without.
    /// </summary>
    public void BeginSegment()
    {
        ClosePiece();
        EndSegment();
    }

    /// <summary>UI draw calls sort after the scene's transparent queue: one queue number per batch from 3000, or from a panel's own queue.</summary>
    public const int FirstRenderQueue = 3000;

    /// <summary>The queue number of the batch being filled.</summary>
    public int CurrentRenderQueue => (_queue >= 0 ? _queue : FirstRenderQueue) + Batches.Count;

    /// <summary>Appends a run already in screen pixels to the batch being filled, copying it only when it changed or moved.</summary>
    internal void Add<TSource>(UiEmission<TSource> run) where TSource : struct, IEquatable<TSource>
    {
        var screen = run.Screen;
        ref var drawn = ref run.Drawn;
        bool trusted = drawn.List == this && drawn.Frame == _frame - 1 && _finishedFrame == _frame - 1;
        _segment ??= OpenSegment(trusted && drawn.Start == 0 ? drawn.Segment as Segment : null);
        bool inPlace = trusted && drawn.Segment == _segment && drawn.Start == _segmentCount && drawn.Version == run.Version;
        int count = screen.Count;
        if (!inPlace && count > 0)
        {
            var vertices = _segment.Vertices;
            int end = _segmentCount + count;
            if (vertices.Count < end) CollectionsMarshal.SetCount(vertices, end);
            CollectionsMarshal.AsSpan(screen).CopyTo(CollectionsMarshal.AsSpan(vertices)[_segmentCount..]);
            CopiedVertices += count;
            _batchCopied = true;
        }
        drawn = (this, _frame, _segment, _segmentCount, run.Version);
        _segmentCount += count;
        _count += count;
    }

    public void Finish()
    {
        Close();
        EndSegment();
        _spare.Clear();
        foreach (var segment in _segments)
            if (segment.ClaimedFrame != _frame) _spare.Add(segment);
        _finishedFrame = _frame;
        _flatMade = false;
    }

    /// <summary>The segment a run opened last frame when nobody took it yet this frame, else one unused last frame.</summary>
    private Segment OpenSegment(Segment? last)
    {
        var segment = last is not null && last.ClaimedFrame != _frame ? last : TakeSpare();
        segment.ClaimedFrame = _frame;
        _segmentCount = 0;
        _pieceStart = 0;
        return segment;
    }

    private Segment TakeSpare()
    {
        // Spares were not used last frame, so no run finds its vertices there; one still claimed is passed over.
        while (_spare.Count > 0)
        {
            var spare = _spare[^1];
            _spare.RemoveAt(_spare.Count - 1);
            if (spare.ClaimedFrame < _frame - 1) return spare;
        }
        var made = new Segment();
        _segments.Add(made);
        return made;
    }

    private void EndSegment()
    {
        if (_segment is not null && _segment.Vertices.Count != _segmentCount) CollectionsMarshal.SetCount(_segment.Vertices, _segmentCount);
        _segment = null;
        _segmentCount = 0;
        _pieceStart = 0;
    }

    private void ClosePiece()
    {
        if (_segment is not null && _segmentCount > _pieceStart)
            _pieces.Add(new Piece(_segment, _pieceStart, _segmentCount - _pieceStart, Batches.Count));
        _pieceStart = _segmentCount;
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
}
