using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>
/// Where a pop-up's sheets stand over the page it opens on: beside the control that was pressed (or round their own
/// place when none was), inside the window, at the first place whose edges slice no line of the texts drawn beneath.
/// A sheet laid across a line leaves a row of glyphs cut or a word's first letters alone beside its edge, which a
/// player reads as a garbled word; one that covers a line whole, or leaves it whole, does not. Rectangles are in the
/// pop-up root's space, as the sheets' local places are.
/// </summary>
public sealed class KaUIPopupPlace
{
    /// <summary>Where the pop-up goes from the control pressed, in the order tried.</summary>
    public enum Side
    {
        Right,
        Left,
        Below,
        Above,
    }

    // Steps of the search, and how far it goes along the side from the control and round the own place.
    private const float Step = 10f, Gap = 8f, AwayReach = 200f, RoundReachX = 320f, RoundReachY = 200f;
    // A frame's picture may stand a little inside its box: a line must lie this far inside to be covered whole.
    private const float Inset = 8f, Margin = 4f;
    // A line left beside a frame keeps this much clear of its edge, so the word does not read as run into it.
    private const float Clear = 6f;

    private readonly Transform _root;
    private readonly Side[] _sides;
    private UiRect? _anchor;
    // How far the last placing moved the movable children from where they stood before any.
    private Vector3 _applied;

    private static readonly Side[] EverySide = [Side.Right, Side.Left, Side.Below, Side.Above];

    public KaUIPopupPlace(Transform root, params Side[] sides) : this(sides.Length > 0 ? sides : EverySide, root) { }

    private KaUIPopupPlace(Side[] sides, Transform root)
    {
        _root = root;
        _sides = sides;
    }

    /// <summary>A pop-up that stands round its own place whatever control opened it, as a question does.</summary>
    public static KaUIPopupPlace RoundOwnPlace(Transform root) => new([], root);

    /// <summary>
    /// The picture the sheets stay on, clear of its rim, instead of the window: a pop-up of a window's own stands
    /// inside that window's frame.
    /// </summary>
    public Transform? Within { get; set; }

    /// <summary>The pressed control's box the last <see cref="Take"/> found, if any.</summary>
    public UiRect? Anchor => _anchor;

    // A pop-up is made anew at each showing: what it reads and tries is kept here between placings instead, so that
    // a placing allocates nothing once the lists have grown.
    [ThreadStatic] private static Scratch? s_scratch;

    private static Scratch Work => s_scratch ??= new Scratch();

    /// <summary>The lines beneath as last read, the search's values, and the heap that orders their pairs.</summary>
    private sealed class Scratch
    {
        public KaUIPopupPlace? ReadBy;
        public readonly List<UiRect> Lines = [];
        public readonly List<UiRect> LabelLines = [];
        public readonly List<(int Index, UiRect Box)> Grounds = [];
        public readonly List<UiRect> Sheets = [];
        public readonly List<float> EdgesX = [], EdgesY = [], First = [], Second = [];
        public readonly HashSet<float> Seen = [];
        // The search in progress: the sheets, how clear of a line their edges keep, the place slicing fewest so far.
        public IReadOnlyList<UiRect> Searched = [];
        public float Clear;
        public (Vector2 Offset, int Sliced) Fewest;
        public Keyed[] SecondOrder = [];
        public Pair[] Heap = [];
        public int[] Pending = [], Next = [];
    }

    /// <summary>A value's cost with its place in its list: the order of a stable sort by cost.</summary>
    private readonly record struct Keyed(float Cost, int Index) : IComparable<Keyed>
    {
        public int CompareTo(Keyed other) => Cost != other.Cost ? Cost.CompareTo(other.Cost) : Index.CompareTo(other.Index);
    }

    /// <summary>A pair's cost, then its place among all the pairs as they are listed: first axis, then second.</summary>
    private readonly record struct Pair(float Cost, int First, int Second)
    {
        public bool Before(in Pair other) =>
            Cost != other.Cost ? Cost < other.Cost : First != other.First ? First < other.First : Second < other.Second;
    }

    /// <summary>
    /// Reads what stands beneath as last drawn and the control just pressed (the one the pointer is on, outside the
    /// pop-up); called when the pop-up shows, before it is first drawn.
    /// </summary>
    public void Take()
    {
        var ui = UiSystem.Of(_root.GameObject.World);
        // A press on the pop-up's own controls (a view switched) keeps the control it was opened from.
        var pressed = ui.Events.Selected;
        if (!pressed.IsAlive() || !pressed.Transform.IsChildOf(_root))
            _anchor = pressed.IsAlive() && pressed.ActiveInHierarchy ? UiBounds.Relative(_root, pressed.Transform) : null;
        ReadLines(ui);
    }

