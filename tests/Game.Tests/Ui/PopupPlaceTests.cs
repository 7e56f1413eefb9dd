/*
 * Checks where KaUIPopupPlace puts a pop-up's frame, with widgets built by hand on a headless host
 * and no game panels. The constructor makes a page at depth 0 and a dimmed pop-up at depth 10
 * above it. Each placing test adds lines or a pressed cell to the page, places the frame, and then
 * judges it by its rectangle and by the layout check. Coordinates start at the middle of a 1280 by
 * 720 window, so the window runs from -640 to 640 and from -360 to 360.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Ui;

/// <summary>A pop-up placed over a page: beside what was pressed, inside the window, its frame cutting no line of the page.</summary>
public sealed class PopupPlaceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UiRoot _root = UiRoot.Create();
    private readonly UiAtlas _atlas = OpaqueAtlas();
    private readonly Transform _page, _popup;

    public PopupPlaceTests()
    {
        _page = Panel("Page", 0);
        _popup = Panel("Popup", 10);
        var dim = Widget<UiSprite>("Dim", _popup, 0, 1280, 720);
        (dim.IsShade, dim.Color) = (true, new Color(0f, 0f, 0f, 0.5f));
    }

    private static UiAtlas OpaqueAtlas()
    {
        var image = UiImage.FromPixels("Test", 8, 8);
        // Each byte is set to 255, alpha included, so the "white" sprite is solid wherever it is
        // drawn.
        Array.Fill(image.Pixels!, (byte)255);
        var atlas = new UiAtlas("Test", image);
        atlas.Add(new UiSpriteData("white", 0, 0, 8, 8, Role: UiSpriteRole.Fill));
        return atlas;
    }

    public void Dispose() => _host.Dispose();

    private Transform Panel(string name, int depth)
    {
        var go = new GameObject(name, _root.Camera!.Transform) { Layer = KaLayers.WidgetUI };
        go.AddComponent<UiPanel>().Depth = depth;
        return go.Transform;
    }

    private T Widget<T>(string name, Transform parent, int depth, int width, int height, float x = 0f, float y = 0f) where T : UiWidget, new()
    {
        var go = new GameObject(name, parent) { Layer = KaLayers.WidgetUI };
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        var widget = go.AddComponent<T>();
        widget.Depth = depth;
        widget.SetSize(width, height);
        if (widget is UiSprite sprite) (sprite.Atlas, sprite.SpriteName) = (_atlas, "white");
        return widget;
    }

    /// <summary>
    /// The offset sits on the sheet and the frame stays at the sheet's middle, so a frame at (0, 0)
    /// covers -200 to 200 across and -150 to 150 up.
    /// </summary>
    private Transform Frame(float x, float y)
    {
        var sheet = new GameObject("Sheet", _popup) { Layer = KaLayers.WidgetUI }.Transform;
        sheet.LocalPosition = new Vector3(x, y, 0f);
        return Widget<UiSprite>("Frame", sheet, 1, 400, 300).Transform;
    }

    private void Line(string name, string text, float x, float y) =>
        Widget<UiLabel>(name, _page, 2, 300, 30, x, y).Text = text;

    private List<UiLayoutFault> Faults()
    {
        // A frame is run first so that the check sees the widgets after the latest change. Faults
        // of other kinds are dropped, as they say nothing about placing.
        _host.Step();
        return [.. new UiLayoutCheck(UiSystem.Of(_host.World)).Run().Where(f => f.Kind is UiLayoutFaultKind.Overlap or UiLayoutFaultKind.OffScreen)];
    }

    private UiRect Placed(Transform frame) => UiBounds.Relative(_popup, frame)!.Value;

    [Theory]
    // A line the frame's right edge crosses, one its top edge crosses, and both.
    [InlineData(200f, 0f, 0f, 300f)]
    [InlineData(0f, 150f, 300f, 0f)]
    [InlineData(200f, 150f, 0f, 0f)]
    public void Its_frame_is_moved_off_the_lines_beneath_it_cuts(float lineX, float lineY, float otherX, float otherY)
    {
        // Lines are 300 by 30 round their position: one at (200, 0) runs from 50 to 350 across, so
        // the frame's right edge at 200 goes through it.
        Line("Cut", "Materials and more", lineX, lineY);
        Line("Other", "Items", otherX, otherY);
        var frame = Frame(0f, 0f);
        // The fault must be there before the move, or the empty list afterwards would prove
        // nothing.
        Assert.NotEmpty(Faults());

        new KaUIPopupPlace(_popup).Place(frame);

        Assert.Empty(Faults());
        var placed = Placed(frame);
        Assert.True(placed.XMin >= -640f && placed.XMax <= 640f && placed.YMin >= -360f && placed.YMax <= 360f, $"outside the window: {placed}");
    }

    [Fact]
    public void Over_nothing_it_keeps_its_place_and_beside_a_press_it_stands_by_the_control()
    {
        var frame = Frame(0f, 0f);
        _host.Step();
        new KaUIPopupPlace(_popup).Place(frame);
        Assert.Equal(new UiRect(-200f, -150f, 200f, 150f), Placed(frame));

        // The cell is 80 wide round -500, so its right edge is at -460. A frame beside it on the
        // right may start up to 20 units further on.
        var cell = Widget<UiSprite>("Cell", _page, 1, 80, 80, -500f, 0f);
        cell.GameObject.AddComponent<UiBoxCollider>();
        UiSystem.Of(_host.World).Events.Select(cell.GameObject);
        _host.Step();
        new KaUIPopupPlace(_popup, KaUIPopupPlace.Side.Right).Place(frame);
        var placed = Placed(frame);
        Assert.True(placed.XMin >= -460f && placed.XMin <= -440f, $"not beside the cell: {placed}");
        Assert.Empty(Faults());
    }

    /// <summary>
    /// A question stands round its own place whatever control was pressed to ask it, and the words of the window
    /// beneath a dim they are read through keep its edges off them as undimmed ones do.
    /// </summary>
    [Fact]
    public void A_question_moves_round_its_own_place_off_words_read_through_a_dim()
    {
        _popup.Find("Dim")!.GetComponent<UiSprite>()!.Color = new Color(0f, 0f, 0f, 0.5f);
        Line("Cut", "Family: Iron Fang", 200f, 0f);
        var cell = Widget<UiSprite>("Cell", _page, 1, 80, 80, -500f, 0f);
        cell.GameObject.AddComponent<UiBoxCollider>();
        UiSystem.Of(_host.World).Events.Select(cell.GameObject);
        var frame = Frame(0f, 0f);
        Assert.NotEmpty(Faults());

        // The cell is still selected here, so a placing that followed the press would start the
        // frame between -460 and -440. The check below asks for a left edge past -440.
        KaUIPopupPlace.RoundOwnPlace(_popup).Place(frame);

        Assert.Empty(Faults());
        var placed = Placed(frame);
        Assert.True(placed.XMin > -440f && MathF.Abs(placed.Center.X) <= 320f, $"not round its own place: {placed}");
    }

    [Fact]
    public void A_sheet_still_put_away_counts_at_its_full_size_where_it_will_slide_in()
    {
        var frame = Frame(0f, 0f);
        var sheet = frame.Parent!;
        // The rectangle is computed for a target position while the sheet is inactive: 400 wide
        // round x 300 gives 100 to 500.
        sheet.GameObject.SetActive(false);
        Assert.Equal(new UiRect(100f, -150f, 500f, 150f), KaUIPopupPlace.SheetAt(sheet, frame, new Vector3(300f, 0f, 0f)));
    }
}
