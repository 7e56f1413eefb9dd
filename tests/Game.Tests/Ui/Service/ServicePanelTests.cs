/*
 * Tests the service panels (loading screen, network and panel masks, module explanation,
 * description and common explanation) by showing them through the UI manager of a headless game.
 * WithConst sets up the tables, Show and ShowResident step frames until the panel is up, and Click
 * presses a button by name. The tests then read the panel's own properties and widgets. Resident
 * panels stay prepared after they are hidden, so they can be shown again, while the explanation
 * and description panels are gone once their button closes them. Time passes by stepping frames,
 * so waits are exact to about a frame.
 */
using Engine;
using Engine.Mathematics;
using Engine.Ui;
using Game.Config;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using Game.Core.Login;

namespace Game.Tests.Ui.Service;

public sealed class ServicePanelTests
{
    /// <summary>
    /// The optional row sets the number of loading tips: "99\t5" allows tips 01 to 05. Null leaves
    /// the row out, which the loading screen treats like a count of 0.
    /// </summary>
    private static TipsFixture WithConst(string? tipsRow) => new(tables: [RuCfgConst.Id, RuCfgGameModule.Id],
        files: [("Config/Const.txt", "id\tparam\r\n1\t60" + (tipsRow is null ? "" : "\r\n" + tipsRow))]);

    private static T ShowResident<T>(TipsFixture f, RuUIPanelType type) where T : KaUIPanel
    {
        // Loading and showing are separate steps: the panel must be prepared before it is shown,
        // so frames are run until the manager reports it ready.
        f.Game.UIManager.LoadResidentPanel((int)type, false);
        f.StepUntil(() => f.Game.UIManager.IsPrepare((int)type));
        return Show<T>(f, type);
    }

    private static T Show<T>(TipsFixture f, RuUIPanelType type, object? cmd = null) where T : KaUIPanel
    {
        f.Game.UIManager.Show((int)type, cmd);
        // Showing may take several frames, so the panel is fetched after the manager says it is on
        // screen; the cast fails the test if the type has another panel class.
        f.StepUntil(() => f.Game.UIManager.IsShow((int)type));
        return (T)f.Game.UIManager.GetPanel((int)type)!;
    }

    private static void Click(KaUIPanel panel, string button)
    {
        // The button's handler is called directly, without pointer input, so a mask or another
        // widget over the button does not stop it. A wrong name ends in a null reference.
        var node = KaTools.FindChild(button, panel.GetPanelRoot(), false)!;
        ((IUiEventHandler)node.GameObject.GetComponent<UiButton>()!).OnClick();
    }

    [Fact]
    public void Two_loading_screens_in_one_frame_look_alike_and_leave_the_shared_stream_alone()
    {
        using var f = WithConst("99\t5");
        SharedRandom.Reseed(7);
        var loading = ShowResident<RuUIPanelLoading>(f, RuUIPanelType.UIPanelLoading);
        var (background, tip) = (loading.BackgroundIndex, loading.TipKey);
        // No frame is stepped between hiding and showing, so both screens fall in the same frame
        // and must pick the same picture and tip.
        f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
        f.Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
        Assert.Equal((background, tip), (loading.BackgroundIndex, loading.TipKey));
        // The next value of the shared stream equals the first value of a fresh stream with seed
        // 7, so choosing the picture and the tip drew nothing from it.
        Assert.Equal(new RandomStream(7).Value, SharedRandom.Value);
        Assert.Matches("^UILoading_Tips0[1-5]$", tip);
        Assert.Single(new[] { "Background", "Background1", "Background2" }, name => KaTools.FindChild(name, loading.GetPanelRoot(), false)!.GameObject.ActiveSelf);
        Assert.Equal(KaLayers.Loading, loading.GetPanelRoot()!.GameObject.Layer);

        // Progress is static and set from outside; the bar takes it over in the panel's next
        // update, hence the step before reading.
        RuUIPanelLoading.Progress = 0.4f;
        f.Host.Step();
        Assert.Equal(0.4f, loading.FindWidget<KaUISlider>("LoadingBar")!.Value);
    }