    private void ReadLines(UiSystem ui)
    {
        var work = Work;
        work.ReadBy = this;
        var lines = work.Lines;
        lines.Clear();
        int depth = _root.GameObject.GetComponent<UiPanel>()?.Depth ?? int.MaxValue;
        var toRoot = _root.WorldToLocalMatrix;
        var drawn = ui.DrawList.DrawnWidgets;
        var grounds = Grounds(drawn, toRoot, work.Grounds);
        for (int i = 0; i < drawn.Count; i++)
        {
            if (drawn[i] is not UiLabel label || !label.IsAlive() || !label.GameObject.ActiveInHierarchy || label.Transform.IsChildOf(_root)) continue;
            if (label.Panel is { } panel && panel.Depth >= depth) continue;
            foreach (var line in Lines(label, toRoot, work.LabelLines))
                if (!CoveredLater(grounds, i, line)) lines.Add(line);
        }
    }

    private static bool CoveredLater(List<(int Index, UiRect Box)> grounds, int drawnAt, in UiRect line)
    {
        foreach (var (index, box) in grounds)
            if (index > drawnAt && box.XMin <= line.XMin && box.XMax >= line.XMax && box.YMin <= line.YMin && box.YMax >= line.YMax) return true;
        return false;
    }

    /// <summary>The opaque pictures drawn, by draw order: a line a later one covers whole is out of sight already (a town's word under a page or a curtain).</summary>
    private List<(int Index, UiRect Box)> Grounds(List<UiWidget> drawn, in Matrix4x4 toRoot, List<(int Index, UiRect Box)> grounds)
    {
        grounds.Clear();
        for (int i = 0; i < drawn.Count; i++)
        {
            var w = drawn[i];
            // A shade as dark as a curtain hides what lies beneath as a page does; words still read through a dim.
            if (w is not (UiSprite or UiTexture) || !w.IsAlive() || w.FinalAlpha < (w.IsShade ? UiLayoutLimits.CurtainAlpha : UiLayoutLimits.OpaqueAlpha) || w.Transform.IsChildOf(_root)) continue;
            var r = w.Panel is { HasClipping: true } panel ? w.WorldRect.Intersect(panel.EffectiveClipRect) : w.WorldRect;
            if (!r.IsEmpty) grounds.Add((i, InRoot(r, toRoot)));
        }
        return grounds;
    }

    /// <summary>Where the lines of a label lie in the root's space, each cut to what its panel shows of it.</summary>
    private static List<UiRect> Lines(UiLabel label, in Matrix4x4 toRoot, List<UiRect> lines)
    {
        lines.Clear();
        if (!label.ShowsText || label.FinalAlpha < 0.05f) return lines;
        var layout = label.Layout;
        var r = label.LocalRect;
        float height = layout.PrintedHeight;
        float top = MathF.Round(label.PivotOffset.Y switch { 1f => r.YMax, 0f => r.YMin + height, _ => r.Center.Y + height * 0.5f });
        var m = label.Transform.LocalToWorldMatrix * toRoot;
        var clip = label.Panel is { HasClipping: true } panel ? InRoot(panel.EffectiveClipRect, toRoot) : (UiRect?)null;
        int line = -1;
        var box = UiRect.Empty;
        foreach (var g in layout.Glyphs)
        {
            var cell = g.Glyph.AtlasRect;
            if (cell.Width <= 0 || cell.Height <= 0) continue;
            if (g.Line != line && line >= 0) AddSeen(lines, box, clip);
            if (g.Line != line) (line, box) = (g.Line, UiRect.Empty);
            float x0 = r.XMin + g.X + g.Glyph.OffsetX, y1 = top - g.Y - g.Glyph.OffsetY;
            box = box.Encapsulate(Point(x0, y1 - cell.Height, m)).Encapsulate(Point(x0 + cell.Width, y1, m));
        }
        if (line >= 0) AddSeen(lines, box, clip);
        return lines;
    }

    private static void AddSeen(List<UiRect> lines, in UiRect box, UiRect? clip)
    {
        var seen = clip is { } c ? box.Intersect(c) : box;
        if (!seen.IsEmpty) lines.Add(seen);
    }

