/*
 * Drives the story dialog panel by sending operations to the drama module, then checks what is
 * shown, what the panel reports back and which layers the UI camera draws. The constructor loads
 * the dialog rows and registers the recording module and a mage called Aric; Open sends the first
 * operation and steps until the panel is up. Time moves only when a test steps the fixture, and
 * some tests set the time scale to 0 to prove that lines and fades run on real time.
 */
using Engine;
using Game.Config;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Story;
using Game.Tests.Ui.Tips;
using Game.Ui.Story;
using Effect = Game.Story.RuStoryEffectWrapper.StoryEffectType;

namespace Game.Tests.Story;

/// <summary>The story dialog panel over the packaged panel asset, with a story table of its own.</summary>
public sealed class StoryDialogPanelTests : IDisposable
{
    /// <summary>
    /// Tab-separated rows under a header. A time of -1 never runs out and 0 ends on the first
    /// frame; canTouch 0 ignores taps; pos picks the portrait slot, 0 or 1. The double backslash
    /// puts a literal backslash and n in the cell, which the panel must turn into a line break.
    /// </summary>
    private const string Dialogs = "id\tgroup\tname\tpic\tpos\ttime\tcanTouch\tdialog\r\n" +
        "1\t1\tElder Mo\t250001\t0\t3\t1\tThe gate has fallen.\\nRun.\r\n" +
        "2\t1\t[player]\t0\t1\t3\t1\tThen I go.\r\n" +
        "3\t1\tGate Keeper\t250004\t0\t-1\t0\tNone pass.\r\n" +
        "4\t1\tScout Lan\t250003\t0\t2\t1\tA portrait that is missing.\r\n" +
        "5\t1\tLost\t259999\t0\t2\t1\tNo picture.\r\n" +
        "6\t1\tElder Mo\t250001\t1\t0\t1\tAt once.";

    private const int Panel = (int)RuUIPanelType.UIPanelStoryDialog;

    private readonly TipsFixture _f = new(tables: [RuCfgStoryDialog.Id]);
    private readonly RecordingDrama _drama;

    /// <summary>The real drama module, with the panel's reports recorded.</summary>
    private sealed class RecordingDrama : RuDataDrama
    {
        /// <summary>
        /// Kept in order of arrival. Tests compare the whole list, so an extra or repeated report
        /// fails them.
        /// </summary>
        public List<string> Reports { get; } = new();

        public override void OnOperate(KaDataOperate operate)
        {
            switch (operate)
            {
                case OpStoryDialogEnd end: Reports.Add($"end {end.DialogId}"); break;
                case OpStoryEffEnd eff: Reports.Add($"effect {eff.Type}"); break;
                case OpStoryDialogSkip: Reports.Add("skip"); break;
            }
            // Passing the operation on keeps the module's own reactions, such as the
            // EventStorySkip that the skip test listens for.
            base.OnOperate(operate);
        }
    }

    public StoryDialogPanelTests()
    {
        _f.Game.CfgManager.GetConfig<RuCfgStoryDialog>(RuCfgStoryDialog.Id)!.ParseDataFromCustomData(Dialogs);
        _drama = _f.Add(new RecordingDrama());
        var player = _f.Add(new RuDataPlayer());
        player.Name = "Aric";
        player.Prof = RuCharJob.Mage;
    }

    public void Dispose()
    {
        // The time scale is static, so a 0 left by one test would carry over into the next.
        Time.TimeScale = 1f;
        _f.Dispose();
    }

