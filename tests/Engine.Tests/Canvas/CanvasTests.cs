/*
 * Tests the canvas UI: rectangles placed by anchors, text, sliders, mesh modifiers, cameras, and
 * chiefly the layout that redoes only what changed. A test builds objects under a canvas, mostly
 * with Rect and NewLine, calls Layout to rebuild the UI, then reads vertices, positions or the UI
 * system's counters. Several later tests compare such a partial frame with a full layout, which
 * they force by switching the canvas off and on. New rectangles are laid out once more in the
 * second layout, so those tests run Layout at least twice before they take a frame as steady.
 */
using System.Numerics;
using Engine.Canvas;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework;

namespace Engine.Tests.Canvas;

public sealed class CanvasTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ScreenCanvas _canvas;

    /// <summary>
    /// The host's field initializer runs before this body. It has to, since the canvas is made
    /// without naming a world and must land in the one Layout rebuilds.
    /// </summary>
    public CanvasTests() => _canvas = new GameObject("Hud").AddComponent<ScreenCanvas>();

    public void Dispose() => _host.Dispose();

    private CanvasRect Rect(string name, Transform parent)
    {
        // Anchors and pivot left alone are centred: a 100-wide rectangle under the canvas on the
        // 1280-wide screen starts at 590.
        var go = new GameObject(name, parent);
        return go.AddComponent<CanvasRect>();
    }

    /// <summary>
    /// One UI frame: counters such as RebuiltCanvasGraphics and WalkedObjects then tell what this
    /// rebuild did, not a running total.
    /// </summary>
    private void Layout() => UiSystem.Of(_host.World).Rebuild();

    private void NewLine(Transform parent, string text)
    {
        // The name is a key: one case below finds the line again by looking up New under its
        // parent.
        var line = Rect("New", parent);
        line.AnchorMin = line.AnchorMax = new Vector2(0f, 0.5f);
        line.SizeDelta = new Vector2(60f, 20f);
        line.GameObject.AddComponent<CanvasText>().Text = text;
    }

    [Fact]
    public void Rectangles_follow_anchors_size_delta_and_anchored_position()
    {
        var bar = Rect("Bar", _canvas.Transform);
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = new Vector2(1f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        // With the anchors stretched across the canvas, the negative width is a margin: 1280 - 20
        // = 1260. The pivot is the bar's top edge, which hangs from y 360 above the canvas centre,
        // less 10, giving 350.
        bar.SizeDelta = new Vector2(-20f, 50f);
        bar.AnchoredPosition = new Vector2(0f, -10f);
        var icon = Rect("Icon", bar.Transform);
        icon.AnchorMin = icon.AnchorMax = new Vector2(0f, 0.5f);
        icon.SizeDelta = new Vector2(40f, 40f);
        icon.AnchoredPosition = new Vector2(30f, 0f);
        Layout();
        Assert.Equal(new Vector2(1260f, 50f), bar.Size);
        Assert.Equal(new Vector3(0f, 350f, 0f), bar.Transform.LocalPosition);
        // Child positions count from the parent's pivot, here the bar's top middle. The bar's left
        // edge is at -630, plus 30, and half its height below the pivot is -25.
        Assert.Equal(new Vector3(-630f + 30f, -25f, 0f), icon.Transform.LocalPosition);
        // Screen points count up from the bottom left: x is 640 - 600 = 40 and y is 720 - 10 - 25
        // = 685.
        Assert.True(icon.ContainsScreenPoint(new Vector2(640f - 600f, 720f - 10f - 25f)));
        Assert.False(icon.ContainsScreenPoint(new Vector2(640f, 360f)));
    }

    [Fact]
    public void A_transform_moved_before_the_first_layout_or_between_layouts_moves_the_rectangle()
    {
        var plate = Rect("Plate", _canvas.Transform);
        var line = Rect("Line", plate.Transform);
        line.AnchoredPosition = new Vector2(0f, 5f);
        var still = Rect("Still", plate.Transform);
        still.AnchoredPosition = new Vector2(0f, 5f);
        // Moved before any layout has run, so the layout must not overwrite 31 with the anchored
        // 5; the untouched twin shows that 5 is still applied where no move was made.
        line.Transform.LocalPosition = new Vector3(0f, 31f, 0f);
        Layout();
        Assert.Equal(new Vector3(0f, 31f, 0f), line.Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, 5f, 0f), still.Transform.LocalPosition);
        line.Transform.LocalPosition = new Vector3(0f, 58f, 0f);
        Layout();
        // The move flows back into the anchored position; with centred anchors and pivots the two
        // are equal.
        Assert.Equal(new Vector2(0f, 58f), line.AnchoredPosition);
    }

    [Theory]
    // Six vertices per source character: glyphs, line breaks and (rich) tag characters alike.
    [InlineData("abc", true, 3)]
    [InlineData("ab\ncd", true, 5)]
    [InlineData("<color=#ff0000>hp</color>", true, 25)]
    [InlineData("<b>x</b>", false, 8)]
    public void Text_builds_one_quad_per_source_character(string text, bool rich, int quads)
    {
        var rect = Rect("Name", _canvas.Transform);
        rect.SizeDelta = new Vector2(300f, 50f);
        var label = rect.GameObject.AddComponent<CanvasText>();
        label.RichText = rich;
        label.Text = text;
        Layout();
        // In the colour case, 15 characters of opening tag, 2 letters and 8 of closing tag give 25
        // quads, or 150 vertices.
        Assert.Equal(quads * 6, label.GetVertices().Count);
    }

    [Theory]
    [InlineData("12345")]
    [InlineData("*-9223372036854775808")]
    [InlineData("ab\ncd")]
    [InlineData("<color=#ff0000>hp</color> 7")]
    public void Characters_given_without_a_string_draw_and_read_back_as_that_text(string text)
    {
        var ui = UiSystem.Of(_host.World);
        CanvasText Label(string name)
        {
            var rect = Rect(name, _canvas.Transform);
            rect.SizeDelta = new Vector2(300f, 50f);
            return rect.GameObject.AddComponent<CanvasText>();
        }
        var byString = Label("String");
        var byChars = Label("Chars");
        byString.Text = text;
        // An earlier string is set first, so a stale one kept beside the characters would show up
        // when Text is read back.
        byChars.Text = "old";
        byChars.SetText(text);
        Assert.Equal(byString.GetVertices(), byChars.GetVertices());
        Assert.Equal(text, byChars.Text);
        Layout();

        // The same characters again, as a string or not, change nothing; new ones are read back, not the last string.
        byChars.SetText(text);
        byChars.Text = text;
        Layout();
        Assert.Equal(0, ui.RebuiltCanvasGraphics);
        // Two changes before one layout cost one rebuild, even though the characters end as they
        // began.
        byChars.SetText("99");
        Assert.Equal("99", byChars.Text);
        byChars.SetText(text);
        Layout();
        Assert.Equal(1, ui.RebuiltCanvasGraphics);
        Assert.Equal(byString.GetVertices(), byChars.GetVertices());
    }

    [Fact]
    public void A_label_given_numbers_as_characters_makes_no_string_for_them()
    {
        var rect = Rect("Number", _canvas.Transform);
        rect.SizeDelta = new Vector2(300f, 50f);
        var label = rect.GameObject.AddComponent<CanvasText>();
        // Every digit drawn once, so the font's glyphs stand.
        label.SetText("*0123456789");
        Layout();
        // Counts this thread's allocations only. The first layout has already made the glyphs and
        // room for eleven characters, so the shorter texts can reuse both.
        long before = GC.GetAllocatedBytesForCurrentThread();
        label.SetText("*54321");
        Layout();
        label.SetText("98765");
        Layout();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Read only after measuring, because handing back a string has to make one.
        Assert.Equal("98765", label.Text);
    }

    [Fact]
    public void A_text_readied_while_hidden_draws_no_glyph_when_it_first_shows()
    {
        var rect = Rect("Level", _canvas.Transform);
        rect.SizeDelta = new Vector2(300f, 50f);
        var label = rect.GameObject.AddComponent<CanvasText>();
        // A size no other test draws at, so the digit's glyph is new to the font.
        label.FontSize = 23;
        // Building two characters first gives the vertex list room, so the measured build of one
        // digit is left with its glyph as the new thing, and ReadyGlyphs must have dealt with
        // that.
        label.Text = "**";
        label.GetVertices();
        label.Text = "7";
        label.ReadyGlyphs(label.Text);
        long before = GC.GetAllocatedBytesForCurrentThread();
        label.GetVertices();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_copy_of_a_label_given_characters_keeps_its_own_when_the_original_changes()
    {
        var rect = Rect("Number", _canvas.Transform);
        rect.SizeDelta = new Vector2(300f, 50f);
        var label = rect.GameObject.AddComponent<CanvasText>();
        label.SetText("123");
        // Each side is changed in turn after the copy, so a character buffer shared between the
        // two labels would show in one of the checks.
        var copy = EngineObject.Instantiate(rect.GameObject, _canvas.Transform).GetComponent<CanvasText>()!;
        label.SetText("456");
        Assert.Equal("123", copy.Text);
        copy.SetText("789");
        Assert.Equal("456", label.Text);
    }

    [Fact]
    public void Copies_made_once_a_long_text_was_shown_have_room_for_it()
    {
        const string Longest = "Mountain Wolf King";
        var template = Rect("Plate", _canvas.Transform);
        template.SizeDelta = new Vector2(300f, 50f);
        template.GameObject.AddComponent<CanvasText>();
        CanvasText Copy() => EngineObject.Instantiate(template.GameObject, _canvas.Transform).GetComponent<CanvasText>()!;
        var named = Copy();
        named.Text = Longest;
        Layout();
        // Made after the 18-character name was shown by another copy, this one has itself shown
        // only four characters. Its vertex list must still take 18 * 6 = 108 vertices without
        // growing.
        var later = Copy();
        later.Text = "Toad";
        Layout();

        long before = GC.GetAllocatedBytesForCurrentThread();
        later.Text = Longest;
        later.GetVertices();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(named.GetVertices(), later.GetVertices());

        // One copy's long text is its own: copies made after it get a bounded room.
        named.Text = new string('w', 400);
        Layout();
        var last = Copy();
        last.Text = "Toad";
        // At least the 24 vertices of four characters, and at most the shared cap, whatever room
        // the 400-letter text took.
        Assert.InRange(last.GetVertices().Capacity, 4 * 6, CanvasGraphic.MaxSharedRoom);
    }

    [Fact]
    public void Rich_colour_tags_colour_glyphs_and_preferred_size_ignores_tags()
    {
        var rect = Rect("Name", _canvas.Transform);
        rect.SizeDelta = new Vector2(300f, 50f);
        var label = rect.GameObject.AddComponent<CanvasText>();
        label.FontSize = 20;
        label.Text = "<color=#00ff00>ab</color>c";
        Layout();
        // Only the three visible letters count towards the width, though the source text has 26
        // characters.
        Assert.Equal(30f, label.PreferredWidth);
        Assert.Equal(25f, label.PreferredHeight);
        var v = label.GetVertices();
        // The opening tag's 15 characters have quads too, so the first green letter starts at
        // vertex 90.
        Assert.Equal(new Color(0f, 1f, 0f), v[15 * 6].Color);
        Assert.Equal(Color.White, v[^1].Color);
    }

    /// <summary>
    /// Counts its runs and moves the mesh by 2 in place, so a modifier run twice over the same
    /// vertices would show as a shift of 4.
    /// </summary>
    private sealed class Shift : Behaviour, ICanvasMeshModifier
    {
        public int Calls;
        public void ModifyMesh(List<UiVertex> vertices)
        {
            Calls++;
            for (int i = 0; i < vertices.Count; i++) vertices[i] = vertices[i] with { Position = vertices[i].Position + new Vector2(2f, 0f) };
        }
    }

    [Fact]
    public void Mesh_modifiers_run_on_each_rebuild_and_outline_adds_four_tinted_copies()
    {
        var rect = Rect("Name", _canvas.Transform);
        var label = rect.GameObject.AddComponent<CanvasText>();
        label.Text = "ab";
        var shift = rect.GameObject.AddComponent<Shift>();
        Layout();
        Layout();
        Assert.Equal(1, shift.Calls);
        label.SetVerticesDirty();
        Layout();
        Assert.Equal(2, shift.Calls);

        // Copied, so that a later build cannot change what is compared; the same goes for the list
        // named first below.
        var plain = label.GetVertices().ToList();
        var outline = rect.GameObject.AddComponent<CanvasOutline>();
        outline.EffectColor = Color.Black;
        label.SetVerticesDirty();
        // Two characters make 12 vertices, so four tinted copies and the text make 60. The text
        // must equal the mesh shifted once, which holds only if each build starts again from
        // unshifted vertices.
        var vertices = label.GetVertices();
        Assert.Equal(12 * 5, vertices.Count);
        Assert.Equal(0f, vertices[0].Color.R);
        // The text itself draws last, over its four shifted copies; a second build gives the same mesh.
        Assert.Equal(plain, vertices.Skip(12 * 4));
        for (int copy = 0; copy < 4; copy++)
            Assert.All(Enumerable.Range(0, 12), i => Assert.Equal(plain[i].Uv, vertices[copy * 12 + i].Uv));
        Assert.NotEqual(plain[0].Position, vertices[0].Position);
        var first = vertices.ToList();
        label.SetVerticesDirty();
        Assert.Equal(first, label.GetVertices());
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(2f, 1f)]
    [InlineData(-1f, 0f)]
    public void Slider_value_is_clamped_and_moves_fill_and_handle(float set, float expected)
    {
        var slider = Rect("Hp", _canvas.Transform).GameObject.AddComponent<CanvasSlider>();
        slider.FillRect = Rect("Fill", slider.Transform);
        slider.HandleRect = Rect("Handle", slider.Transform);
        // Clamped to 0 to 1, and the anchors follow at once: no layout runs before they are read.
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
        Assert.Equal(expected, slider.FillRect.AnchorMax.X);
        Assert.Equal(expected, slider.HandleRect.AnchorMin.X);
    }

    [Theory]
    [InlineData("value")]
    [InlineData("area size")]
    [InlineData("value while switched off")]
    public void A_bar_fill_whose_rectangle_changes_size_draws_at_its_new_size(string change)
    {
        var area = Rect("FillArea", _canvas.Transform);
        area.SizeDelta = new Vector2(100f, 10f);
        // With zero size delta the fill's size comes from its anchors alone, so setting the slider
        // resizes it without touching its own size.
        var fill = Rect("Fill", area.Transform);
        (fill.AnchorMin, fill.AnchorMax, fill.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        var image = fill.GameObject.AddComponent<CanvasImage>();
        var slider = area.GameObject.AddComponent<CanvasSlider>();
        slider.FillRect = fill;
        slider.Value = 0.9f;
        Layout();
        Layout();
        switch (change)
        {
            case "value": slider.Value = 0.2f; break;
            case "area size": area.SetSizeWithCurrentAnchors(new Vector2(50f, 10f)); break;
            case "value while switched off":
                // A layout runs while the bar is off, and the value changes after it; the change
                // must still be drawn once the bar is on again.
                area.GameObject.SetActive(false);
                Layout();
                slider.Value = 0.2f;
                area.GameObject.SetActive(true);
                break;
        }
        Layout();
        // Vertex positions are stored apart from an offset, which has to be added to reach the
        // place on screen.
        var drawn = image.Emitted.Screen.Aggregate(UiRect.Empty, (r, v) => r.Encapsulate(v.Position));
        // The 100-wide area starts at 640 - 50 = 590 and a value of 0.2 fills 20. At 50 wide it
        // starts at 615 and the kept value 0.9 fills 45.
        var expected = change == "area size" ? (XMin: 615f, Width: 45f) : (XMin: 590f, Width: 20f);
        Assert.Equal(expected.XMin, drawn.XMin + image.Emitted.Offset.X, 3);
        Assert.Equal(expected.Width, drawn.Width, 3);
    }

    [Fact]
    public void Canvases_draw_below_the_widget_ui()
    {
        var root = UiRoot.Create();
        var widget = new GameObject("W", root.Camera!.Transform) { Layer = KaLayers.WidgetUI }.AddComponent<UiSprite>();
        Rect("Img", _canvas.Transform).GameObject.AddComponent<CanvasImage>();
        // One image is one quad of six vertices. Its batch must come first in the list, so that
        // the widget's batch draws over it.
        _canvas.SortingOrder = -5;
        Layout();
        var list = UiSystem.Of(_host.World).DrawList;
        Assert.Equal(2, list.Batches.Count);
        Assert.Equal((-5, 6), (list.Batches[0].PanelDepth, list.Batches[0].Count));
        Assert.Equal([widget], list.DrawnWidgets);
    }
    [Theory]
    // A point placed through the canvas's camera draws at that viewport point, wherever the camera sits and
    // whatever the screen's size; the rectangle there answers for that screen point.
    [InlineData(1280f, 720f, 0f, 0.5f, 0.5f)]
    [InlineData(2560f, 1440f, 0f, 0.75f, 0.25f)]
    [InlineData(1280f, 720f, 300f, 0.2f, 0.9f)]
    public void Points_placed_through_the_canvas_camera_draw_at_their_viewport_point(float w, float h, float cameraX, float vx, float vy)
    {
        var ui = UiSystem.Of(_host.World);
        ui.ScreenSize = new Vector2(w, h);
        var hud = ScreenCanvas.Create("Hud");
        var camera = hud.Camera!;
        camera.Transform.LocalPosition = new Vector3(cameraX, 0f, 0f);
        var plate = Rect("Plate", camera.Transform);
        plate.SizeDelta = new Vector2(10f, 10f);
        plate.GameObject.AddComponent<CanvasImage>();
        Layout();
        // Set after a layout has placed the plate, so the next layout has to take the move over
        // rather than put the plate back.
        plate.Transform.Position = camera.ViewportToWorld(new Vector2(vx, vy));
        Layout();
        var vertices = ui.DrawList.Vertices;
        var centre = Vector2.Zero;
        // The mean of a quad's six vertices is its centre, because the two corners its triangles
        // share lie opposite each other.
        foreach (var v in vertices) centre += v.Position / vertices.Count;
        // Drawn vertices count down from the top, while viewport and screen points count up from
        // the bottom. At 0.75, 0.25 on 2560 by 1440 the plate is drawn at 1920, 1080 but answers
        // for the screen point 1920, 360.
        Assert.Equal(vx * w, centre.X, 2f);
        Assert.Equal((1f - vy) * h, centre.Y, 2f);
        Assert.True(plate.ContainsScreenPoint(new Vector2(vx * w, vy * h)));
        Assert.Equal(new Vector2(vx, vy), camera.WorldToViewport(plate.Transform.Position));

        // Nothing is left to draw, which also shows that the mean above took in this canvas's
        // vertices alone.
        hud.Enabled = false;
        Layout();
        Assert.Empty(ui.DrawList.Vertices);
    }

    [Fact]
    public void A_steady_canvas_rebuilds_nothing_and_a_changed_label_only_itself_drawing_the_same()
    {
        var ui = UiSystem.Of(_host.World);
        var labels = new List<CanvasText>();
        for (int i = 0; i < 5; i++)
        {
            var rect = Rect("Label" + i, _canvas.Transform);
            rect.SizeDelta = new Vector2(200f, 40f);
            rect.AnchoredPosition = new Vector2(0f, i * 50f);
            var label = rect.GameObject.AddComponent<CanvasText>();
            label.Text = "hp " + i;
            labels.Add(label);
        }
        Layout();
        Assert.Equal(5, ui.RebuiltCanvasGraphics);
        var first = ui.DrawList.Vertices.ToList();

        Layout();
        Assert.Equal(0, ui.RebuiltCanvasGraphics);
        Assert.Equal(first, ui.DrawList.Vertices);

        labels[2].Text = "hp 22";
        Layout();
        Assert.Equal(1, ui.RebuiltCanvasGraphics);
        Assert.Equal(first.Count + 6, ui.DrawList.Vertices.Count);

        // A move, a hidden label and a new one are each seen in the next frame.
        labels[0].Transform.LocalPosition += new Vector3(10f, 0f, 0f);
        labels[4].GameObject.SetActive(false);
        var added = Rect("Added", _canvas.Transform).GameObject.AddComponent<CanvasText>();
        added.Text = "new";
        Layout();
        // The moved label and the new one; hiding needs no rebuild. Four characters go and three
        // come, so 126 - 24 + 18 = 120 vertices remain.
        Assert.Equal(2, ui.RebuiltCanvasGraphics);
        Assert.Equal(first.Count + 6 - 4 * 6 + 3 * 6, ui.DrawList.Vertices.Count);
        Assert.Equal(first[0].Position.X + 10f * _canvas.ScaleFactor, ui.DrawList.Vertices[0].Position.X, 3);
    }

    // A plate of the column of three, 80 apart, with a bar along its foot.
    private (CanvasRect Plate, CanvasRect Bar) PlateWithBar(int i)
    {
        var plate = Rect("Plate" + i, _canvas.Transform);
        plate.SizeDelta = new Vector2(200f, 60f);
        plate.AnchoredPosition = new Vector2(0f, i * 80f);
        var bar = Rect("Bar", plate.Transform);
        bar.AnchorMin = Vector2.Zero;
        bar.AnchorMax = new Vector2(1f, 0f);
        bar.SizeDelta = new Vector2(-10f, 10f);
        return (plate, bar);
    }

    [Fact]
    public void Plates_that_only_slide_keep_their_triangles_and_draw_where_a_full_layout_does()
    {
        var ui = UiSystem.Of(_host.World);
        ui.ScreenSize = new Vector2(1000f, 600f);
        var plates = new List<Transform>();
        for (int i = 0; i < 3; i++)
        {
            var (plate, bar) = PlateWithBar(i);
            bar.GameObject.AddComponent<CanvasImage>();
            NewLine(plate.Transform, "hp " + i);
            plates.Add(plate.Transform);
        }
        Layout();
        Layout();
        // Many frames of small moves, as a plate over a walking character makes: nothing adds up out of place.
        for (int frame = 0; frame < 200; frame++)
        {
            foreach (var plate in plates) plate.LocalPosition += new Vector3(frame % 2 == 0 ? 1.37f : -0.91f, 0.29f, 0f);
            Layout();
            // Three plates with an image and a text each: all six count as rebuilt because they
            // moved, yet no vertices are copied.
            Assert.Equal(6, ui.RebuiltCanvasGraphics);
            Assert.Equal(0, ui.DrawList.CopiedVertices);
        }
        // A snapshot, since the next layout fills the draw list anew.
        var slid = ui.DrawList.Vertices.ToArray();
        _canvas.Enabled = false;
        _canvas.Enabled = true;
        Layout();
        var full = ui.DrawList.Vertices.ToArray();
        Assert.Equal(full.Length, slid.Length);
        for (int i = 0; i < full.Length; i++)
        {
            // Everything but the position must match exactly; positions may differ by under a
            // thousandth, as 200 small float moves can round differently from one full layout.
            Assert.Equal(full[i] with { Position = Vector2.Zero }, slid[i] with { Position = Vector2.Zero });
            Assert.True(Vector2.Distance(full[i].Position, slid[i].Position) < 1e-3f, $"Vertex {i} stands at {slid[i].Position}, not {full[i].Position}.");
        }
    }

    [Theory]
    [InlineData("text")]
    [InlineData("enable")]
    [InlineData("activate")]
    [InlineData("move a plate")]
    [InlineData("move deep")]
    [InlineData("turn a plate")]
    [InlineData("scale a plate")]
    [InlineData("plate size")]
    [InlineData("plate anchored position")]
    [InlineData("reparent")]
    [InlineData("sibling order")]
    [InlineData("screen size")]
    [InlineData("make deep")]
    [InlineData("make a plate")]
    [InlineData("destroy a plate")]
    [InlineData("text on a new line")]
    [InlineData("move a plate and make in it")]
    [InlineData("destroy a plate and move deep in the next")]
    [InlineData("switch off a plate")]
    [InlineData("make in the first and last plates, then anchor the middle")]
    [InlineData("make a plate first")]
    [InlineData("make a plate past one switched off")]
    public void A_change_below_steady_plates_is_laid_out_and_drawn_as_a_full_layout_does(string change)
    {
        var ui = UiSystem.Of(_host.World);
        var plates = new List<CanvasRect>();
        for (int i = 0; i < 3; i++)
        {
            var (plate, bar) = PlateWithBar(i);
            var line = Rect("Line", bar.Transform);
            line.AnchorMin = line.AnchorMax = new Vector2(1f, 0.5f);
            line.SizeDelta = new Vector2(80f, 20f);
            line.GameObject.AddComponent<CanvasText>().Text = "hp " + i;
            plates.Add(plate);
        }
        // Three levels down in the middle plate, so a change to it must be found even though its
        // plate and bar have not changed.
        var deep = plates[1].Transform.Find("Bar/Line")!;
        (UiVertex[] Vertices, Vector3 Line) Frame()
        {
            Layout();
            return (ui.DrawList.Vertices.ToArray(), deep.Position);
        }
        // The first layout places the rectangles, which the second lays out again.
        Frame();
        Frame();
        var steady = Frame();
        // Sets the starting point: a steady frame visits no object, so the work done in the next
        // frame comes from the change.
        Assert.Equal(0, ui.WalkedObjects);

        switch (change)
        {
            case "text": deep.GetComponent<CanvasText>()!.Text = "hp 100"; break;
            case "enable": deep.GetComponent<CanvasText>()!.Enabled = false; break;
            case "activate": deep.GameObject.SetActive(false); break;
            case "move a plate": plates[1].Transform.LocalPosition += new Vector3(15f, 0f, 0f); break;
            case "move deep": deep.LocalPosition += new Vector3(0f, 4f, 0f); break;
            case "turn a plate": plates[1].Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f); break;
            case "scale a plate": plates[1].Transform.LocalScale = new Vector3(1.5f, 1f, 1f); break;
            // The line is anchored to the bar's right edge, which follows the plate's width.
            case "plate size": plates[1].SizeDelta = new Vector2(260f, 60f); break;
            case "plate anchored position": plates[1].AnchoredPosition = new Vector2(-40f, 80f); break;
            case "reparent": deep.SetParent(plates[2].Transform.Find("Bar"), false); break;
            // No plate moves; only the order of the vertices changes, which the comparison with
            // the steady frame still sees.
            case "sibling order": plates[2].Transform.SetAsFirstSibling(); break;
            case "screen size": ui.ScreenSize = new Vector2(1000f, 600f); break;
            case "make deep": NewLine(deep.Parent!, "mp 5"); break;
            case "make a plate":
                var plate = Rect("Plate3", _canvas.Transform);
                plate.SizeDelta = new Vector2(120f, 40f);
                plate.AnchoredPosition = new Vector2(0f, -80f);
                NewLine(plate.Transform, "boss");
                break;
            case "destroy a plate": EngineObject.Destroy(plates[0].GameObject); break;
            // The kept plates now stand further up the walk, and what moves inside one is laid out in its parent.
            case "destroy a plate and move deep in the next":
                EngineObject.Destroy(plates[0].GameObject);
                deep.Parent!.LocalPosition += new Vector3(0f, 6f, 0f);
                break;
            case "move a plate and make in it":
                plates[1].Transform.LocalPosition += new Vector3(15f, 0f, 0f);
                NewLine(plates[1].Transform, "new");
                plates[2].Transform.LocalPosition += new Vector3(0f, 9f, 0f);
                break;
            case "switch off a plate": plates[1].GameObject.SetActive(false); break;
            // The plate between keeps its parent as its neighbours grow on either side: laid out later, it is anchored
            // to the canvas's edge.
            case "make in the first and last plates, then anchor the middle":
                NewLine(plates[0].Transform, "new");
                NewLine(plates[2].Transform.Find("Bar")!, "new");
                // The neighbours' growth is laid out first, so the anchors change in a later frame
                // that relies on what was kept.
                Frame();
                plates[1].AnchorMin = plates[1].AnchorMax = new Vector2(0f, 0.5f);
                break;
            case "make a plate first":
                var first = Rect("Plate3", _canvas.Transform);
                first.SizeDelta = new Vector2(120f, 40f);
                NewLine(first.Transform, "boss");
                first.Transform.SetAsFirstSibling();
                break;
            // The plates on either side of one switched off last frame are taken together.
            case "make a plate past one switched off":
                plates[1].GameObject.SetActive(false);
                Frame();
                NewLine(Rect("Plate3", _canvas.Transform).Transform, "boss");
                break;
            // A line made last frame, which that frame laid out as new, is changed in this one.
            case "text on a new line":
                NewLine(deep.Parent!, "mp 5");
                Frame();
                deep.Parent!.Find("New")!.GetComponent<CanvasText>()!.Text = "mp 12";
                break;
        }
        // The partial layout under test; a second frame then shows that the result stays put.
        var kept = Frame();
        var again = Frame();
        // A canvas switched off and on again forgets what it kept, so the next layout does everything.
        _canvas.Enabled = false;
        _canvas.Enabled = true;
        var full = Frame();
        Assert.Equal(full.Vertices, kept.Vertices);
        Assert.Equal(full.Line, kept.Line);
        Assert.Equal(full.Vertices, again.Vertices);
        // Without this, a case whose change had no effect would pass, as the three frames would
        // agree anyway.
        Assert.False(steady.Vertices.SequenceEqual(full.Vertices) && steady.Line == full.Line, "The change drew nothing new.");
    }

    [Fact]
    public void An_object_made_or_destroyed_lays_out_only_what_is_new()
    {
        var ui = UiSystem.Of(_host.World);
        var bars = new List<Transform>();
        for (int i = 0; i < 3; i++)
        {
            var plate = Rect("Plate" + i, _canvas.Transform);
            plate.AnchoredPosition = new Vector2(0f, i * 80f);
            bars.Add(Rect("Bar", plate.Transform).Transform);
            NewLine(bars[i], "hp " + i);
        }
        Layout();
        Layout();
        NewLine(bars[1], "mp");
        Layout();
        // Only the new line is visited; its plate, bar and sibling are not.
        Assert.Equal(1, ui.WalkedObjects);
        // Placed, the new line lays itself out once more, as every new rectangle does.
        Layout();
        // Destroying the last plate costs no visit, yet its vertices must go: the full layout
        // forced below has to give the same list.
        EngineObject.Destroy(bars[2].Parent!.GameObject);
        Layout();
        Assert.Equal(0, ui.WalkedObjects);
        var kept = ui.DrawList.Vertices.ToArray();
        _canvas.Enabled = false;
        _canvas.Enabled = true;
        Layout();
        Assert.Equal(ui.DrawList.Vertices, kept);
    }
}
