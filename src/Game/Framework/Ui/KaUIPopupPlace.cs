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
    private readonly List<UiRect> _lines = [];
    private UiRect? _anchor;
    private List<(Transform Child, Vector3 Home)>? _homes;

    public KaUIPopupPlace(Transform root, params Side[] sides)
    {
        _root = root;
        _sides = sides.Length > 0 ? sides : [Side.Right, Side.Left, Side.Below, Side.Above];
    }

    /// <summary>
    /// The picture the sheets stay on, clear of its rim, instead of the window: a pop-up of a window's own stands
    /// inside that window's frame.
    /// </summary>
    public Transform? Within { get; set; }

    /// <summary>The pressed control's box the last <see cref="Take"/> found, if any.</summary>
    public UiRect? Anchor => _anchor;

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
        _lines.Clear();
        int depth = _root.GameObject.GetComponent<UiPanel>()?.Depth ?? int.MaxValue;
        var toRoot = _root.WorldToLocalMatrix;
        var drawn = ui.DrawList.DrawnWidgets;
        var grounds = Grounds(drawn, toRoot);
        for (int i = 0; i < drawn.Count; i++)
        {
            if (drawn[i] is not UiLabel label || !label.IsAlive() || !label.GameObject.ActiveInHierarchy || label.Transform.IsChildOf(_root)) continue;
            if (label.Panel is { } panel && panel.Depth >= depth) continue;
            foreach (var line in Lines(label, toRoot))
                if (!grounds.Any(g => g.Index > i && g.Box.XMin <= line.XMin && g.Box.XMax >= line.XMax && g.Box.YMin <= line.YMin && g.Box.YMax >= line.YMax))
                    _lines.Add(line);
        }
    }

    /// <summary>The opaque pictures drawn, by draw order: a line a later one covers whole is out of sight already (a town's word under a page or a curtain).</summary>
    private List<(int Index, UiRect Box)> Grounds(List<UiWidget> drawn, in Matrix4x4 toRoot)
    {
        var grounds = new List<(int, UiRect)>();
        for (int i = 0; i < drawn.Count; i++)
        {
            var w = drawn[i];
            // An opaque shade is a curtain: what it hides is out of sight as under a page.
            if (w is not (UiSprite or UiTexture) || !w.IsAlive() || w.FinalAlpha < UiLayoutLimits.OpaqueAlpha || w.Transform.IsChildOf(_root)) continue;
            var r = w.Panel is { HasClipping: true } panel ? w.WorldRect.Intersect(panel.EffectiveClipRect) : w.WorldRect;
            if (!r.IsEmpty) grounds.Add((i, InRoot(r, toRoot)));
        }
        return grounds;
    }

    /// <summary>Where the lines of a label lie in the root's space, each cut to what its panel shows of it.</summary>
    private static List<UiRect> Lines(UiLabel label, in Matrix4x4 toRoot)
    {
        var lines = new List<UiRect>();
        if (!label.ShowsText || label.FinalAlpha < 0.05f) return lines;
        var layout = label.Layout;
        var r = label.LocalRect;
        float height = layout.PrintedHeight;
        float top = MathF.Round(label.PivotOffset.Y switch { 1f => r.YMax, 0f => r.YMin + height, _ => r.Center.Y + height * 0.5f });
        var m = label.Transform.LocalToWorldMatrix * toRoot;
        var clip = label.Panel is { HasClipping: true } panel ? InRoot(panel.EffectiveClipRect, toRoot) : (UiRect?)null;
        void Add(UiRect box)
        {
            var seen = clip is { } c ? box.Intersect(c) : box;
            if (!seen.IsEmpty) lines.Add(seen);
        }
        int line = -1;
        var box = UiRect.Empty;
        foreach (var g in layout.Glyphs)
        {
            var cell = g.Glyph.AtlasRect;
            if (cell.Width <= 0 || cell.Height <= 0) continue;
            if (g.Line != line && line >= 0) Add(box);
            if (g.Line != line) (line, box) = (g.Line, UiRect.Empty);
            float x0 = r.XMin + g.X + g.Glyph.OffsetX, y1 = top - g.Y - g.Glyph.OffsetY;
            box = box.Encapsulate(Point(x0, y1 - cell.Height, m)).Encapsulate(Point(x0 + cell.Width, y1, m));
        }
        if (line >= 0) Add(box);
        return lines;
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
        var all = sheets.Aggregate(UiRect.Empty, (u, s) => u.Encapsulate(new Vector2(s.XMin, s.YMin)).Encapsulate(new Vector2(s.XMax, s.YMax)));
        var window = Window();
        Vector2 best = Vector2.Zero;
        int fewest = Sliced(sheets, Vector2.Zero, 0f);
        // Lines beside the frame kept clear of its edge where some place allows it, else only whole.
        foreach (var clear in new[] { Clear, 0f })
            foreach (var offset in Candidates(sheets, all, window, clear))
            {
                int sliced = Sliced(sheets, offset, clear);
                if (sliced == 0) return new Vector3(offset, 0f);
                if (clear == 0f && sliced < fewest) (best, fewest) = (offset, sliced);
            }
        return new Vector3(best, 0f);
    }

    private UiRect Window()
    {
        if (Within is { } area && UiBounds.Relative(_root, area) is { } r)
            return new UiRect(r.XMin + Inset, r.YMin + Inset, r.XMax - Inset, r.YMax - Inset);
        var world = UiSystem.Of(_root.GameObject.World).ScreenWorldRect(_root);
        var w = InRoot(world, _root.WorldToLocalMatrix);
        return new UiRect(w.XMin + Margin, w.YMin + Margin, w.XMax - Margin, w.YMax - Margin);
    }

    private IEnumerable<Vector2> Candidates(IReadOnlyList<UiRect> sheets, UiRect all, UiRect window, float clear)
    {
        var (edgesX, edgesY) = Edges(sheets, clear);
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
                var mains = across ? Values(Math.Max(mainFrom, xMin), Math.Min(mainTo, xMax), main, edgesX) : Values(Math.Max(mainFrom, yMin), Math.Min(mainTo, yMax), main, edgesY);
                var crosses = across ? Values(yMin, yMax, cross, edgesY) : Values(xMin, xMax, cross, edgesX);
                foreach (var offset in Nearest(mains, crosses, (m, c) => MathF.Abs(m - main) + 0.5f * MathF.Abs(c - cross)))
                    yield return across ? offset : new Vector2(offset.Y, offset.X);
            }
        var home = new Vector2(Clamp(0f, xMin, xMax), Clamp(0f, yMin, yMax));
        var xs = Values(Math.Max(home.X - RoundReachX, xMin), Math.Min(home.X + RoundReachX, xMax), home.X, edgesX);
        var ys = Values(Math.Max(home.Y - RoundReachY, yMin), Math.Min(home.Y + RoundReachY, yMax), home.Y, edgesY);
        foreach (var offset in Nearest(xs, ys, (x, y) => MathF.Abs(x - home.X) + MathF.Abs(y - home.Y))) yield return offset;
    }

    /// <summary>
    /// The offsets along one axis that put a sheet's edge just past a line's end, outside it or inside it: between
    /// the steps, the places where a gap between texts is narrow.
    /// </summary>
    private (List<float> X, List<float> Y) Edges(IReadOnlyList<UiRect> sheets, float clear)
    {
        var xs = new HashSet<float>();
        var ys = new HashSet<float>();
        foreach (var line in _lines)
            foreach (var s in sheets)
            {
                xs.UnionWith([MathF.Ceiling(line.XMax + clear + 1f - s.XMin), MathF.Floor(line.XMin - Inset - 1f - s.XMin), MathF.Floor(line.XMin - clear - 1f - s.XMax), MathF.Ceiling(line.XMax + Inset + 1f - s.XMax)]);
                ys.UnionWith([MathF.Ceiling(line.YMax + clear + 1f - s.YMin), MathF.Floor(line.YMin - Inset - 1f - s.YMin), MathF.Floor(line.YMin - clear - 1f - s.YMax), MathF.Ceiling(line.YMax + Inset + 1f - s.YMax)]);
            }
        return ([.. xs], [.. ys]);
    }

    /// <summary>The steps from the preferred value to either end of the range, with the edges' offsets that fall in it.</summary>
    private static List<float> Values(float from, float to, float prefer, List<float> edges)
    {
        var values = new List<float>();
        if (from > to) return values;
        prefer = Math.Clamp(prefer, from, to);
        for (float v = prefer; v < to; v += Step) values.Add(v);
        for (float v = prefer - Step; v > from; v -= Step) values.Add(v);
        values.Add(to);
        values.Add(from);
        values.AddRange(edges.Where(e => e > from && e < to));
        return values;
    }

    /// <summary>Each pair of a value of the one axis and one of the other, cheapest first.</summary>
    private static IEnumerable<Vector2> Nearest(List<float> first, List<float> second, Func<float, float, float> cost) =>
        first.SelectMany(f => second.Select(s => new Vector2(f, s))).OrderBy(p => cost(p.X, p.Y));

    // A window too small for the sheets keeps them at their own place on that axis.
    private static float Clamp(float value, float min, float max) => min > max ? 0f : Math.Clamp(value, min, max);

    /// <summary>How many lines beneath the sheets moved by the offset cover in part: neither whole nor not at all.</summary>
    private int Sliced(IReadOnlyList<UiRect> sheets, Vector2 offset, float clear)
    {
        int sliced = 0;
        foreach (var line in _lines)
        {
            bool touched = false, covered = false;
            foreach (var s in sheets)
            {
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
        _homes ??= Movable();
        foreach (var (child, home) in _homes) child.LocalPosition = home;
        Take();
        var sheets = frames.OfType<Transform>().Where(f => f.GameObject.ActiveInHierarchy).Select(f => UiBounds.Relative(_root, f)).OfType<UiRect>().ToList();
        var offset = Choose(sheets);
        foreach (var (child, home) in _homes) child.LocalPosition = home + offset;
    }

    private List<(Transform Child, Vector3 Home)> Movable()
    {
        var window = Window();
        return [.. _root.Children.Where(c => UiBounds.Relative(_root, c, includeInactive: true) is not { } r || r.Width < window.Width || r.Height < window.Height)
            .Select(c => (c, c.LocalPosition))];
    }
}
