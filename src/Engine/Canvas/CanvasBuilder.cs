using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>
/// Lays out a canvas's rectangles top-down and appends its graphics, in hierarchy order, to the UI draw list. The
/// walk over the canvas's objects is kept until the world's structure changes (and then gathered again only where it
/// changed), and each graphic's screen triangles
/// until its triangles, its transform or the canvas's placement change, so a steady canvas rebuilds nothing and a
/// changed label only itself; the draw list draws each graphic from its own triangles, so one that changes moves no other.
/// Only objects stamped with a change since the last pass, and those whose parent's rectangle changed, are laid out;
/// those and what is below them have their world matrix compared, and a graphic that only slid keeps its triangles,
/// drawn offset. The rest keep their rectangle and triangles as they are.
/// </summary>
internal sealed class CanvasBuilder
{
    private readonly Dictionary<ScreenCanvas, CanvasWalk> _walks = new();
    private int _placements;

    /// <summary>How many graphics the last <see cref="Emit"/> placed on the screen again: their triangles made again, or slid.</summary>
    public int RebuiltGraphics { get; private set; }

    /// <summary>How many objects the last <see cref="Emit"/> laid out.</summary>
    public int LaidOut { get; private set; }

    public void Forget(ScreenCanvas canvas) => _walks.Remove(canvas);

    public void Emit(ScreenCanvas canvas, UiDrawList list, Vector2 screen)
    {
        if (!_walks.TryGetValue(canvas, out var walk)) _walks[canvas] = walk = new CanvasWalk();
        float k = canvas.ScaleFactor;
        // Seen from the canvas's camera when it has one, so what is placed through the camera's conversions draws there.
        var toCanvas = canvas.View.WorldToLocalMatrix;
        var world = canvas.GameObject.World;
        bool all = !walk.IsPlacedAs(screen, k, toCanvas);
        if (all) walk.Place(screen, k, toCanvas, ++_placements);
        int since = walk.Seen;
        bool gathered = walk.Refresh(canvas.Transform, world.StructureVersion, since);
        walk.Seen = world.ReadChanges();

        // Spans over the walk's lists: every node is read each frame, most of them moved.
        var nodes = CollectionsMarshal.AsSpan(walk.Nodes);
        var rects = CollectionsMarshal.AsSpan(walk.Rects);
        var moved = CollectionsMarshal.AsSpan(walk.Moved);
        var resized = CollectionsMarshal.AsSpan(walk.Resized);
        var unplaced = CollectionsMarshal.AsSpan(walk.Unplaced);
        var rootRect = UiRect.FromCenter(Vector2.Zero, canvas.Size);
        int order = canvas.SortingOrder;
        int rebuilt = 0;
        int laidOutCount = 0;
        for (int i = 0; i < nodes.Length; i++)
        {
            ref readonly var node = ref nodes[i];
            int parent = node.ParentOf(i);
            bool fresh = gathered && unplaced[i];
            // An object that did not change, in a parent whose rectangle did not, keeps its rectangle: a plate that
            // follows its character moves what hangs below it without laying it out again.
            bool laidOut = all || fresh || node.Transform.PlacementStamp > since || (parent >= 0 && resized[parent]);
            moved[i] = laidOut || (parent >= 0 && moved[parent]);
            resized[i] = false;
            if (laidOut)
            {
                laidOutCount++;
                var parentRect = parent >= 0 ? rects[parent] : rootRect;
                var own = parentRect;
                if (node.Rect is { } rect && i > 0)
                {
                    rect.Layout(parentRect);
                    own = rect.Rect;
                }
                bool sized = own != rects[i];
                // A graphic's triangles are made from its rectangle: one that changed size (a bar's fill as its value
                // moves) makes them again instead of sliding the old ones.
                if (sized) node.Graphic?.SetVerticesDirty();
                resized[i] = fresh || sized;
                rects[i] = own;
            }
            if (node.Graphic is not { Enabled: true } graphic) continue;
            var emitted = graphic.Emitted;
            // Triangles kept as made from the graphic's current ones are drawn, or slid, without reading its own.
            bool kept = graphic.HasCurrentVertices && emitted.IsMade && emitted.Source.GeometryVersion == graphic.GeometryVersion;
            if (!kept || moved[i])
            {
                var verts = kept ? null : graphic.GetVertices();
                if (verts is { Count: 0 }) continue;
                var toWorld = node.Transform.LocalToWorldMatrix;
                var (version, offset) = (emitted.Version, emitted.Offset);
                if (!Slide(emitted, graphic.GeometryVersion, toWorld, walk.Placement, toCanvas, k))
                {
                    verts ??= graphic.GetVertices();
                    Place(verts, toWorld * toCanvas, screen, k, emitted.Remake(new CanvasPlacement(graphic.GeometryVersion, toWorld, walk.Placement)));
                }
                if (emitted.Version != version || emitted.Offset != offset) rebuilt++;
            }
            // A graphic with no triangles, kept or placed again, adds no batch.
            if (emitted.Screen.Count == 0) continue;
            list.Begin(graphic.Image, 1f, order, -1);
            list.DrawnGraphics.Add(graphic);
            list.BeginSegment();
            list.Add(emitted);
        }
        RebuiltGraphics = rebuilt;
        LaidOut = laidOutCount;
    }

    /// <summary>
    /// Keeps the screen triangles of a graphic made from the same triangles under the same placement, whose transform
    /// only slid since (turned, scaled and skewed alike), drawing them offset by the slide; false when they must be made again.
    /// </summary>
    private static bool Slide(UiEmission<CanvasPlacement> emitted, int geometryVersion, in Matrix4x4 toWorld, int placement,
        in Matrix4x4 toCanvas, float k)
    {
        if (!emitted.IsMade) return false;
        ref readonly var made = ref emitted.Source;
        if (made.GeometryVersion != geometryVersion || made.Placement != placement || !SameButTranslation(made.ToWorld, toWorld)) return false;
        // Measured from where the triangles were made, not added up frame by frame, so no rounding builds up.
        var slid = Vector3.TransformNormal(toWorld.Translation - made.ToWorld.Translation, toCanvas);
        emitted.Offset = new Vector2(slid.X * k, -slid.Y * k);
        return true;
    }

    private static bool SameButTranslation(in Matrix4x4 a, in Matrix4x4 b) =>
        a.M11 == b.M11 && a.M12 == b.M12 && a.M13 == b.M13 && a.M14 == b.M14
        && a.M21 == b.M21 && a.M22 == b.M22 && a.M23 == b.M23 && a.M24 == b.M24
        && a.M31 == b.M31 && a.M32 == b.M32 && a.M33 == b.M33 && a.M34 == b.M34 && a.M44 == b.M44;

    private static void Place(List<UiVertex> verts, in Matrix4x4 m, Vector2 screen, float k, List<UiVertex> into)
    {
        // Sized once and written in place: a busy HUD places hundreds of graphics a frame, so no per-vertex Add.
        var from = CollectionsMarshal.AsSpan(verts);
        CollectionsMarshal.SetCount(into, from.Length);
        var to = CollectionsMarshal.AsSpan(into);
        var matrix = m;
        float halfX = screen.X * 0.5f, halfY = screen.Y * 0.5f;
        for (int i = 0; i < from.Length; i++)
        {
            ref readonly var v = ref from[i];
            var p = Vector3.Transform(new Vector3(v.Position, 0f), matrix);
            to[i] = new UiVertex(new Vector2(halfX + p.X * k, halfY - p.Y * k), v.Uv, v.Color);
        }
    }
}