    [Theory]
    [InlineData("99\t1", "UILoading_Tips01")]
    [InlineData("99\t0", "")]
    [InlineData(null, "")]
    public void The_tip_comes_from_the_constant_and_no_tips_are_told_once(string? row, string key)
    {
        // A count of 1 leaves tip 01 as the sole choice, so the key is known without fixing a
        // seed.
        using var f = WithConst(row);
        var loading = ShowResident<RuUIPanelLoading>(f, RuUIPanelType.UIPanelLoading);
        f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
        // The frame between the two showings makes the second one a new choice. With no tips, the
        // log must still hold one line and not two.
        f.Host.Step();
        Show<RuUIPanelLoading>(f, RuUIPanelType.UIPanelLoading);
        Assert.Equal(key, loading.TipKey);
        Assert.Equal(key == "" ? 1 : 0, f.Log.Lines.Count(l => l.Text.StartsWith("No loading tips", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1, "UILoading_Tips01")]
    [InlineData(12, "UILoading_Tips12")]
    [InlineData(100, "UILoading_Tips100")]
    public void Tip_keys_have_at_least_two_digits(int number, string key) => Assert.Equal(key, RuUIPanelLoading.MakeTipKey(number));

    [Fact]
    public void The_network_mask_dims_after_one_second_asks_after_ten_and_again_ten_after_continue()
    {
        using var f = WithConst(null);
        // A recording module stands in the login slot and keeps the operations sent to it. The
        // real one would hide the mask while nothing waits for the server, as the next test shows,
        // and the delays could not run out.
        var login = f.Add(new RecordingModule(RuDataType.Login));
        var mask = ShowResident<RuUIPanelNetworkMask>(f, RuUIPanelType.UIPanelNetworkMask);
        Assert.Equal(0.05f, mask.DimColor.A, 0.001f);
        // The steps add up to 0.9, 1.1 and then 10.1 seconds, so each threshold is checked close
        // to its own side. The dialog replaces the animation.
        f.StepSeconds(0.9f);
        Assert.False(mask.IsAnimShown);
        f.StepSeconds(0.2f);
        Assert.True(mask.IsAnimShown);
        Assert.Equal(0.7f, mask.DimColor.A, 0.001f);
        f.StepSeconds(9f);
        Assert.True(mask.IsDialogShown);
        Assert.False(mask.IsAnimShown);

        Click(mask, "BtnContinue");
        Assert.False(mask.IsDialogShown);
        Assert.True(mask.IsAnimShown);
        // Continue restarts the ten seconds but skips the clear first second: the animation is
        // back at once, and the dialog returns between 9.8 and 10.1 seconds after the click.
        f.StepSeconds(9.8f);
        Assert.False(mask.IsDialogShown);
        f.StepSeconds(0.3f);
        Assert.True(mask.IsDialogShown);

        Click(mask, "BtnLeave");
        Assert.IsType<RuDataLogin.OpReLogin>(Assert.Single(login.Operations));
        // The mask is hidden while its dialog may still be up, so showing it again has to clear
        // both the dialog and the animation.
        f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelNetworkMask);
        f.Game.UIManager.Show((int)RuUIPanelType.UIPanelNetworkMask, null);
        Assert.False(mask.IsAnimShown || mask.IsDialogShown);
        // A later wait starts again at the clear blocker, with delays of its own.
        Assert.Equal(0.05f, mask.DimColor.A, 0.001f);
        f.StepSeconds(1.1f);
        Assert.True(mask.IsAnimShown);
        f.StepSeconds(9.2f);
        Assert.True(mask.IsDialogShown);
    }

    [Fact]
    public void The_login_module_takes_the_network_mask_down_once_nothing_waits_for_the_server()
    {
        using var f = WithConst(null);
        ShowResident<RuUIPanelNetworkMask>(f, RuUIPanelType.UIPanelNetworkMask);
        f.Add(new RuDataLogin());
        f.Host.Step();
        Assert.False(f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelNetworkMask));
        // The mask is hidden but not destroyed: as a resident panel it stays prepared for the next
        // wait.
        Assert.True(f.Game.UIManager.IsPrepare((int)RuUIPanelType.UIPanelNetworkMask));
    }

    [Fact]
    public void The_panel_mask_shows_its_animation_only_after_half_a_second()
    {
        using var f = WithConst(null);
        var ui = f.Game.UIManager;
        ui.LoadResidentPanel(KaUIManager.PanelMaskId, false);
        f.StepUntil(() => ui.IsPrepare(KaUIManager.PanelMaskId) && !ui.IsShow(KaUIManager.PanelMaskId));
        var mask = (RuUIPanelPanelMask)ui.GetPanel(KaUIManager.PanelMaskId)!;
        // The manager hides the mask again at its next frame, since nothing loads: the panel's steps are driven here.
        ui.Show(KaUIManager.PanelMaskId, null);
        // The number of frames in half a second is rounded, because the division may land just
        // under a whole number and a plain cast would then lose a frame.
        var frames = (int)MathF.Round(0.5f / Time.DeltaTime);
        for (var i = 0; i < frames; i++) mask.InternalUpdate();
        Assert.False(mask.IsAnimShown);
        // After exactly half a second the animation is still off; it takes one more update to pass
        // the limit. Hiding the mask resets it.
        mask.InternalUpdate();
        Assert.True(mask.IsAnimShown);
        ui.Hide(KaUIManager.PanelMaskId);
        Assert.False(mask.IsAnimShown);
    }

