using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>An outline for the canvas graphic beside it: four copies of its triangles, offset and tinted, drawn underneath.</summary>
[SceneComponent("CanvasOutline")]
public sealed class CanvasOutline : Behaviour, ICanvasMeshModifier, ISceneComponent
{
    private static readonly Vector2[] Directions = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);
    public Vector2 EffectDistance { get; set; } = new(1f, -1f);
    public bool UseGraphicAlpha { get; set; } = true;

    public void ModifyMesh(List<UiVertex> vertices)
    {
        int count = vertices.Count;
        if (count == 0) return;
        // In place: the originals move to the end and the outline copies fill the front, so the list the graphic
        // keeps between rebuilds stops growing once it is large enough.
        int total = count * (Directions.Length + 1);
        CollectionsMarshal.SetCount(vertices, total);
        var all = CollectionsMarshal.AsSpan(vertices);
        all[..count].CopyTo(all[(total - count)..]);
        var originals = all[(total - count)..];
        int n = 0;
        foreach (var d in Directions)
        {
            var offset = new Vector2(d.X * MathF.Abs(EffectDistance.X), d.Y * MathF.Abs(EffectDistance.Y));
            for (int i = 0; i < count; i++)
            {
                var v = originals[i];
                float alpha = UseGraphicAlpha ? EffectColor.A * v.Color.A : EffectColor.A;
                all[n++] = v with { Position = v.Position + offset, Color = EffectColor with { A = alpha } };
            }
        }
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        Enabled = f.Bool("enabled", Enabled);
        EffectColor = UiFields.Color(f, "effectColor", EffectColor);
        EffectDistance = f.Vector2("effectDistance", EffectDistance);
    }
}
