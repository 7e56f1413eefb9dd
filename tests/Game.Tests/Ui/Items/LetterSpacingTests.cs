/*
 * Checks how far letter spacing shifts the quads of a canvas text, comparing vertices built with
 * spacing 0 and spacing 10. Text and spacing component share one node under a screen canvas in a
 * headless host, and a quad is six vertices in a row. At font size 20 a spacing of 10 moves a
 * letter 2 units per index, which is where the expected numbers come from.
 */
using System.Numerics;
using Engine;
using Engine.Canvas;
using Engine.Ui;
using Game.Framework.Ui;

namespace Game.Tests.Ui.Items;

public sealed class LetterSpacingTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CanvasText _text;
    private readonly RuBhvLetterSpacing _spacing;

    public LetterSpacingTests()
    {
        var canvas = new GameObject("Hud").AddComponent<ScreenCanvas>();
        var go = new GameObject("Text", canvas.Transform);
        go.AddComponent<CanvasRect>().SizeDelta = new Vector2(400, 60);
        _text = go.AddComponent<CanvasText>();
        _text.FontSize = 20;
        _spacing = go.AddComponent<RuBhvLetterSpacing>();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>How far each quad moved from where the layout put it.</summary>
    private float[] Moves(string text, CanvasTextAnchor anchor, bool rich, bool useRichText)
    {
        _text.Text = text;
        _text.Alignment = anchor;
        _text.RichText = rich;
        _spacing.useRichText = useRichText;
        // The layout is first built without spacing, to have positions to measure from. The later
        // change of spacing alone must make GetVertices return moved quads.
        _spacing.spacing = 0;
        UiSystem.Of(_host.World).Rebuild();
        var before = _text.GetVertices().Select(v => v.Position.X).ToArray();
        _spacing.spacing = 10;
        var after = _text.GetVertices();
        // The first vertex stands for its quad, and rounding to three decimals lets the floats be
        // compared exactly.
        return [.. Enumerable.Range(0, after.Count / 6).Select(q => MathF.Round(after[q * 6].Position.X - before[q * 6], 3))];
    }

    /// <summary>
    /// For "abc" the line grows by 2 gaps of 2, so 4 units. Left anchors leave that growth to the
    /// right, centred ones take back half (-2, 0, 2) and right ones all of it (-4, -2, 0).
    /// </summary>
    [Theory]
    [InlineData("abc", CanvasTextAnchor.MiddleLeft, false, false, new[] { 0f, 2f, 4f })]
    [InlineData("abc", CanvasTextAnchor.UpperCenter, false, false, new[] { -2f, 0f, 2f })]
    [InlineData("abc", CanvasTextAnchor.LowerRight, false, false, new[] { -4f, -2f, 0f })]
    // The tag's quads stay; the letters count 0, 1, 2.
    [InlineData("<b>ab</b>c", CanvasTextAnchor.UpperLeft, true, true, new[] { 0f, 0f, 0f, 0f, 2f, 0f, 0f, 0f, 0f, 4f })]
    // Without the switch the tag characters count as letters.
    [InlineData("<b>a", CanvasTextAnchor.UpperLeft, true, false, new[] { 0f, 2f, 4f, 6f })]
    // The second line's letters count from 0 again; the line break has its own quad.
    [InlineData("ab\ncd", CanvasTextAnchor.UpperLeft, false, false, new[] { 0f, 2f, 0f, 0f, 2f })]
    public void LettersMoveByTheirIndexAndTheLineKeepsItsAnchor(string text, CanvasTextAnchor anchor, bool rich, bool useRichText, float[] moves) =>
        Assert.Equal(moves, Moves(text, anchor, rich, useRichText));

    [Fact]
    public void ATruncatedTextMovesTheLettersThatHaveQuadsAndStops()
    {
        _text.Text = "abc";
        _spacing.spacing = 10;
        // Twelve vertices are two quads for three letters, so the loop must stop when the quads
        // run out rather than read past the list.
        var quads = Enumerable.Repeat(new UiVertex(Vector2.Zero, Vector2.Zero, Engine.Rendering.Color.White), 12).ToList();
        _spacing.ModifyVertices(quads);
        Assert.Equal([0f, 2f], [quads[0].Position.X, quads[6].Position.X]);
    }

    [Fact]
    public void WritingTheCurrentSpacingRebuildsNothing()
    {
        _text.Text = "abc";
        _spacing.spacing = 10;
        var vertices = _text.GetVertices();
        // The list handed out is changed in place, and the 999 works as a marker: it survives as
        // long as nothing rebuilds the vertices.
        vertices[0] = vertices[0] with { Position = new Vector2(999, 0) };
        _spacing.spacing = 10;
        Assert.Equal(999, _text.GetVertices()[0].Position.X);
        _spacing.spacing = 20;
        Assert.NotEqual(999, _text.GetVertices()[0].Position.X);
    }

    [Fact]
    public void WithoutATextItWarns()
    {
        var effect = new GameObject("Bare").AddComponent<RuBhvLetterSpacing>();
        // The capture starts after the component is added, so the warning has to come from the
        // ModifyVertices call.
        using var log = new Game.Tests.Framework.LogCapture();
        effect.ModifyVertices([]);
        Assert.Contains(log.Lines, l => l.Text == "RuBhvLetterSpacing: Missing Text component");
    }
}