    [Theory]
    [InlineData(2, "Forge")]
    [InlineData(24, "")]
    [InlineData(0, "")]
    public void The_module_explanation_lists_the_explained_modules_by_level_and_selects_the_boxed_id(int moduleId, string title)
    {
        using var f = WithConst(null);
        f.Add(new RuDataPlayer { Level = 10 });
        // The module id travels as the panel's command, boxed as an object. Ids 24 and 0 select
        // nothing, so the title and description stay empty and no toggle is checked.
        var explain = Show<RuUIPanelExplain>(f, RuUIPanelType.UIPanelExplain, moduleId);
        var table = f.Game.CfgManager.GetConfig<RuCfgGameModule>(RuCfgGameModule.Id)!;
        // Each toggle carries its table row as user data, which lets the list be compared with the
        // table for count, filter and order.
        var rows = explain.Entries.Select(e => (RuCfgGameModuleTab)e.Toggle!.UserData!).ToList();
        Assert.Equal(table.GetTabKeys().Count(k => table.TryGetTab(k)!.IsShowExplain), rows.Count);
        Assert.All(rows, r => Assert.True(r.IsShowExplain));
        Assert.Equal(rows.Select(r => r.OpenLevel).Order(), rows.Select(r => r.OpenLevel));
        Assert.Equal(title, explain.Title);
        Assert.Equal(title == "" ? "" : RuUITools.GetLanguage("UIModuleDesc_Forge"), explain.Description);
        Assert.Equal(title == "" ? 0 : 1, explain.Entries.Count(e => e.Toggle!.IsCheck));

        // The player is at level 10, so a module that opens at 10 is already unlocked: the bound
        // is inclusive. The table must hold an explained module at level 10 and one above it, or
        // First throws.
        var atLevel = explain.Entries.First(e => ((RuCfgGameModuleTab)e.Toggle!.UserData!).OpenLevel == 10);
        Assert.False(atLevel.Lock!.Visible);
        Assert.Equal(RuUITools.GetLanguage("UIExplain_deblock"), atLevel.LblOpenLevel!.Text);
        var locked = explain.Entries.First(e => ((RuCfgGameModuleTab)e.Toggle!.UserData!).OpenLevel > 10);
        Assert.True(locked.Lock!.Visible);

        Click(explain, "BtnSure");
        Assert.False(f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelExplain));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void The_module_explanation_opens_with_no_row_cut_by_the_lists_edges(int moduleId)
    {
        using var f = WithConst(null);
        f.Add(new RuDataPlayer { Level = 10 });
        var explain = Show<RuUIPanelExplain>(f, RuUIPanelType.UIPanelExplain, moduleId);
        f.Host.Step();
        var list = KaTools.FindChild("BtnScroll", explain.GetPanelRoot(), false)!;
        var view = list.GameObject.GetComponent<UiPanel>()!.LocalClipRect;
        var seen = 0;
        foreach (var entry in explain.Entries)
        {
            var row = UiBounds.Relative(list, entry.Toggle!.CachedTransform)!.Value;
            // Rows wholly above or below the view are skipped, rows that merely touch its edge
            // among them. A row left over must lie inside completely.
            if (row.YMin >= view.YMax || row.YMax <= view.YMin) continue;
            Assert.True(row.YMax <= view.YMax && row.YMin >= view.YMin, $"{entry.LblModuleName!.Text} at {row.YMin}..{row.YMax} in a view of {view.YMin}..{view.YMax}");
            seen++;
        }
        // Guards against an empty pass: without it, a list whose rows all lay outside the view
        // would succeed.
        Assert.True(seen >= 5);
    }

