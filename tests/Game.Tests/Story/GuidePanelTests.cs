/*
 * Opens the guide panel and the guide dialog on a test game and checks what they show and what
 * they report back. Some tests call the panels directly, with rows built by Step and sizes given
 * by hand; others send the guide module's events and let the panels react. The module is replaced
 * by one that only notes the operations it receives, so a button press shows up in _ops and sets
 * no guide logic going.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Story;
using Game.Tests.Ui.Tips;
using Game.Ui.Story;

namespace Game.Tests.Story;

/// <summary>The two guide panels over their packaged assets, driven as the runtime drives them.</summary>
public sealed class GuidePanelTests : IDisposable
{
    /// <summary>
    /// Column names for Step, which lists its values in this same order; adding or moving one means
    /// changing both.
    /// </summary>
    private static readonly string[] Titles =
        ["id", "IsForce", "showMask", "highlight", "highlightSize", "arrawPos", "panelID", "arrawText", "headId", "headName", "skipStep"];

    private readonly TipsFixture _f = new();
    private readonly List<string> _ops = new();
    private readonly RecordingGuide _guide;

    /// <summary>
    /// Does not call the base, so operations from the panels end here. Events sent through it still
    /// reach the panels, since only OnOperate is overridden.
    /// </summary>
    private sealed class RecordingGuide(List<string> ops) : RuDataGuide
    {
        public override void OnOperate(KaDataOperate operate) => ops.Add(operate.GetType().Name);
    }

    public GuidePanelTests()
    {
        _guide = _f.Add(new RecordingGuide(_ops));
        _f.Add(new RuDataPlayer());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Showing may take several steps, so this waits until the panel is up. If the panel is of
    /// another class the cast gives null, and the test fails on first use.
    /// </summary>
    private T Show<T>(RuUIPanelType type) where T : class
    {
        _f.Game.UIManager.Show((int)type, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)type));
        return (_f.Game.UIManager.GetPanel((int)type) as T)!;
    }

    /// <summary>
    /// Builds a step row through the same Read call that takes titles and cells as text. showMask
    /// and highlight are 1 for every row, so differences between steps come from the parameters.
    /// </summary>
    private static RuCfgGuideStepTab Step(string force, string rot, string text, string skip, string size = "")
    {
        var step = new RuCfgGuideStepTab();
        step.Read(Titles, ["1", force, "1", "1", size, rot, "0", text, "250001", "Elder", skip]);
        return step;
    }

    [Fact]
    public void The_arrow_follows_its_rotation_the_bubble_keeps_its_least_size_and_the_text_breaks_at_the_marks()
    {
        var guide = Show<RuUIPanelGuide>(RuUIPanelType.UIPanelGuide);
        // The frame is 5 wider on each side, so 100 by 40 becomes 110 by 50. Rotation 1 turns the
        // head to 270 degrees and puts it 15 below the frame's lower edge, which is 25 from the
        // centre. Skip value 2 shows neither button.
        guide.SetGuideInfo(Step("1", "1", "A&&B", "2"), 0, 0, 100, 40, null, showHead: true);

        Assert.Equal("A\nB", guide.HintText);
        Assert.Equal((110, 50), guide.HighLight);
        Assert.Equal(270f, guide.Head!.LocalRotation.Z);
        Assert.Equal(-(25f + 15f), guide.Head.LocalPosition.Y);
        Assert.True(guide.Bubble!.SpriteWidth >= RuUIPanelGuide.MinArrowWidth && guide.Bubble.SpriteHeight >= RuUIPanelGuide.MinArrowHeight);
        Assert.True(guide.Mask!.Visible);
        Assert.False(guide.IsLeftSkipShown || guide.IsRightSkipShown);

        // A second step on the same panel shows that leftovers are cleared: the bubble and mask go
        // and the left skip button appears. The mask is gone although showMask is still 1, as
        // IsForce is now 0.
        guide.SetGuideInfo(Step("0", "3", "", "0", size: "1_2_3"), 0, 0, 60, 20, null, showHead: true);
        Assert.Equal((110, 50), guide.HighLight); // three parts keep the frame of the step before
        Assert.Equal(0f, guide.Head.LocalRotation.Z);
        Assert.False(guide.Bubble.Visible);
        Assert.False(guide.Mask.Visible);
        Assert.True(guide.IsLeftSkipShown);
    }

    /// <summary>
    /// Adds a widget at a place relative to its parent, so the sizes and offsets in a test can be
    /// added up directly.
    /// </summary>
    private static T Part<T>(Transform parent, string name, int width, int height, float x, float y) where T : UiWidget, new()
    {
        var node = new GameObject(name);
        node.Transform.SetParent(parent);
        node.Transform.LocalPosition = new System.Numerics.Vector3(x, y, 0f);
        var widget = node.AddComponent<T>();
        (widget.Width, widget.Height) = (width, height);
        return widget;
    }

    [Fact]
    public void A_hub_button_is_framed_round_what_it_draws_its_caption_by_its_text_not_its_box()
    {
        // A hub button: no widget of its own, a 60 x 60 icon, a key cap on its top left corner and a short caption in a
        // box wider than the icon, which reaches under the next button's key cap.
        var button = new GameObject("BtnBag").Transform;
        button.Position = new System.Numerics.Vector3(100f, 50f, 0f);
        // The icon spans -30 to 30 and the key cap -35 to -13, so together they are 65 wide with
        // their centre at -2.5. The caption's box would span -37 to 37 and make it 74, which is
        // how the test tells text from box.
        Part<UiSprite>(button, "SpriteBg", 60, 60, 0f, 0f);
        Part<UiSprite>(button, "KeyHint", 22, 18, -24f, 24f);
        var caption = Part<UiLabel>(button, "Label", 74, 20, 0f, -30f);
        caption.FontSize = 15;
        caption.Text = "Bag";

        var size = GuideHelper.GetWidgetSize(button);
        var centre = GuideHelper.GetControlPovitOffset(button);
        Assert.Equal(65f, size.X); // the cap's left edge to the icon's right
        Assert.InRange(size.Y, 63f, 75f); // the cap's top to the caption's printed foot, not its box's
        Assert.Equal(-2.5f, centre.X);

        var guide = Show<RuUIPanelGuide>(RuUIPanelType.UIPanelGuide);
        guide.SetGuideInfo(Step("1", "2", "Open your bag", "0"), centre.X, centre.Y, size.X, size.Y, button, showHead: true);
        // The measured 65 plus 5 on each side makes 75, and the frame and its outline must agree
        // on it.
        Assert.Equal(75, guide.HighLight.Width);
        Assert.All(new[] { guide.Frame!, guide.FrameOutline! }, frame => Assert.Equal((75, (int)size.Y + 10), (frame.SpriteWidth, frame.SpriteHeight)));
    }

    [Fact]
    public void The_hint_bubble_slides_along_its_pointer_off_a_caption_it_would_cover()
    {
        var guide = Show<RuUIPanelGuide>(RuUIPanelType.UIPanelGuide);
        var camera = _f.Game.UIManager.GetUICamera()!;
        // The first placement has no caption near it and serves as the baseline that the second is
        // compared with.
        guide.SetGuideInfo(Step("1", "2", "Open your bag", "0"), 0, 0, 60, 60, null, showHead: true);
        var at = new System.Numerics.Vector2(600f, 60f);
        guide.UpdateArrowPos(at);
        _f.Host.Step();
        var bubble = guide.Bubble!.CachedTransform.GameObject.GetComponent<UiSprite>()!;
        var centred = bubble.WorldRect;

        // A caption under the bubble's left end, as the hub's Cam button stands beside the Bag button.
        var cam = new GameObject("Cam");
        cam.Transform.SetParent(guide.GetPanelRoot());
        cam.Layer = guide.GetPanelRoot()!.GameObject.Layer;
        // The caption's centre lies 20 inside the bubble's left end and at its height, so a bubble
        // that stayed put would cover it. It shares the panel's layer.
        cam.Transform.Position = new System.Numerics.Vector3(centred.XMin + 20f, centred.Center.Y, 0f);
        var caption = cam.AddComponent<UiLabel>();
        (caption.Width, caption.Height, caption.Text) = (60, 30, "Cam");
        _f.Host.Step();
        // The target moves by one unit only, so a larger shift of the bubble comes from the
        // caption.
        guide.UpdateArrowPos(at + System.Numerics.Vector2.UnitX);
        _f.Host.Step();

        var placed = bubble.WorldRect;
        var word = caption.WorldRect;
        var printed = caption.PrintedSize;
        // The edge to clear is that of the printed word, half its printed width from the centre,
        // and not the edge of the 60 wide box.
        Assert.True(placed.XMin > word.Center.X + printed.X / 2f, $"{placed} over the caption at {word.Center}");
        var pointer = guide.Head!.CachedTransform.Position.X;
        // However far the bubble slides, its pointer must still lie between its two ends, and its
        // height may change by no more than 1.
        Assert.InRange(pointer, placed.XMin, placed.XMax);
        Assert.Equal(centred.Center.Y, placed.Center.Y, 1f);
    }

    [Fact]
    public void A_dialog_line_of_time_minus_1_lasts_3_seconds_on_the_guide_layer()
    {
        var dialog = Show<RuUIPanelGuideDialog>(RuUIPanelType.UIPanelGuideDialog);
        dialog.SetCameraMaskLayer();
        dialog.SetDialogContent(Step("0", "0", "", "1"), "Elder", 250001, "Listen.", -1f, RuDirction.Left, canTouch: false);
        // The camera draws only layers 29 and 19 while the dialog narrows it. The reset at the end
        // brings layer 8 back in place of 29, and 19 is kept throughout.
        Assert.Equal((1 << 29) | (1 << 19), _f.Game.UIManager.GetUICamera()!.CullingMask);
        Assert.True(dialog.IsRightSkipShown);

        // This line may not be touched away, so the touch has to leave _ops empty. At 2.8 seconds
        // the line still runs, and at 3.2 it has ended by itself.
        dialog.Line.Touch();
        _f.StepSeconds(2.8f);
        Assert.Empty(_ops);
        _f.StepSeconds(0.4f);
        Assert.Equal(["OpStoryDialogEnd"], _ops);

        dialog.ResetCameraMaskLayer();
        Assert.Equal((1 << 8) | (1 << 19), _f.Game.UIManager.GetUICamera()!.CullingMask);
    }

    /// <summary>
    /// Raises the click on the button directly, without a pointer or a hit test. A button that
    /// cannot be found makes the test throw.
    /// </summary>
    private static void Press(KaUIPanel panel, string button) =>
        ((IUiEventHandler)KaTools.FindChild(button, panel.GetPanelRoot(), false)!.GameObject.GetComponent<UiButton>()!).OnClick();

    [Fact]
    public void The_guide_dialog_shows_the_line_the_guide_names_narrows_the_camera_when_told_and_a_tap_ends_the_line()
    {
        var dialog = Show<RuUIPanelGuideDialog>(RuUIPanelType.UIPanelGuideDialog);
        var step = new RuCfgGuideStepTab();
        // Line index 0 reads the columns that end in 1. The line would run for 5 seconds, but no
        // time is stepped here, so its end can only come from the tap.
        step.Read(["id", "headId", "headName", "storyCount", "storyInfo1", "storyTime1", "storyPos1", "canTouch1", "skipStep"],
            ["5", "250001", "Elder", "1", "Go north.", "5", "0", "1", "1"]);
        var line = new RuDataGuide.EventGuideDialogLine { Step = step, Line = 0 };
        _guide.SendDataEvent(line);
        // The dialog sets this on the event object while handling it, which is how the sender
        // learns that the line was taken up.
        Assert.True(line.Shown);
        Assert.True(dialog.IsDialogShown);
        Assert.Equal(("Elder", "Go north."), (dialog.Line.NameText, dialog.Line.ContentText));
        Assert.True(dialog.IsRightSkipShown);

        _guide.SendDataEvent(new RuDataGuide.EventGuideCameraMask { On = true });
        Assert.Equal((1 << 29) | (1 << 19), _f.Game.UIManager.GetUICamera()!.CullingMask);
        // The tap counts because canTouch1 is 1; the skip button reports an operation of its own.
        Press(dialog, "NextBtn");
        Assert.Equal(["OpStoryDialogEnd"], _ops);
        Press(dialog, "RightBtn");
        Assert.Equal(["OpStoryDialogEnd", "OpSkipGuide"], _ops);

        _guide.SendDataEvent(new RuDataGuide.EventGuideCameraMask { On = false });
        Assert.Equal((1 << 8) | (1 << 19), _f.Game.UIManager.GetUICamera()!.CullingMask);
        _guide.SendDataEvent(new RuDataGuide.EventGuideDialogHidden());
        Assert.False(dialog.IsDialogShown);
        // Shows the line again so that the reset has an open dialog to close; it must take the
        // skip button away too.
        _guide.SendDataEvent(line);
        _guide.SendDataEvent(new RuDataGuide.EventGuideReset());
        Assert.False(dialog.IsDialogShown || dialog.IsRightSkipShown);
    }

    [Fact]
    public void The_guide_panel_points_locks_and_lets_go_as_the_guide_tells_it()
    {
        var guide = Show<RuUIPanelGuide>(RuUIPanelType.UIPanelGuide);
        var control = new GameObject("BtnOk").Transform;
        // Sending the event does what a direct SetGuideInfo call does in the tests above: text,
        // mask and skip button all follow from the step.
        _guide.SendDataEvent(new RuDataGuide.EventGuidePoint { Step = Step("1", "1", "Press", "0"), Size = new(100f, 40f), Control = control, ShowHead = true });
        Assert.Equal("Press", guide.HintText);
        Assert.True(guide.Mask!.Visible);
        Assert.True(guide.IsLeftSkipShown);
        Press(guide, "LeftBtn");
        Assert.Equal(["OpSkipGuide"], _ops);

        _guide.SendDataEvent(new RuDataGuide.EventGuideScreenLock { Locked = true });
        Assert.True(guide.IsLockScreen);
        // The end of an auto walk releases the lock even though it was the screen lock event that
        // set it, and the start of a walk locks the screen by itself.
        _guide.SendDataEvent(new RuDataGuide.EventGuideAutoWalk { Walking = false });
        Assert.False(guide.IsLockScreen);
        _guide.SendDataEvent(new RuDataGuide.EventGuideAutoWalk { Walking = true });
        Assert.True(guide.IsLockScreen);

        // Sent while the mask, the lock and the skip button are all on, so each of the checks
        // below needs the reset to have cleared something.
        _guide.SendDataEvent(new RuDataGuide.EventGuideReset());
        Assert.False(guide.Mask.Visible || guide.IsLockScreen || guide.IsLeftSkipShown);
        Assert.False(guide.HoldsDialog);
    }
}
