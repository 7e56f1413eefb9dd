/*
 * Tints the vertices handed to ModifyMesh, which picks one of two ways. Global mode measures each
 * vertex between the last and the first one of the list, while Local mode goes by the vertex's
 * place in its group of six. Both multiply the gradient into the vertex's colour, and both skip
 * vertices whose colour differs from the graphic's own unless overwriteAllColor is set.
 */
using Engine.Canvas;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;

namespace Game.Scene.Behaviours;

/// <summary>
/// Colours a UI graphic with a two-colour gradient each time its mesh is rebuilt: across the whole mesh (Global) or
/// inside each quad (Local). Vertices carrying their own colour (rich-text marks) keep it unless told otherwise.
/// </summary>
[SceneComponent("RuBhvGradient")]
public sealed class RuBhvGradient : Behaviour, ICanvasMeshModifier, ISceneComponent
{
    public enum GradientMode { Global = 0, Local = 1 }
    public enum GradientDir { Vertical = 0, Horizontal = 1, DiagonalLeftToRight = 2, DiagonalRightToLeft = 3 }

    private const float CarefulTolerance = 0.003f;
    // The corner (bottom left, top left, top right, bottom right) of each vertex of a quad's two triangles.
    private static readonly int[] TriangleCorners = [0, 1, 2, 0, 2, 3];

    public GradientMode gradientMode;
    public GradientDir gradientDir;
    /// <summary>
    /// When set, vertices with their own colour are tinted too; the gradient is still multiplied
    /// in, so their colour shows through.
    /// </summary>
    public bool overwriteAllColor;
    public Color vertex1 = Color.White;
    public Color vertex2 = Color.Black;
    private CanvasGraphic? targetGraphic;

    public void ReadFields(ComponentFields fields)
    {
        gradientMode = fields.Enum("gradientMode", gradientMode);
        gradientDir = fields.Enum("gradientDir", gradientDir);
        overwriteAllColor = fields.Bool("overwriteAllColor");
        vertex1 = ColorFields.Read(fields, "vertex1", vertex1);
        vertex2 = ColorFields.Read(fields, "vertex2", vertex2);
    }

    /// <summary>
    /// Looked up on first use and then kept; while none is found, the search is repeated.
    /// </summary>
    private CanvasGraphic? Target => targetGraphic ??= GameObject.GetComponent<CanvasGraphic>();

    /// <summary>
    /// Each channel must differ by less than 0.003. One step of a byte colour is about 0.0039, so
    /// colours a single step apart already count as different.
    /// </summary>
    public static bool CompareCarefully(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < CarefulTolerance && MathF.Abs(a.G - b.G) < CarefulTolerance &&
        MathF.Abs(a.B - b.B) < CarefulTolerance && MathF.Abs(a.A - b.A) < CarefulTolerance;

    public void ModifyMesh(List<UiVertex> vertices)
    {
        // The empty check must come first, since ModifyGlobal reads the first and last vertex.
        if (vertices.Count == 0 || !IsActiveAndEnabled) return;
        var own = Target?.Color ?? Color.White;
        if (gradientMode == GradientMode.Global) ModifyGlobal(vertices, own);
        else ModifyLocal(vertices, own);
    }

    private void ModifyGlobal(List<UiVertex> vertices, Color own)
    {
        // Global mode has no diagonals. The field itself is changed, so the direction stays
        // vertical if the mode is switched to Local later.
        if (gradientDir is GradientDir.DiagonalLeftToRight or GradientDir.DiagonalRightToLeft) gradientDir = GradientDir.Vertical;
        // The first vertex stands for vertex1 and the last for vertex2. With the first at 10 and
        // the last at 0, a vertex at 7.5 gets 0.75, three quarters vertex1; those lying beyond
        // either end are clamped to its colour.
        float e = Coordinate(vertices[^1]), f = Coordinate(vertices[0]);
        float span = f - e;
        for (int i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            if (!overwriteAllColor && v.Color != own) continue;
            // One line of text puts the first and last vertex level: every vertex takes the top colour.
            var g = span == 0f ? vertex1 : Color.Lerp(vertex2, vertex1, Math.Clamp((Coordinate(v) - e) / span, 0f, 1f));
            vertices[i] = v with { Color = Multiply(v.Color, g) };
        }
    }

    private float Coordinate(UiVertex v) => gradientDir == GradientDir.Horizontal ? v.Position.X : v.Position.Y;

    private void ModifyLocal(List<UiVertex> vertices, Color own)
    {
        var mid = Color.Lerp(vertex2, vertex1, 0.5f);
        // The list must hold six vertices a quad, in the order of TriangleCorners: index 10 gives
        // 10 % 6 = 4, which is corner 2.
        for (int i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            if (!overwriteAllColor && !CompareCarefully(v.Color, own)) continue;
            vertices[i] = v with { Color = Multiply(v.Color, LocalColor(TriangleCorners[i % 6], mid)) };
        }
    }

    /// <summary>
    /// The order of the arms matters: the last three have no direction of their own and are reached
    /// only by DiagonalRightToLeft, as the others are used up above.
    /// </summary>
    private Color LocalColor(int corner, Color mid) => (gradientDir, corner) switch
    {
        (GradientDir.Vertical, 0 or 1) => vertex1,
        (GradientDir.Vertical, _) => vertex2,
        (GradientDir.Horizontal, 0 or 3) => vertex1,
        (GradientDir.Horizontal, _) => vertex2,
        (GradientDir.DiagonalLeftToRight, 0) => vertex1,
        (GradientDir.DiagonalLeftToRight, 2) => vertex2,
        (GradientDir.DiagonalLeftToRight, _) => mid,
        (_, 1) => vertex1,
        (_, 3) => vertex2,
        _ => mid,
    };

    private static Color Multiply(Color a, Color b)
    {
        // The product goes through bytes, so the stored colour lies on one of the 256 steps of
        // each channel.
        var c = a * b;
        return Color.FromBytes(Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), Color.ToByte(c.A));
    }
}