    [Fact]
    public void The_description_panel_starts_at_the_top_in_blue_and_closes_on_its_button()
    {
        using var f = WithConst(null);
        var data = f.Add(new RuDataPanel());
        (data.DescriptionData.TitleKey, data.DescriptionData.ContentsKey) = ("UILoading_Tips01", "UILoading_Tips02");
        var panel = Show<RuUIPanelDescription>(f, RuUIPanelType.UIPanelDescription);
        Assert.Equal(RuUITools.GetLanguage("UILoading_Tips01"), panel.Title);
        Assert.Equal(RuUITools.AddFontColor(RuUITools.GetLanguage("UILoading_Tips02"), RuUIFontColor.BBlue), panel.Contents);
        // A clip offset of zero means that the text has not been scrolled and its first line is at
        // the top.
        Assert.Equal(System.Numerics.Vector2.Zero, panel.ScrollView!.Panel!.ClipOffset);
        // The scrolling part is a panel of its own and must be one depth above its parent to be
        // drawn over it.
        Assert.Equal(panel.PanelDepth + 1, KaTools.FindChild("SubPanel", panel.GetPanelRoot(), false)!.GameObject.GetComponent<UiPanel>()!.Depth);
        Click(panel, "BtnClose");
        Assert.False(f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelDescription));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(40)]
    public void The_description_window_closes_round_its_text_in_the_middle_of_the_screen_and_scrolls_a_longer_one(int sentences)
    {
        var language = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config/Language.txt"));
        var text = string.Join(" ", Enumerable.Repeat("A line of the rules that fills the window from side to side.", sentences));
        // The test text is added to the full language file as a new key, since the panel takes
        // keys and not texts. Trimming the end first keeps a blank line out of the table.
        using var f = new TipsFixture(tables: [RuCfgConst.Id], files: [("Config/Const.txt", "id\tparam\r\n1\t60"), ("Config/Language.txt", language.TrimEnd() + "\r\nTestRules\t" + text + "\r\n")]);
        var data = f.Add(new RuDataPanel());
        (data.DescriptionData.TitleKey, data.DescriptionData.ContentsKey) = ("UILottery_Help", "TestRules");
        var panel = Show<RuUIPanelDescription>(f, RuUIPanelType.UIPanelDescription);
        f.Host.Step();
        UiRect Rect(string name) => KaTools.FindChild(name, panel.GetPanelRoot(), false)!.GameObject.GetComponent<UiWidget>()!.WorldRect;
        var (frame, textArea, label) = (Rect("Frame"), panel.ScrollView!.Panel!.EffectiveClipRect, Rect("LabelArea"));
        var close = KaTools.FindChild("BtnCloseBg", panel.GetPanelRoot(), false)!.GameObject.GetComponent<UiWidget>()!.WorldRect;

        // The frame grows and shrinks with the text, so its centre has to stay at 0 for each
        // length, within half a unit.
        Assert.Equal(0f, frame.Center.Y, 0.5f);
        foreach (var part in new[] { Rect("Title"), textArea })
            Assert.True(part.YMin >= frame.YMin && part.YMax <= frame.YMax, $"{part} outside the frame {frame}");
        Assert.True(close.Overlaps(frame) && close.Center.Y < frame.YMax && Rect("Title").YMax <= frame.YMax, "the close button stands at the frame's top");
        Assert.Equal(textArea.YMax, label.YMax, 0.5f);
        if (sentences < 40)
        {
            // The text whole in its area, with no more than a pixel to spare.
            Assert.InRange(textArea.Height - label.Height, 0f, 1f);
            Assert.True(frame.Height < 480, $"a frame of {frame.Height} round {label.Height} of text");
            Assert.False(panel.ScrollView.ShouldMoveVertically);
        }
        else
        {
            // Forty sentences reach the limits: the frame stops at 480 and its text area at 340,
            // and the rest of the text is reached by scrolling.
            Assert.Equal((480f, 340f), (frame.Height, textArea.Height));
            Assert.True(panel.ScrollView.ShouldMoveVertically);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_common_explanation_shows_the_callers_texts_over_the_chosen_picture(bool isTask)
    {
        using var f = WithConst(null);
        var panel = Show<RuUIPanelCommonExplain>(f, RuUIPanelType.UIPanelCommonExplain,
            new RuUIPanelCommonExplain.CommonExplainCmd { Title = "[ff0000]T", ext = "Text", isTask = isTask });
        var view = panel.View!;
        // The title keeps its colour tag as given: the caller's string reaches the label
        // unchanged.
        Assert.Equal(("[ff0000]T", "Text"), (view.LblTitle!.Text, view.LblDesc!.Text));
        Assert.Equal((isTask, !isTask), (view.TaskTexture!.Visible, view.Texture!.Visible));
        Click(panel, "BtnClose");
        Assert.False(f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelCommonExplain));
    }

    [Fact]
    public void A_common_explanation_without_its_command_keeps_the_authored_content()
    {
        using var f = WithConst(null);
        // The command here is a plain string and not a CommonExplainCmd. The panel must open all
        // the same, with an empty title and the ordinary picture.
        var panel = Show<RuUIPanelCommonExplain>(f, RuUIPanelType.UIPanelCommonExplain, "other");
        Assert.Equal("", panel.View!.LblTitle!.Text);
        Assert.True(panel.View.Texture!.Visible);
    }
}
