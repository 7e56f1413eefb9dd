/*
 * Checks how much of a UiDrawList is copied from one frame to the next, and that the list reads
 * the same whether a run was copied or left in place. Run makes a UiEmission whose vertices carry
 * a mark in X, Frame feeds runs through Clear, Begin, Add and Finish, and Marks or Pieces reads
 * the result back. Reuse is judged against the frame before, so the tests keep their run objects
 * and pass the same ones again. The last test drives a draw list through rebuilds of real widgets
 * instead.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class DrawListReuseTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly UiDrawList _list = new();
    private readonly UiImage _a = UiImage.FromPixels("A", 4, 4);
    private readonly UiImage _b = UiImage.FromPixels("B", 4, 4);

    public void Dispose() => _ui.Dispose();

    /// <summary>A run of <paramref name="count"/> vertices marked with <paramref name="mark"/>, made from <paramref name="source"/>.</summary>
    private static UiEmission<int> Run(int mark, int count, UiEmission<int>? into = null, int source = 0)
    {
        // Passing an existing run refills that same object, so the list meets a run it already
        // knows with new content. The tests raise the source number with each refill of a run: 0
        // when made, then 1, then 2.
        var run = into ?? new UiEmission<int>();
        var screen = run.Remake(source);
        // X is the run's mark and Y the vertex's index, so Run(2, 3) gives (2,0), (2,1), (2,2) and
        // any vertex can be traced to its run and place.
        for (int i = 0; i < count; i++) screen.Add(new UiVertex(new Vector2(mark, i), Vector2.Zero, Color.White));
        return run;
    }

    private void Frame(params (UiImage Image, UiEmission<int> Run)[] runs) => Frame(false, runs);

    private void Frame(bool segmented, params (UiImage Image, UiEmission<int> Run)[] runs)
    {
        _list.Clear();
        foreach (var (image, run) in runs)
        {
            _list.Begin(image, 1f, 0, -1);
            // Comes after Begin and before Add, once per run, so that each run lies in a segment
            // of its own instead of the shared list.
            if (segmented) _list.BeginSegment();
            _list.Add(run);
        }
        // Closes the frame. Without this call the next frame has nothing it may reuse, as the
        // unfinished-frame test shows.
        _list.Finish();
    }

    /// <summary>The stretches the renderer draws, read back in order, with the batch each belongs to.</summary>
    private (int Batch, float[] Marks)[] Pieces() => Enumerable.Range(0, _list.PieceCount).Select(i =>
    {
        // The piece's offset is dropped here, so these marks are the stored positions, not the
        // drawn ones.
        var vertices = _list.PieceVertices(i, out int batch, out _).ToArray();
        return (batch, vertices.Select(v => v.Position.X).ToArray());
    }).ToArray();

    private float[] Marks() => _list.Vertices.Select(v => v.Position.X).ToArray();

    [Fact]
    public void Runs_that_stand_where_they_stood_are_not_copied_and_the_list_reads_as_if_built_anew()
    {
        var first = Run(1, 3);
        var second = Run(2, 6);
        var third = Run(3, 3);
        Frame((_a, first), (_b, second), (_a, third));
        // Nothing stood there before, so all is copied: 3 + 6 + 3 = 12 vertices in 3 batches.
        Assert.Equal((12, 3), (_list.CopiedVertices, _list.CopiedBatches));

        Frame((_a, first), (_b, second), (_a, third));
        Assert.Equal((0, 0), (_list.CopiedVertices, _list.CopiedBatches));
        Assert.Equal([1, 1, 1, 2, 2, 2, 2, 2, 2, 3, 3, 3], Marks());

        // Made again as long: copied alone.
        Run(4, 6, second, 1);
        Frame((_a, first), (_b, second), (_a, third));
        // The second run still fills places 3 to 8, so the third still starts at 9 and stays as it
        // is.
        Assert.Equal((6, 1), (_list.CopiedVertices, _list.CopiedBatches));
        Assert.Equal([1, 1, 1, 4, 4, 4, 4, 4, 4, 3, 3, 3], Marks());

        // Made shorter: what follows moved and is copied too; the batches still span their own runs.
        Run(5, 3, second, 2);
        Frame((_a, first), (_b, second), (_a, third));
        // The second run shrank from 6 to 3, which moves the third's start from 9 to 6: 3 + 3
        // vertices in 2 batches.
        Assert.Equal((6, 2), (_list.CopiedVertices, _list.CopiedBatches));
        Assert.Equal([1, 1, 1, 5, 5, 5, 3, 3, 3], Marks());
        Assert.Equal([(0, 3), (3, 3), (6, 3)], _list.Batches.Select(b => (b.Start, b.Count)));

        // A run left out closes the gap; the two runs of one image become one batch.
        Frame((_a, first), (_a, third));
        Assert.Equal([1, 1, 1, 3, 3, 3], Marks());
        // The third run moves from 6 to 3 and is the only one copied; the first has not moved.
        Assert.Equal((3, 1), (_list.CopiedVertices, _list.CopiedBatches));
        Assert.Single(_list.Batches);

        // A run missing from the last frame is copied even where it stood two frames ago.
        Frame((_a, first), (_b, second), (_a, third));
        Assert.Equal([1, 1, 1, 5, 5, 5, 3, 3, 3], Marks());
    }

    [Fact]
    public void Runs_in_segments_of_their_own_cost_only_their_own_vertices_when_others_change_length_or_come_and_go()
    {
        var first = Run(1, 3);
        var second = Run(2, 6);
        var third = Run(3, 3);
        Frame(true, (_a, first), (_b, second), (_a, third));
        Assert.Equal((12, 3), (_list.CopiedVertices, _list.CopiedBatches));

        Run(5, 3, second, 1);
        Frame(true, (_a, first), (_b, second), (_a, third));
        // In the shared list this same change cost 6 vertices. Here the third run keeps its place
        // in memory, although its batch now starts at 6 instead of 9.
        Assert.Equal((3, 1), (_list.CopiedVertices, _list.CopiedBatches));
        Assert.Equal([1, 1, 1, 5, 5, 5, 3, 3, 3], Marks());
        Assert.Equal([(0, 3), (3, 3), (6, 3)], _list.Batches.Select(b => (b.Start, b.Count)));

        // Gone: the runs either side stay where they lie and draw as one batch, from two stretches.
        Frame(true, (_a, first), (_a, third));
        Assert.Equal((0, 0), (_list.CopiedVertices, _list.CopiedBatches));
        Assert.Equal([(0, 6)], _list.Batches.Select(b => (b.Start, b.Count)));
        Assert.Equal([(0, [1f, 1, 1]), (0, [3f, 3, 3])], Pieces().Select(p => (p.Batch, p.Marks)));

        // Back, and a new run before the rest: only the two are copied.
        var fourth = Run(4, 6);
        Frame(true, (_b, fourth), (_a, first), (_b, second), (_a, third));
        // The second run was absent from the last frame, so it counts as new beside the fourth: 3
        // + 6 = 9 vertices.
        Assert.Equal((9, 2), (_list.CopiedVertices, _list.CopiedBatches));
        Assert.Equal([4, 4, 4, 4, 4, 4, 1, 1, 1, 5, 5, 5, 3, 3, 3], Marks());
        // The images alternate B, A, B, A, so no neighbours can merge and each piece has its own
        // batch.
        Assert.Equal([0, 1, 2, 3], Pieces().Select(p => p.Batch));

        Frame(true, (_b, fourth), (_a, first), (_b, second), (_a, third));
        Assert.Equal(0, _list.CopiedVertices);
        Assert.Equal([4, 4, 4, 4, 4, 4, 1, 1, 1, 5, 5, 5, 3, 3, 3], Marks());
    }

    /// <summary>
    /// In the shared list the offset is written into the vertices, so a moved run costs its 3
    /// vertices again. In a segment the offset is handed out beside the piece and nothing is
    /// copied.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void A_run_drawn_at_an_offset_reads_back_moved_and_is_copied_again_only_into_the_shared_list(bool segmented, int copied)
    {
        var first = Run(1, 3);
        var second = Run(2, 3);
        Frame(segmented, (_a, first), (_a, second));

        // Only the offset changes; the run is not remade, so its own vertices stay at X = 2.
        second.Offset = new Vector2(10f, -2f);
        Frame(segmented, (_a, first), (_a, second));
        Assert.Equal(copied, _list.CopiedVertices);
        Assert.Equal([1, 1, 1, 12, 12, 12], Marks());
        // Vertex 4 is the second run's index 1: (2, 1) + (10, -2) = (12, -1).
        Assert.Equal(new Vector2(12f, -1f), _list.Vertices[4].Position);
        // However it lies, the renderer draws the same points.
        var drawn = Enumerable.Range(0, _list.PieceCount).SelectMany(i =>
        {
            var vertices = _list.PieceVertices(i, out _, out var offset).ToArray();
            return vertices.Select(v => v.Position + offset);
        });
        Assert.Equal(_list.Vertices.Select(v => v.Position), drawn);

        // The offset is still set but has not changed since the last frame, so neither layout
        // copies again.
        Frame(segmented, (_a, first), (_a, second));
        Assert.Equal(0, _list.CopiedVertices);
        Assert.Equal([1, 1, 1, 12, 12, 12], Marks());
    }

    [Fact]
    public void A_frame_that_was_not_finished_leaves_nothing_to_trust()
    {
        var first = Run(1, 3);
        var second = Run(2, 3);
        Frame((_a, first), (_b, second));
        // Starts a frame and abandons it before Finish, with the second run written where the
        // first one stood.
        _list.Clear();
        _list.Begin(_b, 1f, 0, -1);
        _list.Add(second);

        Frame((_a, first), (_b, second));
        // Both runs are copied, 3 + 3, though the last finished frame held the very same ones.
        Assert.Equal(6, _list.CopiedVertices);
        Assert.Equal([1, 1, 1, 2, 2, 2], Marks());
    }

    [Fact]
    public void Steady_widgets_copy_nothing_and_each_change_redraws_what_it_touched()
    {
        var panel = _ui.Panel("Panel", 0);
        var atlas = UiScene.TestAtlas();
        var sprites = Enumerable.Range(0, 3).Select(i =>
        {
            var sprite = _ui.Widget<UiSprite>("S" + i, panel.Transform, 0, 40, 40, new Vector2(i * 50f, 0f));
            sprite.Atlas = atlas;
            sprite.SpriteName = "white";
            return sprite;
        }).ToArray();
        var label = _ui.Widget<UiLabel>("L", panel.Transform, 1, 200, 30);
        label.Text = "abc";
        var ui = _ui.Ui;
        ui.Rebuild();
        // A snapshot, because later rebuilds refill the same list.
        var drawn = ui.DrawList.Vertices.ToArray();

        ui.Rebuild();
        Assert.Equal(0, ui.DrawList.CopiedVertices);
        Assert.Equal(drawn, ui.DrawList.Vertices);

        label.Text = "xyz";
        ui.Rebuild();
        // The new text has as many letters as the old, so the vertex count holds and only the
        // label's batch is copied.
        Assert.Equal(1, ui.DrawList.CopiedBatches);
        Assert.Equal(drawn.Length, ui.DrawList.Vertices.Count);

        // A new depth sorts again.
        label.Depth = -1;
        ui.Rebuild();
        Assert.Equal(label, ui.DrawList.DrawnWidgets[0]);
        // Puts the label back behind the sprites in the list, so the next comparison with the
        // snapshot lines up from vertex 0.
        label.Depth = 1;

        sprites[1].Transform.LocalPosition += new Vector3(5f, 0f, 0f);
        ui.Rebuild();
        // Counts the leading vertices equal to the snapshot. Sprite 0 is untouched and sprite 1
        // starts 5 units further right, so the match ends after exactly one sprite.
        Assert.Equal(sprites[0].GetGeometry().Count, ui.DrawList.Vertices.TakeWhile((v, i) => v == drawn[i]).Count());

        // The panel's alpha is drawn into every vertex, so the next frame carries it.
        panel.Alpha = 0.5f;
        ui.Rebuild();
        Assert.All(ui.DrawList.Vertices, v => Assert.True(v.Color.A <= 0.5f));

        panel.Clipping = UiClipping.Hard;
        panel.BaseClipRegion = new Vector4(0f, 0f, 60f, 60f);
        ui.Rebuild();
        // The region is 60 wide around the origin, which lies at pixel 640, so X runs from 610 to
        // 670 with a little room for rounding.
        Assert.All(ui.DrawList.Vertices, v => Assert.InRange(v.Position.X, 609.99f, 670.01f));

        panel.ClipOffset = new Vector2(50f, 0f);
        ui.Rebuild();
        // Assert.All passes on an empty list, so this makes sure that the moved region, 660 to
        // 720, still shows something.
        Assert.NotEmpty(ui.DrawList.Vertices);
        Assert.All(ui.DrawList.Vertices, v => Assert.InRange(v.Position.X, 659.99f, 720.01f));
    }
}
