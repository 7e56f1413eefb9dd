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
    private static readonly string[] Titles =
        ["id", "IsForce", "showMask", "highlight", "highlightSize", "arrawPos", "panelID", "arrawText", "headId", "headName", "skipStep"];

    private readonly TipsFixture _f = new();
    private readonly List<string> _ops = new();

    private sealed class RecordingGuide(List<string> ops) : RuDataGuide
    {
        public override void OnOperate(KaDataOperate operate) => ops.Add(operate.GetType().Name);
    }

    public GuidePanelTests()
    {
        _f.Add(new RecordingGuide(_ops));
        _f.Add(new RuDataPlayer());
    }

    public void Dispose() => _f.Dispose();

    private T Show<T>(RuUIPanelType type) where T : class
    {
        _f.Game.UIManager.Show((int)type, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)type));
        return (_f.Game.UIManager.GetPanel((int)type) as T)!;
    }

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
        guide.SetGuideInfo(Step("1", "1", "A&&B", "2"), 0, 0, 100, 40, null, showHead: true);

        Assert.Equal("A\nB", guide.HintText);
        Assert.Equal((110, 50), guide.HighLight);
        Assert.Equal(270f, guide.Head!.LocalRotation.Z);
        Assert.Equal(-(25f + 15f), guide.Head.LocalPosition.Y);
        Assert.True(guide.Bubble!.SpriteWidth >= RuUIPanelGuide.MinArrowWidth && guide.Bubble.SpriteHeight >= RuUIPanelGuide.MinArrowHeight);
        Assert.True(guide.Mask!.Visible);
        Assert.False(guide.IsLeftSkipShown || guide.IsRightSkipShown);

        guide.SetGuideInfo(Step("0", "3", "", "0", size: "1_2_3"), 0, 0, 60, 20, null, showHead: true);
        Assert.Equal((110, 50), guide.HighLight); // three parts keep the frame of the step before
        Assert.Equal(0f, guide.Head.LocalRotation.Z);
        Assert.False(guide.Bubble.Visible);
        Assert.False(guide.Mask.Visible);
        Assert.True(guide.IsLeftSkipShown);
    }

    [Fact]
    public void A_dialog_line_of_time_minus_1_lasts_3_seconds_on_the_guide_layer()
    {
        var dialog = Show<RuUIPanelGuideDialog>(RuUIPanelType.UIPanelGuideDialog);
        dialog.SetCameraMaskLayer();
        dialog.SetDialogContent(Step("0", "0", "", "1"), "Elder", 250001, "Listen.", -1f, RuDirction.Left, canTouch: false);
        Assert.Equal((1 << 29) | (1 << 19), _f.Game.UIManager.GetUICamera()!.CullingMask);
        Assert.True(dialog.IsRightSkipShown);

        dialog.Line.Touch();
        _f.StepSeconds(2.8f);
        Assert.Empty(_ops);
        _f.StepSeconds(0.4f);
        Assert.Equal(["OpStoryDialogEnd"], _ops);

        dialog.ResetCameraMaskLayer();
        Assert.Equal((1 << 8) | (1 << 19), _f.Game.UIManager.GetUICamera()!.CullingMask);
    }
}
