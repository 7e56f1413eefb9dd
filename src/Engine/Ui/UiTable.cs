using System.Numerics;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// Places children of different sizes (their widget bounds) in rows of <see cref="Columns"/> (0: one row),
/// each column as wide as its widest child and each row as tall as its tallest, with <see cref="Padding"/> around cells.
/// </summary>
[SceneComponent("UiTable")]
public sealed class UiTable : UiLayoutGroup, ISceneComponent
{
    public int Columns { get; set; } = 1;
    public Vector2 Padding { get; set; }
    /// <summary>Rows grow downwards; false grows them upwards.</summary>
    public bool Downwards { get; set; } = true;

    protected override bool MeasuresChildren => true;

    protected override void Arrange(List<Transform> children)
    {
        int columns = Columns > 0 ? Columns : Math.Max(1, children.Count);
        int rows = (children.Count + columns - 1) / columns;
        Span<UiRect> bounds = children.Count <= 256 ? stackalloc UiRect[children.Count] : new UiRect[children.Count];
        Span<float> widths = columns <= 64 ? stackalloc float[columns] : new float[columns];
        Span<float> heights = rows <= 256 ? stackalloc float[rows] : new float[rows];
        widths.Clear();
        heights.Clear();
        for (int i = 0; i < children.Count; i++)
        {
            bounds[i] = UiBounds.Relative(children[i], children[i]) ?? new UiRect(0f, 0f, 0f, 0f);
            widths[i % columns] = Math.Max(widths[i % columns], bounds[i].Width);
            heights[i / columns] = Math.Max(heights[i / columns], bounds[i].Height);
        }
        float y = 0f;
        for (int row = 0; row < rows; row++)
        {
            float x = 0f;
            for (int col = 0; col < columns; col++)
            {
                int i = row * columns + col;
                if (i >= children.Count) break;
                var b = bounds[i];
                var pos = children[i].LocalPosition;
                float px = x + Padding.X - b.XMin;
                float py = Downwards ? -y - Padding.Y - b.YMax : y + Padding.Y - b.YMin;
                children[i].LocalPosition = new Vector3(px, py, pos.Z);
                x += widths[col] + Padding.X * 2f;
            }
            y += heights[row] + Padding.Y * 2f;
        }
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        ReadGroupFields(f);
        Columns = f.Int("columns", Columns);
        Padding = f.Vector2("padding", Padding);
        Downwards = f.Bool("downwards", Downwards);
    }
}
