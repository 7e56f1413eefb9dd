/*
 * Builds small windows from sprites, labels, buttons and canvas plates, runs the layout check on
 * them and asserts which faults it reports, or that it reports none. The helpers place widgets by
 * centre, in pixels from the middle of their parent, on a 1280 x 720 window whose edges lie at x
 * 640 and y 360 either way. Check steps the scene and runs a new checker, so a test can change the
 * scene and check it again. AssertOnly demands exactly one fault, which means a scene must be free
 * of side faults, such as faint text or a control over the edge, for its test to hold. Many tests
 * pair a faulty case with a near twin that must stay silent, and the numbers are chosen to fall on
 * either side of a rule.
 */
using System.Numerics;
using Engine.Canvas;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class LayoutCheckTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly UiPanel _panel;
    private readonly UiAtlas _atlas = PaintedAtlas();

    public LayoutCheckTests() => _panel = _ui.Panel("Window", 0);

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// "white" is opaque white, "frame" opaque mid grey, "ring" a grey edge 4 pixels wide round a clear middle, all
    /// declared fills so that only the placeholder tests see them as tiles; "tile" is the same grey as a picture;
    /// "bevel" a shaded picture with a dark rim.
    /// </summary>
    private static UiAtlas PaintedAtlas()
    {
        var atlas = UiScene.TestAtlas();
        var pixels = atlas.Image.Pixels!;
        // The painted area holds the fills side by side. The clear middle runs from 36 to 51
        // across and 4 to 19 down, which leaves 4 pixels of grey round it within the ring's 24 x
        // 24.
        for (int y = 0; y < 24; y++)
            for (int x = 0; x < 56; x++)
            {
                // Rows are 64 pixels wide at 4 bytes each: the pixel at x 8, y 1 starts at byte
                // (64 + 8) * 4 = 288.
                int i = (y * 64 + x) * 4;
                byte v = x < 8 && y < 8 ? (byte)255 : (byte)128;
                bool clear = x >= 36 && x < 52 && y >= 4 && y < 20;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = v;
                pixels[i + 3] = clear ? (byte)0 : (byte)255;
            }
        // A dark rim 4 px wide round a shaded middle, opaque.
        for (int y = 24; y < 56; y++)
            for (int x = 0; x < 32; x++)
            {
                int i = (y * 64 + x) * 4;
                bool rim = x < 4 || x >= 28 || y < 28 || y >= 52;
                // The middle brightens from 132 in row 28 to 201 in row 51, so it is no flat
                // colour and stays within a byte.
                pixels[i] = pixels[i + 1] = pixels[i + 2] = rim ? (byte)40 : (byte)(120 + (y - 24) * 3);
                pixels[i + 3] = 255;
            }
        // The four borders of 4 match the rim painted above.
        atlas.Add(new UiSpriteData("bevel", 0, 24, 32, 32, 4, 4, 4, 4));
        atlas.Add(new UiSpriteData("ring", 32, 0, 24, 24));
        // "ring" has to be added before this loop, which looks it up by name. Each sprite is then
        // put back under its own name with the Fill role.
        foreach (var name in new[] { "white", "frame", "ring" }) atlas.Add(atlas.GetSprite(name)! with { Role = UiSpriteRole.Fill });
        // Copied after the loop, so the copy starts as a fill and its role has to be set back to a
        // picture. It shares the pixels of "frame", which lets a test tell the role apart from the
        // look.
        atlas.Add(atlas.GetSprite("frame")! with { Name = "tile", Role = UiSpriteRole.Picture });
        return atlas;
    }

    /// <summary>
    /// Stepping the scene first lets the check see what the test has just added or changed. The
    /// faults are copied to a list so that they can be counted and read again.
    /// </summary>
    private List<UiLayoutFault> Check()
    {
        _ui.Step();
        return [.. new UiLayoutCheck(_ui.Ui).Run()];
    }

    /// <summary>
    /// The grey "frame" sprite is the default, opaque all over, so it hides what it lies on unless
    /// a test changes it. At the default size it reaches 50 pixels each way from its position.
    /// </summary>
    private UiSprite Sprite(string name, Transform parent, int depth, Vector2 position, int width = 100, int height = 100, string sprite = "frame")
    {
        var widget = _ui.Widget<UiSprite>(name, parent, depth, width, height, position);
        widget.Atlas = _atlas;
        widget.SpriteName = sprite;
        return widget;
    }

    /// <summary>
    /// The face carries the collider and the button itself, so the path of a fault on the control
    /// ends in the face's name.
    /// </summary>
    private UiSprite Button(string name, Vector2 position, int depth = 0)
    {
        var face = Sprite(name, _panel.Transform, depth, position);
        face.GameObject.AddComponent<UiBoxCollider>();
        face.GameObject.AddComponent<UiButton>();
        return face;
    }

    /// <summary>
    /// The near black default reads well on the white and grey sprites. Labels on a dark ground
    /// need a colour of their own, or they add a contrast fault.
    /// </summary>
    private UiLabel Label(string name, Transform parent, int depth, string text, Vector2 position = default, int width = 200, int height = 40, Color? color = null)
    {
        var label = _ui.Widget<UiLabel>(name, parent, depth, width, height, position);
        label.FontSize = 16;
        label.Text = text;
        label.Color = color ?? new Color(0.1f, 0.1f, 0.1f);
        return label;
    }

    /// <summary>
    /// Assert.Single fails on an extra fault as well as on none, so this also proves that nothing
    /// else in the scene is reported.
    /// </summary>
    private static void AssertOnly(List<UiLayoutFault> faults, UiLayoutFaultKind kind, string pathEnd)
    {
        var fault = Assert.Single(faults);
        Assert.Equal(kind, fault.Kind);
        Assert.EndsWith(pathEnd, fault.Path);
    }

    [Fact]
    public void A_clean_window_has_no_fault()
    {
        // Everything stands inside this 600 x 400 ground: the button reaches down to y -150, and
        // its caption, 90 wide, stays within the face.
        Sprite("Bg", _panel.Transform, 0, Vector2.Zero, 600, 400, "white");
        var ok = Button("Ok", new Vector2(0f, -100f), 1);
        Label("OkLabel", ok.Transform, 2, "OK", width: 90);
        Label("Title", _panel.Transform, 1, "A title", new Vector2(0f, 120f));

        Assert.Empty(Check());
    }

    [Fact]
    public void A_button_drawn_over_is_found_with_its_path_and_what_covers_it()
    {
        Button("Bag", Vector2.Zero);
        // Chat spans x -20 to 80, so it hides 70 of the button's 100 pixels, its middle among
        // them. That is reported as Covered and not as PartlyCovered.
        Sprite("Chat", _panel.Transform, 5, new Vector2(30f, 0f));

        var fault = Assert.Single(Check());
        Assert.Equal(UiLayoutFaultKind.Covered, fault.Kind);
        Assert.Equal("UI Root/UICamera/Window/Bag", fault.Path);
        Assert.Contains("Window/Chat", fault.Detail);
    }

    /// <summary>
    /// Each case puts something in the button's place that must not count as hiding it, because of
    /// its parent, its depth, its look or its role. The button has depth 1, which leaves room for a
    /// sprite below it.
    /// </summary>
    [Theory]
    [InlineData("child")]
    [InlineData("shade")]
    [InlineData("behind a modal")]
    [InlineData("tap-away mask")]
    [InlineData("below")]
    [InlineData("caption")]
    [InlineData("open frame")]
    [InlineData("clear middle")]
    [InlineData("translucent highlight")]
    [InlineData("disabled")]
    [InlineData("under a shade")]
    public void What_does_not_hide_a_control_is_not_reported(string what)
    {
        var button = Button("Btn", Vector2.Zero, 1);
        switch (what)
        {
            case "child": Sprite("Icon", button.Transform, 5, Vector2.Zero, 40, 40); break;
            case "shade": Sprite("Dim", _panel.Transform, 5, Vector2.Zero, 1280, 720, "white").IsShade = true; break;
            // Here the control itself is the shade, as with a mask that closes a drawer when
            // tapped, so the drawer over it is expected.
            case "tap-away mask":
                button.IsShade = true;
                Sprite("Drawer", _panel.Transform, 6, Vector2.Zero, 400, 300);
                break;
            case "behind a modal":
                Sprite("Dim", _panel.Transform, 5, Vector2.Zero, 1280, 720, "white").IsShade = true;
                Sprite("Dialog", _panel.Transform, 6, Vector2.Zero, 400, 300);
                break;
            case "below": Sprite("Under", _panel.Transform, 0, Vector2.Zero, 300, 300); break;
            case "caption": Label("BtnName", _panel.Transform, 5, "Name", width: 90); break;
            case "open frame":
                var frame = Sprite("Highlight", _panel.Transform, 5, Vector2.Zero, 120, 120);
                frame.Type = UiSpriteType.Sliced;
                frame.FillCenter = false;
                break;
            // Stretched to 120, the ring's clear middle is 16/24 of that, 80 pixels, so its edge
            // does lie over the outer 10 pixels of the button and is still let pass.
            case "clear middle": Sprite("Quality", _panel.Transform, 5, Vector2.Zero, 120, 120, "ring"); break;
            case "translucent highlight": Sprite("Selected", _panel.Transform, 5, Vector2.Zero, 120, 120, "white").Color = new Color(1f, 0.9f, 0f, 0.375f); break;
            case "disabled":
                Sprite("Over", _panel.Transform, 5, Vector2.Zero);
                // The sprite hides the button whole, which would be a fault if the button were
                // enabled.
                button.GetComponent<UiButton>()!.IsEnabled = false;
                break;
            case "under a shade":
                // A modal window over its shade: what lies under the shade is put out of reach on purpose.
                Sprite("Dim", _panel.Transform, 5, Vector2.Zero, 1280, 720, "white").IsShade = true;
                Sprite("Dialog", _panel.Transform, 6, Vector2.Zero, 400, 300);
                break;
        }

        Assert.Empty(Check());
    }

    [Fact]
    public void A_guide_mask_declared_as_a_shade_dims_the_rest_but_a_real_cover_over_the_control_it_raises_is_found()
    {
        var asked = Button("Asked", new Vector2(-200f, 0f), 1);
        Label("AskedName", asked.Transform, 2, "Box", width: 90);
        Button("Other", new Vector2(200f, 0f), 1);
        var mask = Sprite("GuideMask", _panel.Transform, 20, Vector2.Zero, 1280, 720, "white");
        // Not yet declared a shade, this see-through mask counts as a cover, unlike the highlight
        // at alpha 0.375 in the test above.
        mask.Color = new Color(0f, 0f, 0f, 0.625f);
        // The guide lifts the control it asks for above its mask in a panel of its own, as the game does.
        asked.GameObject.AddComponent<UiPanel>().Depth = 250;
        AssertOnly(Check(), UiLayoutFaultKind.Covered, "Window/Other");

        mask.IsShade = true;
        Assert.Empty(Check());

        // Panel depth 300 puts this above the raised control at 250. Being a plain sprite, it is a
        // cover like any other, shade or no shade.
        Sprite("Stray", _ui.Panel("Over", 300).Transform, 0, new Vector2(-200f, 0f), 120, 120);
        AssertOnly(Check(), UiLayoutFaultKind.Covered, "Window/Asked");
    }

    [Fact]
    public void A_clear_middle_hides_nothing_under_it_but_its_edge_does()
    {
        Button("Middle", Vector2.Zero);
        // The ring has the button's size, so its edge lies along the button's rim and leaves the
        // middle open.
        Sprite("Quality", _panel.Transform, 5, Vector2.Zero, 100, 100, "ring");
        Button("Edge", new Vector2(300f, 0f));
        // The ring spans y -5 to 95 and its edge is about 17 pixels thick, so the lower band runs
        // from -5 to 12, across the middle of the button.
        Sprite("Misplaced", _panel.Transform, 5, new Vector2(300f, 45f), 100, 100, "ring");

        AssertOnly(Check(), UiLayoutFaultKind.Covered, "Window/Edge");
    }

    [Fact]
    public void A_label_whose_text_is_cut_to_its_box_is_found()
    {
        var label = Label("Long", _panel.Transform, 0, "a text far too long for the little box it is given to show", width: 60, height: 20);
        // Clamping is set here because a label that grew or shrank to its text would cut nothing
        // off.
        label.Overflow = UiLabelOverflow.ClampContent;

        AssertOnly(Check(), UiLayoutFaultKind.Overflow, "Window/Long");
    }

    [Fact]
    public void A_label_over_another_is_found_unless_a_sprite_between_hides_the_lower()
    {
        Label("Name", _panel.Transform, 0, "Smith Hong");
        Label("Title", _panel.Transform, 1, "Blacksmith", new Vector2(10f, 5f));
        // Of two crossing labels the upper one is named in the fault.
        AssertOnly(Check(), UiLayoutFaultKind.Overlap, "Window/Title");

        Sprite("Window2", _panel.Transform, 1, Vector2.Zero, 400, 200, "white").Depth = 1;
        // Title shared depth 1 with the new sprite. Raising it to 2 settles the order as Name,
        // sprite, Title, with the sprite wholly between the texts.
        _panel.Transform.Find("Title")!.GetComponent<UiLabel>()!.Depth = 2;
        Assert.Empty(Check());
    }

    /// <summary>
    /// At y 0 the pop-up hides the title whole and at y -200 it misses it. At y -30 its top edge
    /// runs through the middle of the letters, and at x 170 or 110 its left edge, at 20 or -40,
    /// cuts the words.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, false)]
    [InlineData(0f, -200f, 0f, false)]
    [InlineData(0f, -30f, 0f, true)]
    [InlineData(0f, -30f, 0.5f, true)]
    [InlineData(170f, 0f, 0f, true)]
    [InlineData(170f, 0f, 0.5f, true)]
    [InlineData(110f, 0f, 0.5f, true)]
    // A dark dim one can still read through does not hide them: only an opaque shade does.
    [InlineData(170f, 0f, 0.92f, true)]
    [InlineData(0f, -30f, 0.92f, true)]
    [InlineData(0f, -30f, 1f, false)]
    [InlineData(170f, 0f, 1f, false)]
    public void A_text_a_window_is_laid_over_in_part_shows_a_piece_of_it(float popupX, float popupY, float shadeAlpha, bool faulty)
    {
        // The title of the window behind, its glyphs about 12 px tall at y 0; the pop-up is 300 x 60. Shaded by a dim of
        // the alpha given (none at 0), an opaque one being a curtain that hides the window behind whole.
        Label("Title", _panel.Transform, 0, "Team members", width: 160);
        var popup = _ui.Panel("Popup", 5);
        // Alpha 0 in the data means that no shade is made at all, not that a clear one is laid
        // down.
        if (shadeAlpha > 0f)
        {
            var shade = Sprite("Dim", popup.Transform, 0, Vector2.Zero, 1280, 720, "white");
            shade.IsShade = true;
            shade.Color = new Color(0f, 0f, 0f, shadeAlpha);
        }
        Sprite("PopupBg", popup.Transform, 1, new Vector2(popupX, popupY), 300, 60, "white");

        var faults = Check();
        // Whatever shade lies between, a sheet's edge that cuts the words beneath shows a broken text; an opaque curtain
        // hides the window whole.
        if (faulty) AssertOnly(faults, UiLayoutFaultKind.Overlap, "Window/Title");
        else Assert.Empty(faults);
    }

    /// <summary>
    /// The list shows y -50 to 50. A row centred on either edge is cut in half, and one at 200 lies
    /// wholly outside, so nothing of it shows. In a scrolling list a cut at the lower edge is let
    /// pass, while one at the upper edge is still a fault.
    /// </summary>
    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(50f, false, true)]
    [InlineData(-50f, false, true)]
    [InlineData(200f, false, false)]
    [InlineData(50f, true, true)]
    [InlineData(-50f, true, false)]
    public void A_row_cut_by_the_edge_of_its_list_is_found_unless_the_list_scrolls_on_past_it(float rowY, bool scrolls, bool faulty)
    {
        var list = _ui.Panel("List", 1, _panel.Transform);
        list.Clipping = UiClipping.Hard;
        // Centre x and y, then width and height.
        list.BaseClipRegion = new Vector4(0f, 0f, 300f, 100f);
        if (scrolls) list.GameObject.AddComponent<UiScrollView>();
        Label("Row", list.Transform, 0, "World Map", new Vector2(0f, rowY), color: Color.White);

        var faults = Check();
        if (faulty) AssertOnly(faults, UiLayoutFaultKind.Overflow, "List/Row");
        else Assert.Empty(faults);
    }

    /// <summary>
    /// A 60 high cell at y 50 spans 20 to 80 and is cut at 50. The 120 high one at y -20 is cut at
    /// the lower edge too, at -50, but is taller than the list's 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 60, false, false)]
    [InlineData(50f, 60, false, true)]
    [InlineData(-50f, 60, false, true)]
    [InlineData(-50f, 60, true, false)]
    [InlineData(50f, 60, true, true)]
    [InlineData(200f, 60, false, false)]
    [InlineData(-20f, 120, false, false)]
    public void A_picture_cut_by_the_edge_of_its_list_is_found_as_a_text_is(float rowY, int height, bool scrolls, bool faulty)
    {
        // A row's cell in a list 100 high; one taller than the list is the ground it is shown on.
        var list = _ui.Panel("List", 1, _panel.Transform);
        list.Clipping = UiClipping.Hard;
        list.BaseClipRegion = new Vector4(0f, 0f, 300f, 100f);
        if (scrolls) list.GameObject.AddComponent<UiScrollView>();
        Sprite("Cell", list.Transform, 0, new Vector2(0f, rowY), 60, height);

        var faults = Check();
        if (faulty) AssertOnly(faults, UiLayoutFaultKind.Overflow, "List/Cell");
        else Assert.Empty(faults);
    }

    [Fact]
    public void The_same_caption_drawn_twice_in_one_place_is_one_text_but_a_shifted_copy_is_found()
    {
        Label("Caption", _panel.Transform, 0, "Bone Caller");
        // The colours differ on purpose: the same words in the same place pass as one text
        // whatever their colour.
        Label("CaptionChecked", _panel.Transform, 1, "Bone Caller", color: Color.White);
        Assert.Empty(Check());

        // A shift of 12 across and 4 up is small enough for the two texts still to cross, so they
        // now show as a doubled text.
        _panel.Transform.Find("CaptionChecked")!.LocalPosition = new Vector3(12f, 4f, 0f);
        AssertOnly(Check(), UiLayoutFaultKind.Overlap, "Window/CaptionChecked");
    }

    [Fact]
    public void A_label_over_a_shade_is_not_judged_against_one_under_it()
    {
        Label("Hint", _panel.Transform, 0, "You defeated Mira");
        var shade = Sprite("Dim", _panel.Transform, 1, Vector2.Zero, 1280, 720, "white");
        // At alpha 0.25 the lower label shows through, and an undeclared sprite like this does not
        // part the two labels.
        shade.Color = new Color(0f, 0f, 0f, 0.25f);
        Label("Title", _panel.Transform, 2, "Lines", new Vector2(10f, 5f));
        AssertOnly(Check(), UiLayoutFaultKind.Overlap, "Window/Title");

        shade.IsShade = true;
        Assert.Empty(Check());
    }

    [Fact]
    public void Labels_under_another_windows_shade_are_judged_neither_for_contrast_nor_for_overlapping()
    {
        // Gives the first label a dark ground close to its own dark colour, for the contrast
        // fault. The white label crossing it gives the overlap.
        Sprite("Strip", _panel.Transform, 0, Vector2.Zero, 300, 100, "white").Color = new Color(0.2f, 0.2f, 0.22f);
        Label("Line", _panel.Transform, 1, "Welcome", color: new Color(0.1f, 0.15f, 0.2f));
        Label("Other", _panel.Transform, 2, "Welcome", new Vector2(10f, 5f), color: Color.White);
        // Both sides are sorted, so the order in which the check reports its faults is left open.
        Assert.Equal(new[] { UiLayoutFaultKind.LowContrast, UiLayoutFaultKind.Overlap }.Order(), Check().Select(f => f.Kind).Order());

        // The new panel has depth 5, so its shade lies over the whole first window and both faults
        // go at once.
        Sprite("Dim", _ui.Panel("Popup", 5).Transform, 0, Vector2.Zero, 1280, 720, "white").IsShade = true;
        Assert.Empty(Check());
    }

    /// <summary>
    /// A line on a dark window that the window's own mask dims (a guide's, pointing at one of its controls): the player
    /// still has it to read, so it is judged as it shows through the mask. A page under another window's shade, or under
    /// its own shade with a window or a control over it to use instead (a pop-up), is out of sight.
    /// </summary>
    [Theory]
    [InlineData(0f, true, "nothing", false)]
    [InlineData(0.3f, true, "nothing", false)]
    [InlineData(0.7f, true, "nothing", true)]
    [InlineData(0.7f, true, "lifted control", true)]
    [InlineData(0.7f, true, "window", false)]
    [InlineData(0.7f, true, "control", false)]
    [InlineData(0.7f, false, "nothing", false)]
    public void A_text_its_own_panels_shade_dims_for_focus_is_judged_as_it_shows_through_the_shade(float shadeAlpha, bool ownShade, string over, bool faint)
    {
        Sprite("Bg", _panel.Transform, 0, Vector2.Zero, 1000, 600, "white").Color = new Color(0.08f, 0.08f, 0.1f);
        // Clear of the mask this is a light text on a near black ground. Under the mask at alpha
        // 0.7 the red of the text falls to 0.78 * 0.3 + 0.06 * 0.7 = 0.28 and that of the ground
        // to 0.07; at alpha 0.3 the text keeps 0.56.
        Label("Line", _panel.Transform, 1, "Pick a box", color: new Color(0.78f, 0.75f, 0.67f));
        // The shade lies at depth 2, above the line at 1, or else in a pop-up panel of its own,
        // where the line counts as out of use and is not judged.
        var shade = Sprite("Mask", ownShade ? _panel.Transform : _ui.Panel("Popup", 5).Transform, 2, Vector2.Zero, 1280, 720, "white");
        (shade.IsShade, shade.Color) = (true, new Color(0.06f, 0.08f, 0.11f, shadeAlpha));
        switch (over)
        {
            // Stands clear of the line, from x 110 and y -10 up, so it matters as a window over
            // the shade and not as a cover on the text.
            case "window": Sprite("PopupBg", _panel.Transform, 3, new Vector2(310f, 140f), 400, 300, "white"); break;
            case "control": Button("Choose", new Vector2(-300f, -200f), 3); break;
            // The button starts under the shade, at depth 1, and is lifted by a panel of its own.
            // That marks a guide pointing at a control and not a pop-up, so the line must still be
            // readable.
            case "lifted control": Button("Box", new Vector2(-300f, -200f), 1).GameObject.AddComponent<UiPanel>().Depth = 250; break;
        }

        var faults = Check();
        if (faint) AssertOnly(faults, UiLayoutFaultKind.LowContrast, "Window/Line");
        else Assert.Empty(faults);
    }

    /// <summary>
    /// The sprite reaches 50 pixels from its centre, so x 620 ends at 670, 30 past the edge at 640,
    /// and y -340 ends at -390, 30 past -360. The last row leaves by two edges, and the test asks
    /// for the top one in the words.
    /// </summary>
    [Theory]
    [InlineData(620f, 0f, "partly", "30 px past the right edge")]
    [InlineData(800f, 0f, "wholly", "px past the right edge")]
    [InlineData(0f, -340f, "partly", "30 px past the bottom edge")]
    [InlineData(-620f, 340f, "partly", "px past the top edge")]
    public void A_widget_outside_the_window_is_found(float x, float y, string how, string edge)
    {
        Sprite("Name", _panel.Transform, 0, new Vector2(x, y));

        var fault = Assert.Single(Check());
        Assert.Equal(UiLayoutFaultKind.OffScreen, fault.Kind);
        Assert.Contains(how + " outside", fault.Detail);
        Assert.Contains(edge, fault.Detail);
    }

    [Fact]
    public void A_part_parked_outside_the_window_is_one_fault()
    {
        // A bare object does not come from the scene's widget helper, so it is given the panel's
        // layer by hand.
        var drawer = new GameObject("Drawer", _panel.Transform) { Layer = _panel.GameObject.Layer };
        drawer.Transform.LocalPosition = new Vector3(-1000f, 0f, 0f);
        Sprite("DrawerBg", drawer.Transform, 0, Vector2.Zero, 300, 600);
        Label("DrawerTitle", drawer.Transform, 1, "Chat", new Vector2(0f, 200f), color: Color.White);

        // The title lies outside the window as well, but the background it stands on is already
        // reported and speaks for the whole drawer.
        AssertOnly(Check(), UiLayoutFaultKind.OffScreen, "Drawer/DrawerBg");
    }

    [Fact]
    public void A_widget_cut_by_a_clipping_panel_inside_the_window_is_neither_off_screen_nor_covering()
    {
        var list = _ui.Panel("List", 1, _panel.Transform);
        list.Clipping = UiClipping.Hard;
        // The list shows y 250 to 350, inside the window's top edge at 360.
        list.BaseClipRegion = new Vector4(0f, 300f, 400f, 100f);
        // Its rows reach past the top of the window, and one covers a button, but the list shows only its region.
        Sprite("RowTop", list.Transform, 0, new Vector2(0f, 360f), 300, 120);
        // Spans y -140 to -60, right over the button below and in a higher panel, but outside the
        // list's region, so none of it is drawn.
        Sprite("RowOut", list.Transform, 0, new Vector2(0f, -100f), 300, 80);
        Button("Back", new Vector2(0f, -100f));

        Assert.Empty(Check());
    }

    [Fact]
    public void A_shade_may_reach_past_the_window_and_alpha_0_or_inactive_widgets_count_for_nothing()
    {
        // Reaches 360 pixels past each side and 140 past the top and bottom, which would be a
        // fault for a plain sprite.
        Sprite("Dim", _panel.Transform, 0, Vector2.Zero, 2000, 1000, "white").IsShade = true;
        Sprite("Faded", _panel.Transform, 1, new Vector2(900f, 0f)).Alpha = 0f;
        Sprite("Away", _panel.Transform, 1, new Vector2(900f, 0f)).GameObject.SetActive(false);
        Button("Under", Vector2.Zero, 0);
        // Lies exactly over the button, so it would be a cover if its alpha of 0 did not take it
        // out.
        Sprite("Ghost", _panel.Transform, 5, Vector2.Zero).Alpha = 0f;

        Assert.Empty(Check());
    }

    /// <summary>
    /// A passing layer (a toast on its plate, fading as it rises out of the window) hides no control or text under it
    /// and may leave the window; its own texts are judged: in their boxes, against its plate at the strength it comes
    /// in with, and never across another passing text.
    /// </summary>
    [Theory]
    [InlineData("passes", null)]
    [InlineData("faded", null)]
    [InlineData("crosses another toast", UiLayoutFaultKind.Overlap)]
    [InlineData("faint on its plate", UiLayoutFaultKind.LowContrast)]
    [InlineData("past its box", UiLayoutFaultKind.Overflow)]
    public void A_passing_layer_hides_nothing_and_may_leave_the_window_but_its_own_texts_are_judged(string how, UiLayoutFaultKind? fault)
    {
        Button("Under", new Vector2(0f, 300f), 0);
        Label("Title", _panel.Transform, 1, "Title", new Vector2(0f, 330f), width: 80);
        var toast = _ui.Panel("Toast", 50, _panel.Transform);
        if (how == "faded") toast.Alpha = 0.3f;
        // The plate spans y 310 to 370. It hides the title and part of the button, and sticks out
        // 10 pixels above the window, so one scene tests all of these allowances.
        var plate = Sprite("Bg", toast.Transform, 1, new Vector2(0f, 340f), 300, 60, "white");
        var text = Label("Label", toast.Transform, 2, how == "past its box" ? "A toast far too long for its box" : "Saved.", new Vector2(0f, 340f), 280,
            color: how == "faint on its plate" ? new Color(0.9f, 0.9f, 0.9f) : null);
        // The box is narrowed and clamped together, so the long text is cut to 60 pixels while the
        // plate stays wide enough.
        if (how == "past its box") (text.Width, text.Overflow) = (60, UiLabelOverflow.ClampContent);
        (plate.IsPassing, text.IsPassing) = (true, true);
        // The second text is passing too: it may cover what lies under the toast, but not another
        // text of the same kind.
        if (how == "crosses another toast") Label("Next", toast.Transform, 3, "Next one", new Vector2(10f, 340f), color: new Color(0.1f, 0.1f, 0.1f)).IsPassing = true;

        var faults = Check();
        if (fault is null) Assert.Empty(faults);
        else AssertOnly(faults, fault.Value, how == "crosses another toast" ? "Toast/Next" : "Toast/Label");
    }

    [Theory]
    [InlineData("nope", true, "is not in atlas Test")]
    [InlineData("frame", false, "has no atlas")]
    [InlineData("", true, "names no sprite")]
    public void A_sprite_not_found_is_found(string name, bool withAtlas, string detail)
    {
        var sprite = Sprite("Icon", _panel.Transform, 0, Vector2.Zero, sprite: name);
        // The helper has already set the atlas, so it is taken away here. The name is then a good
        // one, and the words must blame the atlas and not the sprite.
        if (!withAtlas) sprite.Atlas = null;

        var fault = Assert.Single(Check());
        Assert.Equal(UiLayoutFaultKind.MissingSprite, fault.Kind);
        Assert.Contains(detail, fault.Detail);
    }

    /// <summary>
    /// Without an atlas, a fill is taken as a plain colour. Once it has an atlas, the empty name
    /// counts as a sprite that was not found.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_fill_without_an_atlas_draws_its_colour_but_one_with_an_atlas_must_name_its_sprite(bool withAtlas, bool missing)
    {
        var fill = Sprite("Line", _panel.Transform, 0, Vector2.Zero, 300, 4, sprite: "");
        fill.IsFill = true;
        if (!withAtlas) fill.Atlas = null;

        var faults = Check();
        if (missing) AssertOnly(faults, UiLayoutFaultKind.MissingSprite, "Window/Line");
        else Assert.Empty(faults);
    }

    /// <summary>
    /// On a ground of 0.5, a grey of 0.6 is too near. White and near black both stand far enough
    /// away, so the rule works in both directions.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(1f, false)]
    [InlineData(0.05f, false)]
    public void A_label_too_close_to_the_mean_colour_of_the_sprite_under_it_is_found(float grey, bool faint)
    {
        // The frame sprite is a mid grey (0.5).
        Sprite("Bg", _panel.Transform, 0, Vector2.Zero, 400, 200);
        Label("Text", _panel.Transform, 1, "Hello", color: new Color(grey, grey, grey));

        var faults = Check();
        if (faint) AssertOnly(faults, UiLayoutFaultKind.LowContrast, "Window/Text");
        else Assert.Empty(faults);
    }

    [Fact]
    public void An_outline_that_stands_out_keeps_a_faint_text_readable_and_the_scene_behind_is_not_judged()
    {
        Sprite("Bg", _panel.Transform, 0, Vector2.Zero, 400, 200);
        // The same 0.6 grey on the same sprite is a fault in the test before, so the black outline
        // alone makes the difference.
        var outlined = Label("Outlined", _panel.Transform, 1, "Hello", color: new Color(0.6f, 0.6f, 0.6f));
        outlined.Effect = UiLabelEffect.Outline;
        outlined.EffectColor = Color.Black;
        // At y 250 it stands well above the grey sprite, which ends at 100, so there is no sprite
        // under it to compare its colour with.
        Label("OnScene", _ui.Panel("Plates", 1).Transform, 1, "Name", new Vector2(0f, 250f), color: new Color(0.6f, 0.6f, 0.6f));

        Assert.Empty(Check());
    }

    /// <summary>
    /// The first sprite spans y -60 to -20 and hides 30 of the button's 100 rows. The badge at the
    /// corner hides 25 x 25 pixels, about 6%, which is let pass.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 0f, -40f, true)]
    [InlineData(30, 30, 40f, 40f, false)]
    [InlineData(140, 140, 0f, 0f, false)]
    public void A_control_drawn_over_in_part_is_found(int width, int height, float x, float y, bool faulty)
    {
        Button("Buy", Vector2.Zero, 1);
        // A ring round the whole button frames it; a corner badge stays under the share that counts.
        Sprite("Over", _panel.Transform, 5, new Vector2(x, y), width, height, width > 100 ? "ring" : "frame");

        var faults = Check();
        if (faulty) AssertOnly(faults, UiLayoutFaultKind.PartlyCovered, "Buy");
        else Assert.Empty(faults);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_sprite_inside_a_button_face_is_drawn_over_it_unless_declared_its_content(bool inRow, bool content)
    {
        var row = new GameObject("Row", _panel.Transform) { Layer = _panel.GameObject.Layer };
        var ok = Sprite("Ok", row.Transform, 1, Vector2.Zero, 200, 60);
        ok.GameObject.AddComponent<UiBoxCollider>();
        ok.GameObject.AddComponent<UiButton>();
        // Set to the right, from x 10 to 70, to stay clear of the icon, which ends at -20.
        // Otherwise the caption would bring a fault of its own.
        Label("OkLabel", ok.Transform, 2, "OK", new Vector2(40f, 0f), width: 60);
        // Opaque over the left 40% of the face, wholly inside it: where it lies says nothing of whether it belongs there.
        Sprite("Icon", inRow ? row.Transform : _panel.Transform, 5, new Vector2(-60f, 0f), 80, 60).IsContent = content;

        var faults = Check();
        if (content) Assert.Empty(faults);
        else AssertOnly(faults, UiLayoutFaultKind.PartlyCovered, "Row/Ok");
    }

    /// <summary>
    /// Centres the words in a 160 x 30 box, so two texts whose boxes lie a few pixels apart cross
    /// each other.
    /// </summary>
    private CanvasText PlateText(Transform parent, string name, string text, Vector2 at)
    {
        var rect = new GameObject(name, parent).AddComponent<CanvasRect>();
        rect.SizeDelta = new Vector2(160f, 30f);
        rect.AnchoredPosition = at;
        var label = rect.GameObject.AddComponent<CanvasText>();
        label.Text = text;
        label.FontSize = 20;
        label.Alignment = CanvasTextAnchor.MiddleCenter;
        return label;
    }

    /// <summary>
    /// The UiPlate on the root makes the texts below it parts of one plate, which is how the tests
    /// tell one plate's parts from another's.
    /// </summary>
    private Transform PlateRoot(Transform canvas, string name, Vector2 at)
    {
        var root = new GameObject(name, canvas).AddComponent<CanvasRect>();
        root.SizeDelta = new Vector2(200f, 100f);
        root.AnchoredPosition = at;
        root.GameObject.AddComponent<UiPlate>();
        return root.Transform;
    }

    [Theory]
    [InlineData("two parts of one plate", true)]
    [InlineData("a word over another plate", false)]
    [InlineData("a word over its own plate", true)]
    [InlineData("two plates' words", false)]
    public void Crossing_plate_parts_are_found_but_a_word_may_float_over_other_plates(string how, bool faulty)
    {
        var canvas = new GameObject("Hud").AddComponent<ScreenCanvas>().Transform;
        var hero = PlateRoot(canvas, "Hero", new Vector2(-100f, 0f));
        var wolf = PlateRoot(canvas, "Wolf", new Vector2(100f, 0f));
        PlateText(hero, "Name", "Wolfsbane", Vector2.Zero);
        // Raised by 60 and on the other plate, so the two names stay apart and any fault comes
        // from the case added below.
        PlateText(wolf, "Name", "Grey Wolf", new Vector2(0f, 60f));
        var words = new GameObject("Words", canvas).AddComponent<CanvasRect>().Transform;
        switch (how)
        {
            case "two parts of one plate": PlateText(hero, "Level", "97", new Vector2(10f, 4f)); break;
            case "a word over another plate" or "a word over its own plate":
                // Stands at the hero plate's place, 4 pixels above its name's centre, so it
                // crosses that name in both cases and just the owner differs.
                var hit = PlateText(words, "Hit", "3120", new Vector2(-100f, 4f));
                // The word hangs under Words, outside both plates, so Owner is what ties it to one
                // of them. Owned by the hero it crosses its own plate's name, a fault; owned by
                // the wolf it merely floats past.
                hit.GameObject.AddComponent<UiPlateWord>().Owner = (how == "a word over its own plate" ? hero : wolf).GameObject.GetComponent<UiPlate>();
                break;
            case "two plates' words":
                // The two words lie 4 and 2 pixels apart, clear of both plates' names, so they
                // cross each other and nothing else.
                PlateText(words, "HeroHit", "3120", new Vector2(300f, 200f)).GameObject.AddComponent<UiPlateWord>().Owner = hero.GameObject.GetComponent<UiPlate>();
                PlateText(words, "WolfHit", "880", new Vector2(304f, 202f)).GameObject.AddComponent<UiPlateWord>().Owner = wolf.GameObject.GetComponent<UiPlate>();
                break;
        }

        var faults = Check();
        if (!faulty) Assert.Empty(faults);
        else Assert.Equal(UiLayoutFaultKind.Overlap, Assert.Single(faults).Kind);
    }

    /// <summary>
    /// The text box is 30 high, so at y 350 it ends at 365, 5 pixels past the window's top edge. A
    /// plate follows something in the scene and may leave the view whole, so y 500 is no fault,
    /// while a plain sprite wholly outside is one.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(350f, true)]
    [InlineData(500f, false)]
    public void A_plate_cut_by_the_window_edge_is_found_but_one_wholly_outside_is_not_seen(float y, bool faulty)
    {
        var canvas = new GameObject("Hud").AddComponent<ScreenCanvas>().Transform;
        PlateText(PlateRoot(canvas, "Rival", new Vector2(0f, y)), "Bubble", "Anyone up for the general?", Vector2.Zero);

        var faults = Check();
        if (faulty) AssertOnly(faults, UiLayoutFaultKind.OffScreen, "Rival/Bubble");
        else Assert.Empty(faults);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_outside_its_dialog_is_found_whether_the_frame_is_its_background_or_declared(bool declared)
    {
        Sprite("Bg", _panel.Transform, 0, Vector2.Zero, 500, 300, "white");
        if (declared)
        {
            // A full-screen backdrop lies lowest; the dialog's own frame is declared.
            _panel.Transform.Find("Bg")!.GetComponent<UiSprite>()!.SetSize(1280, 720);
            Sprite("Frame", _panel.Transform, 0, Vector2.Zero, 500, 300).IsFrame = true;
        }
        var ok = Button("Ok", new Vector2(0f, -100f), 1);
        Label("OkLabel", ok.Transform, 2, "OK", width: 90);
        // Spans y -270 to -170, wholly below the 300 high dialog, which ends at -150. The other
        // button ends exactly on that edge and passes.
        Button("Next", new Vector2(0f, -220f), 1);

        AssertOnly(Check(), UiLayoutFaultKind.OutsideFrame, "Window/Next");
    }

    [Theory]
    [InlineData("dialog", 40f, false)]
    [InlineData("dialog", 220f, true)]
    [InlineData("clip", 220f, false)]
    [InlineData("lifted row", 220f, false)]
    public void A_widget_outside_a_dialog_its_document_opens_over_itself_is_found(string how, float y, bool faulty)
    {
        // The document's frame holds the whole dialog; the dialog dims the document and holds its parts in its frame, in
        // the group that moves it as one. A panel inside the document that dims nothing (a list's clip) is judged by the
        // document, and a cover that lifts a chosen row over its shade, with its choices beside it, has no frame.
        Sprite("Bg", _panel.Transform, 0, Vector2.Zero, 1200, 640);
        // At y 220 the emblem spans 180 to 260, past the dialog's edge at 150 but inside the
        // document's at 320. It is therefore a fault if the dialog is the frame and none if the
        // document is.
        var dialog = _ui.Panel("Level", 30, _panel.Transform);
        // The shade is what makes the inner panel a dialog with a frame of its own. Without it the
        // panel is judged as part of the document.
        if (how != "clip") Sprite("Dim", dialog.Transform, 0, Vector2.Zero, 1280, 720, "white").IsShade = true;
        var content = new GameObject("Con", dialog.Transform) { Layer = _panel.GameObject.Layer };
        Sprite("LevelBg", content.Transform, 1, Vector2.Zero, 500, 300, "bevel");
        // The lifted row hangs straight on the dialog panel, not in the group that holds the
        // background, so that background is not its frame.
        Sprite("Emblem", how == "lifted row" ? dialog.Transform : content.Transform, 2, new Vector2(0f, y), 80, 80, "white");

        var faults = Check();
        // The silent cases rule out this one kind of fault and leave others open.
        if (faulty) AssertOnly(faults, UiLayoutFaultKind.OutsideFrame, "Window/Level/Con/Emblem");
        else Assert.DoesNotContain(faults, f => f.Kind == UiLayoutFaultKind.OutsideFrame);
    }

    /// <summary>
    /// The picture is 96 high, so its lower edge lies at -48, right through the caption's middle in
    /// the second case. At -90 the caption is clear below it.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(-48f, true)]
    [InlineData(-90f, false)]
    public void A_caption_across_the_rim_of_the_picture_under_it_is_found(float y, bool faulty)
    {
        // A map place's picture, too small to be its window's frame, with its caption on it, across its lower edge or under it.
        Sprite("Place", _panel.Transform, 0, Vector2.Zero, 150, 96);
        Label("Level", _panel.Transform, 1, "Opens at level 50", new Vector2(0f, y), width: 150, color: Color.White);

        var faults = Check();
        if (faulty) AssertOnly(faults, UiLayoutFaultKind.OutsideFrame, "Window/Level");
        else Assert.Empty(faults);
    }

    [Theory]
    [InlineData("stray", -20f, 138, "Manor/Glow")]
    [InlineData("through", 0f, 138, "Manor/Caption")]
    [InlineData("far under", -60f, 138, null)]
    [InlineData("rule", -20f, 600, null)]
    [InlineData("beside", -20f, 40, null)]
    [InlineData("child", -20f, 138, null)]
    [InlineData("declared", -20f, 138, null)]
    [InlineData("declared elsewhere", -20f, 138, "Window/Glow")]
    public void A_stroke_under_or_through_a_text_it_does_not_underline_is_found(string how, float y, int width, string? faultAt)
    {
        // A button's caption, its glyphs about 16 px tall at y 0, with a 6 px stroke under it or across it, which cuts
        // it; a rule much wider than the caption parts the page, and one to the side of the text is not under it.
        var button = new GameObject("Manor", _panel.Transform) { Layer = _panel.GameObject.Layer };
        var caption = Label("Caption", button.Transform, 2, "Family area", width: 128);
        // The parent decides whose stroke it is. Under the caption it belongs to the text, and
        // beside it in the button it needs declaring. From the panel a declaration does not help,
        // as the stroke is no neighbour of the caption.
        var parent = how switch { "child" => caption.Transform, "declared elsewhere" => _panel.Transform, _ => button.Transform };
        var x = how == "beside" ? 120f : 0f;
        var stroke = Sprite("Glow", parent, 3, new Vector2(x, y), width, 6, "white");
        // True for both "declared" and "declared elsewhere", so those two rows differ in the
        // parent alone.
        stroke.IsUnderline = how.StartsWith("declared");

        var faults = Check();
        // A stroke under the text is itself at fault, while one through the text is reported on
        // the caption it cuts.
        if (faultAt is null) Assert.Empty(faults);
        else AssertOnly(faults, UiLayoutFaultKind.Overlap, faultAt);
    }

    /// <summary>
    /// The column's lower edge is at -172. A 100 high cell at -118 ends at -168, on the 4 pixel
    /// rim; at -122 it ends flush with the edge and passes; at -140 it ends at -190, across the
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 100, 100, false)]
    [InlineData(0f, -100f, 100, 100, false)]
    [InlineData(0f, -118f, 100, 100, true)]
    [InlineData(0f, -122f, 100, 100, false)]
    [InlineData(0f, -140f, 100, 100, true)]
    [InlineData(0f, -260f, 100, 100, false)]
    [InlineData(0f, -170f, 12, 12, false)]
    [InlineData(50f, -155f, 40, 40, false)]
    [InlineData(0f, 0f, 126, 60, false)]
    public void A_cell_on_or_across_the_rim_of_the_column_under_it_is_found(float x, float y, int width, int height, bool faulty)
    {
        // A reward column 344 high, too small to be its window's frame, with a cell in it: clear of its lower rim, 4 px
        // inside it, flush with its edge, across it, or under the column. A small mark on the rim is no cell, a small one
        // in a corner is a corner piece (a close button), and a row from side to side fills the column.
        Sprite("Column", _panel.Transform, 0, Vector2.Zero, 130, 344, "bevel");
        Sprite("Cell", _panel.Transform, 1, new Vector2(x, y), width, height, "bevel").Type = UiSpriteType.Sliced;

        var faults = Check();
        if (faulty) AssertOnly(faults, UiLayoutFaultKind.OutsideFrame, "Window/Cell");
        else Assert.Empty(faults);
    }

    /// <summary>
    /// The flat "frame" sprite replaces the bevelled one as the column, so the place that was on
    /// the rim at -118 becomes harmless, while -140 still crosses the edge.
    /// </summary>
    [Theory]
    [InlineData(-118f, false)]
    [InlineData(-140f, true)]
    public void A_plain_ground_has_no_rim_but_a_cell_across_its_edge_is_found(float y, bool faulty)
    {
        Sprite("Column", _panel.Transform, 0, Vector2.Zero, 130, 344);
        Sprite("Cell", _panel.Transform, 1, new Vector2(0f, y), 100, 100, "bevel").Type = UiSpriteType.Sliced;

        var faults = Check();
        if (faulty) AssertOnly(faults, UiLayoutFaultKind.OutsideFrame, "Window/Cell");
        else Assert.Empty(faults);
    }

    /// <summary>
    /// "tile" and "frame" show the same grey, so what parts them is the role in the atlas. A small
    /// tile passes, as does one whose widget is declared a fill.
    /// </summary>
    [Theory]
    [InlineData("tile", 100, false, true)]
    [InlineData("tile", 20, false, false)]
    [InlineData("tile", 100, true, false)]
    [InlineData("frame", 100, false, false)]
    public void A_flat_tile_drawn_large_is_a_placeholder_unless_declared_a_fill(string sprite, int size, bool fill, bool faulty)
    {
        Sprite("Marker", _panel.Transform, 0, Vector2.Zero, size, size, sprite).IsFill = fill;

        var faults = Check();
        if (faulty) AssertOnly(faults, UiLayoutFaultKind.Placeholder, "Window/Marker");
        else Assert.Empty(faults);
    }

    /// <summary>
    /// The doubled backslashes put a backslash and a letter on screen, a fault, while the real line
    /// break below them is fine. Colour marks are a fault when the label does not read them and so
    /// shows them as text.
    /// </summary>
    [Theory]
    [InlineData("UIBag_Title", true, true)]
    [InlineData("Bag: UIBag_Title", true, true)]
    [InlineData("Invalid Dic UIShop_Buy", true, true)]
    [InlineData("{0} silver", true, true)]
    [InlineData("The board is empty.\\nAsk later.", true, true)]
    [InlineData("Name:\\tBob", true, true)]
    [InlineData("The board is empty.\nAsk later.", true, false)]
    [InlineData("[ff0000]Bob[-]", false, true)]
    [InlineData("[[ff0000]Bob", true, false)]
    [InlineData("[ff0000]Bob[-]", true, false)]
    [InlineData("Bag", true, false)]
    public void A_label_showing_a_key_a_format_an_escape_or_marks_is_found(string text, bool readsMarks, bool faulty)
    {
        // The rules belong to this test's own scene, so they do not reach other tests. The key is
        // also found inside a longer text, as in "Bag: UIBag_Title".
        _ui.Ui.TextRules.AddKeys(["UIBag_Title"], "a language key");
        _ui.Ui.TextRules.AddPattern(new System.Text.RegularExpressions.Regex("^Invalid Dic "), "a language key not found");
        var label = Label("Title", _panel.Transform, 0, text, width: 400);
        label.SupportMarks = readsMarks;

        var faults = Check();
        if (faulty) AssertOnly(faults, UiLayoutFaultKind.RawText, "Window/Title");
        else Assert.Empty(faults);
    }

    [Fact]
    public void The_contrast_ratio_runs_from_1_to_21()
    {
        // With the usual 0.05 added to both luminances, white on black gives 1.05 / 0.05 = 21, and
        // two equal colours give 1 whatever their brightness. The last argument is the number of
        // decimals compared.
        Assert.Equal(21f, UiLayoutCheck.Contrast(Vector3.One, Vector3.Zero), 2);
        Assert.Equal(1f, UiLayoutCheck.Contrast(new Vector3(0.3f), new Vector3(0.3f)), 3);
    }
}