    private static Vector2 Point(float x, float y, in Matrix4x4 m)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), m);
        return new Vector2(p.X, p.Y);
    }

    // A panel's clip rectangle and the window are in world space.
    private static UiRect InRoot(UiRect world, in Matrix4x4 toRoot) =>
        world.XMin <= float.MinValue / 2 ? new UiRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue)
            : UiRect.Empty.Encapsulate(Point(world.XMin, world.YMin, toRoot)).Encapsulate(Point(world.XMax, world.YMax, toRoot));

    /// <summary>
    /// The offset to move the sheets by (given at their own place): beside the pressed control on the first side that
    /// fits, else round their own place; at each, the nearest place that slices no line. Where every place slices
    /// one, the one slicing fewest.
    /// </summary>
    public Vector3 Choose(IReadOnlyList<UiRect> sheets)
    {
        if (sheets.Count == 0) return Vector3.Zero;
        // Another pop-up read the page since: what this one stands over is read again.
        if (Work.ReadBy != this) ReadLines(UiSystem.Of(_root.GameObject.World));
        var all = UiRect.Empty;
        for (int i = 0; i < sheets.Count; i++) all = all.Encapsulate(new Vector2(sheets[i].XMin, sheets[i].YMin)).Encapsulate(new Vector2(sheets[i].XMax, sheets[i].YMax));
        var window = Window();
        var work = Work;
        work.Searched = sheets;
        work.Fewest = (Vector2.Zero, Sliced(Vector2.Zero, 0f));
        try
        {
            // Lines beside the frame kept clear of its edge where some place allows it, else only whole.
            foreach (var clear in (ReadOnlySpan<float>)[Clear, 0f])
            {
                work.Clear = clear;
                if (TryCandidates(all, window, out var found)) return new Vector3(found, 0f);
            }
            return new Vector3(work.Fewest.Offset, 0f);
        }
        finally
        {
            work.Searched = [];
        }
    }

    private UiRect Window()
    {
        if (Within is { } area && UiBounds.Relative(_root, area) is { } r)
            return new UiRect(r.XMin + Inset, r.YMin + Inset, r.XMax - Inset, r.YMax - Inset);
        var world = UiSystem.Of(_root.GameObject.World).ScreenWorldRect(_root);
        var w = InRoot(world, _root.WorldToLocalMatrix);
        return new UiRect(w.XMin + Margin, w.YMin + Margin, w.XMax - Margin, w.YMax - Margin);
    }

    /// <summary>Tries the places in their order, beside the control then round the own place; true at the first that slices no line.</summary>
    private bool TryCandidates(UiRect all, UiRect window, out Vector2 found)
    {
        var work = Work;
        Edges(work);
        // Kept in the window: the range each axis's offset may take.
        float xMin = window.XMin - all.XMin, xMax = window.XMax - all.XMax, yMin = window.YMin - all.YMin, yMax = window.YMax - all.YMax;
        if (_anchor is { } a)
            foreach (var side in _sides)
            {
                bool across = side is Side.Right or Side.Left;
                float sign = side is Side.Right or Side.Above ? 1f : -1f;
                // The place that touches the control, centred on it along the side, then kept in the window that way.
                float main = side switch
                {
                    Side.Right => a.XMax + Gap - all.XMin,
                    Side.Left => a.XMin - Gap - all.XMax,
                    Side.Above => a.YMax + Gap - all.YMin,
                    _ => a.YMin - Gap - all.YMax,
                };
                float cross = across ? Clamp(a.Center.Y - all.Center.Y, yMin, yMax) : Clamp(a.Center.X - all.Center.X, xMin, xMax);
                var (mainFrom, mainTo) = sign > 0 ? (main, main + AwayReach) : (main - AwayReach, main);
                if (across) Values(Math.Max(mainFrom, xMin), Math.Min(mainTo, xMax), main, work.EdgesX, work.First);
                else Values(Math.Max(mainFrom, yMin), Math.Min(mainTo, yMax), main, work.EdgesY, work.First);
                if (across) Values(yMin, yMax, cross, work.EdgesY, work.Second);
                else Values(xMin, xMax, cross, work.EdgesX, work.Second);
                if (TryNearest(work, main, cross, 0.5f, swap: !across, out found)) return true;
            }
        var home = new Vector2(Clamp(0f, xMin, xMax), Clamp(0f, yMin, yMax));
        Values(Math.Max(home.X - RoundReachX, xMin), Math.Min(home.X + RoundReachX, xMax), home.X, work.EdgesX, work.First);
        Values(Math.Max(home.Y - RoundReachY, yMin), Math.Min(home.Y + RoundReachY, yMax), home.Y, work.EdgesY, work.Second);
        return TryNearest(work, home.X, home.Y, 1f, swap: false, out found);
    }

    /// <summary>
    /// The offsets along one axis that put a sheet's edge just past a line's end, outside it or inside it: between
    /// the steps, the places where a gap between texts is narrow. Each once, in the order first found.
    /// </summary>
    private static void Edges(Scratch work)
    {
        AxisEdges(work, work.EdgesX, across: true);
        AxisEdges(work, work.EdgesY, across: false);
    }

    private static void AxisEdges(Scratch work, List<float> edges, bool across)
    {
        var (seen, sheets, clear) = (work.Seen, work.Searched, work.Clear);
        edges.Clear();
        seen.Clear();
        foreach (var line in work.Lines)
            for (int i = 0; i < sheets.Count; i++)
            {
                var s = sheets[i];
                var (lineMin, lineMax, sheetMin, sheetMax) = across ? (line.XMin, line.XMax, s.XMin, s.XMax) : (line.YMin, line.YMax, s.YMin, s.YMax);
                Once(MathF.Ceiling(lineMax + clear + 1f - sheetMin));
                Once(MathF.Floor(lineMin - Inset - 1f - sheetMin));
                Once(MathF.Floor(lineMin - clear - 1f - sheetMax));
                Once(MathF.Ceiling(lineMax + Inset + 1f - sheetMax));
            }
        void Once(float value)
        {
            if (seen.Add(value)) edges.Add(value);
        }
    }

    /// <summary>The steps from the preferred value to either end of the range, with the edges' offsets that fall in it.</summary>
    private static void Values(float from, float to, float prefer, List<float> edges, List<float> values)
    {
        values.Clear();
        if (from > to) return;
        prefer = Math.Clamp(prefer, from, to);
        for (float v = prefer; v < to; v += Step) values.Add(v);
        for (float v = prefer - Step; v > from; v -= Step) values.Add(v);
        values.Add(to);
        values.Add(from);
        foreach (var e in edges)
            if (e > from && e < to) values.Add(e);
    }

    /// <summary>
    /// Tries each pair of a value of the first axis and one of the second, cheapest first (the cost: the first's
    /// distance from its preferred value, and the second's times <paramref name="secondWeight"/>), ties in the order
    /// the pairs are listed in, first axis then second; true at the first place that slices no line. The pairs are
    /// never all made: the second values are put in cost order once, each first value's row of pairs follows it, and
    /// the rows are merged through a heap holding each row's cheapest pairs.
    /// </summary>
    private bool TryNearest(Scratch work, float firstAt, float secondAt, float secondWeight, bool swap, out Vector2 found)
    {
        found = default;
        var (first, second) = (work.First, work.Second);
        int rows = first.Count, columns = second.Count;
        if (rows == 0 || columns == 0) return false;
        Sort(ref work.SecondOrder, second, secondAt, secondWeight);
        var columnOrder = work.SecondOrder;
        Grow(ref work.Pending, rows);
        Grow(ref work.Next, rows);
        Grow(ref work.Heap, rows + columns);
        int size = 0;
        for (int r = 0; r < rows; r++)
        {
            (work.Pending[r], work.Next[r]) = (0, 0);
            PushGroup(r);
        }
        while (size > 0)
        {
            var pair = work.Heap[0];
            work.Heap[0] = work.Heap[--size];
            SiftDown(work.Heap, size, 0);
            if (--work.Pending[pair.First] == 0) PushGroup(pair.First);
            var offset = swap ? new Vector2(second[pair.Second], first[pair.First]) : new Vector2(first[pair.First], second[pair.Second]);
            if (Tried(offset))
            {
                found = offset;
                return true;
            }
        }
        return false;

        // A row's next pairs of one cost go in together, so pairs of equal cost leave in the order they were listed.
        void PushGroup(int row)
        {
            float rowCost = MathF.Abs(first[row] - firstAt);
            int at = work.Next[row];
            if (at >= columns) return;
            float cost = rowCost + columnOrder[at].Cost;
            for (; at < columns && rowCost + columnOrder[at].Cost == cost; at++)
            {
                if (size == work.Heap.Length) Array.Resize(ref work.Heap, size * 2);
                work.Heap[size] = new Pair(cost, row, columnOrder[at].Index);
                SiftUp(work.Heap, size++);
                work.Pending[row]++;
            }
            work.Next[row] = at;
        }
    }

    /// <summary>The list's values by cost, ties in their own order, into the buffer's start.</summary>
    private static void Sort(ref Keyed[] buffer, List<float> values, float at, float weight)
    {
        Grow(ref buffer, values.Count);
        var keyed = buffer.AsSpan(0, values.Count);
        for (int i = 0; i < keyed.Length; i++) keyed[i] = new Keyed(weight * MathF.Abs(values[i] - at), i);
        keyed.Sort();
    }

    private static void Grow<T>(ref T[] buffer, int count)
    {
        if (buffer.Length < count) buffer = new T[Math.Max(count, buffer.Length * 2)];
    }

    private static void SiftUp(Pair[] heap, int at)
    {
        while (at > 0)
        {
            int parent = (at - 1) / 2;
            if (!heap[at].Before(heap[parent])) return;
            (heap[at], heap[parent]) = (heap[parent], heap[at]);
            at = parent;
        }
    }

    private static void SiftDown(Pair[] heap, int size, int at)
    {
        while (true)
        {
            int left = 2 * at + 1, least = at;
            if (left < size && heap[left].Before(heap[least])) least = left;
            if (left + 1 < size && heap[left + 1].Before(heap[least])) least = left + 1;
            if (least == at) return;
            (heap[at], heap[least]) = (heap[least], heap[at]);
            at = least;
        }
    }

    /// <summary>Whether the place slices no line; otherwise the place slicing fewest is kept, once lines may touch the frame.</summary>
    private static bool Tried(Vector2 offset)
    {
        var work = Work;
        int sliced = Sliced(offset, work.Clear);
        if (sliced == 0) return true;
        if (work.Clear == 0f && sliced < work.Fewest.Sliced) work.Fewest = (offset, sliced);
        return false;
    }

    // A window too small for the sheets keeps them at their own place on that axis.
    private static float Clamp(float value, float min, float max) => min > max ? 0f : Math.Clamp(value, min, max);

    /// <summary>How many lines beneath the sheets moved by the offset cover in part: neither whole nor not at all.</summary>
    private static int Sliced(Vector2 offset, float clear)
    {
        int sliced = 0;
        var (lines, sheets) = (Work.Lines, Work.Searched);
        foreach (var line in lines)
        {
            bool touched = false, covered = false;
            for (int i = 0; i < sheets.Count; i++)
            {
                var s = sheets[i];
                var moved = new UiRect(s.XMin + offset.X, s.YMin + offset.Y, s.XMax + offset.X, s.YMax + offset.Y);
                if (!new UiRect(moved.XMin - clear, moved.YMin - clear, moved.XMax + clear, moved.YMax + clear).Overlaps(line)) continue;
                touched = true;
                if (line.XMin >= moved.XMin + Inset && line.XMax <= moved.XMax - Inset && line.YMin >= moved.YMin + Inset && line.YMax <= moved.YMax - Inset) covered = true;
            }
            if (touched && !covered) sliced++;
        }
        return sliced;
    }

    /// <summary>
    /// The box of a sheet's frame in the root's space with its node (a child of the root) at <paramref name="at"/>;
    /// a sheet still put away, about to slide in, counts at its full size.
    /// </summary>
    public static UiRect SheetAt(Transform node, Transform frame, Vector3 at)
    {
        var r = UiBounds.Relative(node, frame, includeInactive: true) ?? new UiRect(0f, 0f, 0f, 0f);
        return new UiRect(r.XMin + at.X, r.YMin + at.Y, r.XMax + at.X, r.YMax + at.Y);
    }

    /// <summary>
    /// Moves the root's children from where they stood when first placed by the offset that places the frames best,
    /// so the sheets move as one; a child as large as the window (a shade dimming all of it, a mask taking every
    /// press) stays where it is.
    /// </summary>
    public void Place(params Transform?[] frames)
    {
        StartPlacing();
        var sheets = Work.Sheets;
        sheets.Clear();
        foreach (var frame in frames) AddSheet(sheets, frame);
        EndPlacing(sheets);
    }

    /// <summary>As <see cref="Place(Transform?[])"/> for one frame.</summary>
    public void Place(Transform? frame)
    {
        StartPlacing();
        var sheets = Work.Sheets;
        sheets.Clear();
        AddSheet(sheets, frame);
        EndPlacing(sheets);
    }

    // The children go back to where they stood before any placing, so a placing starts from the pop-up's own place.
    private void StartPlacing()
    {
        Move(-_applied);
        _applied = Vector3.Zero;
        Take();
    }

    private void AddSheet(List<UiRect> sheets, Transform? frame)
    {
        if (frame is not null && frame.GameObject.ActiveInHierarchy && UiBounds.Relative(_root, frame) is { } box) sheets.Add(box);
    }

    private void EndPlacing(List<UiRect> sheets)
    {
        _applied = Choose(sheets);
        Move(_applied);
    }

    private void Move(Vector3 by)
    {
        if (by == Vector3.Zero) return;
        var window = Window();
        foreach (var child in _root.Children)
            if (UiBounds.Relative(_root, child, includeInactive: true) is not { } r || r.Width < window.Width || r.Height < window.Height)
                child.LocalPosition += by;
    }
}
