/*
 * Computes cell positions for a layout group's children. Arrange first lays them out from the
 * node's origin by index, counting the columns and rows used, then shifts the whole block for any
 * pivot but the top left. Positions are set afresh on each pass, so the shift does not build up
 * when it runs again.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// Places children in cells of <see cref="CellWidth"/> × <see cref="CellHeight"/>, <see cref="MaxPerLine"/> per line
/// (0: one line), starting at the node and growing right and down; the block is placed by <see cref="Pivot"/>.
/// </summary>
[SceneComponent("UiGrid")]
public sealed class UiGrid : UiLayoutGroup, ISceneComponent
{
    public float CellWidth { get; set; } = 200f;
    public float CellHeight { get; set; } = 200f;
    public UiGridArrangement Arrangement { get; set; }
    /// <summary>
    /// Under Vertical arrangement this limits the rows in a column. Negative values act like 0.
    /// </summary>
    public int MaxPerLine { get; set; }
    public UiPivot Pivot { get; set; } = UiPivot.TopLeft;

    protected override void Arrange(List<Transform> children)
    {
        int perLine = MaxPerLine > 0 ? MaxPerLine : int.MaxValue;
        int cols = 0, rows = 0;
        for (int i = 0; i < children.Count; i++)
        {
            int line = i / perLine, slot = i % perLine;
            int x = Arrangement == UiGridArrangement.Horizontal ? slot : line;
            int y = Arrangement == UiGridArrangement.Horizontal ? line : slot;
            cols = Math.Max(cols, x + 1);
            rows = Math.Max(rows, y + 1);
            var z = children[i].LocalPosition.Z;
            children[i].LocalPosition = new Vector3(x * CellWidth, -y * CellHeight, z);
        }
        if (Pivot == UiPivot.TopLeft || children.Count == 0) return;
        var p = Pivot.Offset();
        // The span runs from first to last cell origin, hence the minus one. A pivot offset of
        // (0.5, 0.5) with 3 columns and 2 rows of 200 shifts by (-200, 100).
        float shiftX = -p.X * (cols - 1) * CellWidth;
        float shiftY = (1f - p.Y) * (rows - 1) * CellHeight;
        foreach (var child in children) child.LocalPosition += new Vector3(shiftX, shiftY, 0f);
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        ReadGroupFields(f);
        CellWidth = f.Float("cellWidth", CellWidth);
        CellHeight = f.Float("cellHeight", CellHeight);
        Arrangement = f.Enum("arrangement", Arrangement);
        MaxPerLine = f.Int("maxPerLine", MaxPerLine);
        Pivot = f.Enum("pivot", Pivot);
    }
}