    /// <summary>
    /// The first operation must be one that brings up the panel, or the wait has nothing to end it.
    /// The extra step gives the shown panel a frame before the test looks at it.
    /// </summary>
    private RuUIPanelStoryDialog Open(KaDataOperate first)
    {
        _drama.OnOperate(first);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Panel));
        _f.Host.Step();
        return (RuUIPanelStoryDialog)_f.Game.UIManager.GetPanel(Panel)!;
    }

    private int CullingMask => _f.Game.UIManager.GetUICamera()!.CullingMask;

    [Fact]
    public void A_player_line_shows_the_heros_name_and_profession_portrait_and_the_story_layer_only()
    {
        var panel = Open(new RuDataDrama.OpShowDialog(2));
        _f.StepUntil(() => panel.Line.Portrait(1) is not null);

        Assert.Equal(("Aric", "Then I go."), (panel.Line.NameText, panel.Line.ContentText));
        Assert.Equal(600314, panel.Line.PortraitResId(1));
        Assert.True(panel.IsDialogShown);
        // Bit n of the mask stands for layer n. An open story swaps layer 8 for layer 18 and keeps
        // 19; closing it brings layer 8 back.
        Assert.Equal((1 << 18) | (1 << 19), CullingMask);
        Assert.Equal(RuUIPanelStoryDialog.StoryLayer, panel.GetPanelRoot()!.GameObject.Layer);

        _drama.OnOperate(new RuDataDrama.OpCloseDialog());
        _f.Host.Step();
        Assert.Equal((1 << 8) | (1 << 19), CullingMask);
    }

    [Fact]
    public void A_line_breaks_where_its_text_writes_a_break() =>
        Assert.Equal("The gate has fallen.\nRun.", Open(new RuDataDrama.OpShowDialog(1)).Line.ContentText);

    [Fact]
    public void An_untimed_line_that_cannot_be_touched_ignores_taps_and_a_timed_one_runs_out_in_real_time()
    {
        var panel = Open(new RuDataDrama.OpShowDialog(3));
        Time.TimeScale = 0f;
        panel.Line.Touch();
        _f.StepSeconds(5f);
        Assert.Empty(_drama.Reports);

        _drama.OnOperate(new RuDataDrama.OpShowDialog(1));
        _f.StepSeconds(3.2f);
        Assert.Equal(["end 1"], _drama.Reports);
    }

    [Fact]
    public void A_fade_out_and_in_is_opaque_halfway_and_clear_at_its_end_at_time_scale_0()
    {
        var panel = Open(new RuDataDrama.OpShowDialog(1));
        Time.TimeScale = 0f;
        _drama.OnOperate(new RuDataDrama.OpShowEffect(new RuStoryEffectWrapper(Effect.NBN, 2f)));

        // The 2 second fade turns at 1 second. At 1.05 it has just reported the change and is
        // still nearly opaque; at 2.05 it has finished and is nearly clear.
        _f.StepSeconds(1.05f);
        Assert.Equal(["effect Change"], _drama.Reports);
        Assert.False(panel.IsDialogShown);
        Assert.True(panel.EffectAlpha > 0.9f);

        _f.StepSeconds(1f);
        Assert.Equal(["effect Change", "effect Finished"], _drama.Reports);
        Assert.True(panel.EffectAlpha < 0.1f);
        // Only an end effect closes the story.
        Assert.True(_f.Game.UIManager.IsShow(Panel));
    }

    [Fact]
    public void Black_forever_holds_the_screen_opaque_for_its_time_then_finishes_and_an_end_effect_hides_the_panel()
    {
        var panel = Open(new RuDataDrama.OpShowEffect(new RuStoryEffectWrapper(Effect.BlackForever, 1f, isEndEffect: true)));
        Assert.Equal(RuUIPanelStoryDialog.MaskType.EndStory, panel.CurrentMaskType);
        // Halfway through its 1 second the screen is fully opaque and nothing is reported yet. At
        // 1.1 seconds the effect finishes and, being an end effect, takes the panel down and
        // restores the camera mask.
        _f.StepSeconds(0.5f);
        Assert.Equal(1f, panel.EffectAlpha);
        Assert.Empty(_drama.Reports);

        _f.StepSeconds(0.6f);
        Assert.Equal(["effect Finished"], _drama.Reports);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
        Assert.Equal((1 << 8) | (1 << 19), CullingMask);
    }

    [Fact]
    public void A_skip_offer_shows_the_button_and_its_press_reports_the_skip()
    {
        var panel = Open(new RuDataDrama.OpSetStory(true, 12));
        Assert.True(panel.IsSkipShown);
        var skipped = new List<int>();
        _drama.AddListener(e => { if (e is RuDataDrama.EventStorySkip s) skipped.Add(s.Arg0); });
        // The operation is sent directly here, and the 12 given with the offer comes back in the
        // event. The press of SkipBtn itself is covered by the tap test.
        _drama.OnOperate(new RuDataDrama.OpStoryDialogSkip());
        Assert.Equal([12], skipped);
    }

    [Fact]
    public void Each_side_keeps_one_portrait_and_a_missing_row_or_picture_is_logged_and_skipped()
    {
        var panel = Open(new RuDataDrama.OpShowDialog(1));
        _f.StepUntil(() => panel.Line.Portrait(0) is not null);
        _drama.OnOperate(new RuDataDrama.OpShowDialog(4));
        _f.StepUntil(() => panel.Line.Portrait(0) is not null);
        Assert.Equal(250003, panel.Line.PortraitResId(0));

        _drama.OnOperate(new RuDataDrama.OpShowDialog(5));
        _f.StepSeconds(0.3f);
        // A picture that cannot be found empties the slot instead of leaving the previous speaker
        // there.
        Assert.Null(panel.Line.Portrait(0));
        _drama.OnOperate(new RuDataDrama.OpShowDialog(77));
        _f.Host.Step();

        Assert.Contains(_f.Log.Lines, l => l.Text.Contains("259999") && l.Text.Contains("dialog line 5"));
        Assert.Contains(_f.Log.Lines, l => l.Text == "Want to show dialog but dialogTab is null id is 77");
        Assert.Equal(["end 5"], _drama.Reports);
    }

    /// <summary>
    /// Calls the click handler directly, with no pointer or hit test involved. A name that is not
    /// found under the panel root throws.
    /// </summary>
    private void Press(RuUIPanelStoryDialog panel, string button) =>
        ((Engine.Ui.IUiEventHandler)KaTools.FindChild(button, panel.GetPanelRoot(), false)!.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

    private Engine.Ui.UiWidget Widget(RuUIPanelStoryDialog panel, string name) =>
        KaTools.FindChild(name, panel.GetPanelRoot(), false)!.GameObject.GetComponent<Engine.Ui.UiWidget>()!;

    [Theory]
    [InlineData("NextBtn")]
    [InlineData("BGBtn")]
    public void A_tap_on_the_box_ends_a_line_that_allows_it_and_the_skip_button_reports_the_skip(string button)
    {
        var panel = Open(new RuDataDrama.OpShowDialog(1));
        // No frame is stepped after opening, so "end 1" can come only from the press and not from
        // the line's 3 second timer.
        Press(panel, button);
        Press(panel, "SkipBtn");
        Assert.Equal(["end 1", "skip"], _drama.Reports);
    }

    [Fact]
    public void The_speaker_stands_left_or_right_with_the_text_beside_the_portrait_and_a_line_of_time_0_ends_on_the_first_frame()
    {
        var panel = Open(new RuDataDrama.OpShowDialog(1));
        var (name, content) = (Widget(panel, "Name"), Widget(panel, "Content"));
        var background = (Engine.Ui.UiSprite)Widget(panel, "Texture");
        Assert.Equal((427, 613, 430, 1f, -120, Engine.Ui.UiFlip.Nothing),
            (name.LeftAnchor.Absolute, name.RightAnchor.Absolute, content.LeftAnchor.Absolute, content.RightAnchor.Relative, content.RightAnchor.Absolute, background.Flip));

        _drama.OnOperate(new RuDataDrama.OpShowDialog(6));
        Assert.Equal((97, 283, 100, 1f, -450, Engine.Ui.UiFlip.Horizontally),
            (name.LeftAnchor.Absolute, name.RightAnchor.Absolute, content.LeftAnchor.Absolute, content.RightAnchor.Relative, content.RightAnchor.Absolute, background.Flip));
        // Even a time of 0 does not end the line inside the show call; the report waits for the
        // next frame.
        Assert.Empty(_drama.Reports);
        _f.Host.Step();
        Assert.Equal(["end 6"], _drama.Reports);
    }

    [Fact]
    public void No_line_hides_the_box_and_keeps_the_fade_and_a_fade_out_starts_opaque_at_once()
    {
        var panel = Open(new RuDataDrama.OpShowDialog(3));
        _drama.OnOperate(new RuDataDrama.OpShowEffect(new RuStoryEffectWrapper(Effect.BN, 2f)));
        // Read before any step: the fade begins opaque rather than on its first frame.
        Assert.Equal(1f, panel.EffectAlpha);
        _drama.OnOperate(new RuDataDrama.OpShowDialog(-1));
        Assert.False(panel.IsDialogShown);
        Assert.Empty(_drama.Reports);
        _f.StepSeconds(0.5f);
        // A quarter of the 2 seconds has passed, so an even fade would stand near 0.75.
        Assert.InRange(panel.EffectAlpha, 0.5f, 0.9f);
        Assert.Equal(RuUIPanelStoryDialog.MaskType.Story, panel.CurrentMaskType);
    }

    /// <summary>
    /// The text is shown as the message when an assertion fails. The 5 second fade outlasts the 1
    /// second the test steps, so it is still running at the final check.
    /// </summary>
    public static TheoryData<string, KaDataOperate> AfterAnEndEffect => new()
    {
        { "a line", new RuDataDrama.OpShowDialog(1) },
        { "a skip offer", new RuDataDrama.OpSetStory(true, 4) },
        { "a fade that does not end the story", new RuDataDrama.OpShowEffect(new RuStoryEffectWrapper(Effect.NB, 5f)) },
    };

    [Theory]
    [MemberData(nameof(AfterAnEndEffect))]
    public void What_comes_after_an_end_effect_takes_the_story_back_and_its_fade_no_longer_closes_the_panel(string because, KaDataOperate next)
    {
        var panel = Open(new RuDataDrama.OpShowEffect(new RuStoryEffectWrapper(Effect.NB, 0.5f, isEndEffect: true)));
        Assert.Equal(RuUIPanelStoryDialog.MaskType.EndStory, panel.CurrentMaskType);
        _drama.OnOperate(next);
        Assert.True(panel.CurrentMaskType == RuUIPanelStoryDialog.MaskType.Story, because);
        // One second is well past the 0.5 of the end effect, so the panel would be gone by now if
        // that effect still had the power to close it.
        _f.StepSeconds(1f);
        Assert.True(_f.Game.UIManager.IsShow(Panel), because);
    }
}
