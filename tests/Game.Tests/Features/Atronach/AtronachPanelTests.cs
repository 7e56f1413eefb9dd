/*
 * Runs the overview, the presentation and parts of the main panel against a full UI host, sharing
 * one module between them. The constructor sets up the tables, hero, bag and recording module;
 * Owned then feeds the server's list, and ShowView, ShowTips or ShowMain step the host until the
 * panel is up. Tests check three outputs: packets in Sent, data events in _events, and panel
 * openings in Shows. Owned must come before ShowView, since the overview's rows are made from the
 * list present when it opens.
 */
using Engine;
using Engine.Input;
using Engine.Ui;
using Game.Config;
using Game.Features.Atronach;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Features.Magic;
using Game.Tests.Ui.Battle;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Atronach;

/// <summary>
/// The overview and presentation panels on the packaged atronach tables, with the birth levels replaced so the
/// Heavenly General's births have 5, 5 and 1 level rows.
/// </summary>
public sealed class AtronachPanelTests : IDisposable
{
    private const int View = (int)RuUIPanelType.UIPanelAtronachView, Tips = (int)RuUIPanelType.UIPanelAtronachTips;
    private const int Main = (int)RuUIPanelType.UIPanelAtronachMain;
    private readonly TipsFixture _f;
    private readonly SendingAtronach _atronach;
    private readonly FakeBag _bag;
    /// <summary>
    /// Data events raised by the module since the constructor; a test that expects a single one
    /// clears the list just before its action.
    /// </summary>
    private readonly List<KaDataEvent> _events = new();

    public AtronachPanelTests()
    {
        // The level table is replaced by generated text, and the UI manager is one that records
        // its Show calls, which the cast in Shows relies on.
        _f = new TipsFixture(true,
            [RuCfgAtronachBirth.Id, RuCfgAtronachBirthNumber.Id, RuCfgAtronachKismet.Id, RuCfgAtronachCollection.Id, RuCfgAtronach.Id, RuCfgPassiveSkill.Id, RuCfgItem.Id],
            [("Config/AtronachBirthNumber.txt", BirthLevels())], () => new ShowRecordingUIManager());
        _f.Game.CfgManager.GetConfig<RuCfgAtronach>(RuCfgAtronach.Id)!.MakeAllPartnerConfig();
        _f.Add(new RuDataPlayer { Level = 40, Prof = RuCharJob.Monk });
        _bag = _f.Add(new FakeBag());
        _atronach = _f.Add(new SendingAtronach());
        _atronach.AddListener(_events.Add);
        // Drops what was logged during setup, so a test's error checks cover its own actions only.
        _f.Log.Clear();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Writes the level table as tab-separated text. The id runs on across births and each row
    /// names the following id as next, with 0 on a birth's last row: birth 101 takes ids 1 to 5 for
    /// levels 0 to 4, row 5 ends it, and 102 starts at 6. The top level is one less than the row
    /// count, so the General's births give 4 + 4 + 0 = 8 and the other atronachs' give 1 + 1 + 1 =
    /// 3.
    /// </summary>
    private static string BirthLevels()
    {
        var rows = new List<string> { "id\tbirth\tsequence\tmaterial\tupgradeAttribute\tupgradeValue\tpowerUp\tnextId" };
        int id = 1;
        foreach (var (birth, count) in new[] { (101, 5), (102, 5), (103, 1), (201, 2), (202, 2), (203, 2), (301, 2), (302, 2), (303, 2), (401, 2), (402, 2), (403, 2) })
            for (int level = 0; level < count; level++, id++)
                rows.Add($"{id}\t{birth}\t{level}\t\t1:AAT_Damage\t1_{level}\t{level * 10}\t{(level == count - 1 ? 0 : id + 1)}");
        return string.Join("\r\n", rows);
    }

    /// <summary>
    /// Atronach 1 has 2 + 1 levels raised, atronach 2 is owned with nothing raised, and 3 and 4 are
    /// not owned.
    /// </summary>
    private void Owned() => _atronach.OnDataReceive(AtronachWorld.Info(AtronachWorld.Owned(1, births: [(101, 2), (102, 1)]), AtronachWorld.Owned(2)));

    private RuUIPanelAtronachView ShowView()
    {
        _f.Game.UIManager.Show(View, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(View));
        return (RuUIPanelAtronachView)_f.Game.UIManager.GetPanel(View)!;
    }

    private RuUIPanelAtronachTips ShowTips(object? cmd)
    {
        _f.Game.UIManager.Show(Tips, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Tips));
        _f.Host.Step();
        return (RuUIPanelAtronachTips)_f.Game.UIManager.GetPanel(Tips)!;
    }

    private static string? SpriteOf(KaUIPanel panel, string name) =>
        KaTools.FindChild(name, panel.GetPanelRoot(), false)!.GameObject.GetComponent<UiSprite>()!.SpriteName;

    /// <summary>
    /// Calls the button's click handler directly, without a pointer or hit test, so a click alone
    /// does not prove that the button can be reached on screen.
    /// </summary>
    private static void Click(KaUIButton? button) => ((IUiEventHandler)button!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

    private void Key(KeyCode key)
    {
        var input = (ScriptedInput)InputSystem.Require(World.Current).Source;
        input.Press(key);
        _f.Host.Step();
        input.Release(key);
        _f.Host.Step(2);
    }

    /// <summary>
    /// Finds a row by atronach id, so tests do not rely on the row order. An id without a row gives
    /// -1, and indexing with that throws.
    /// </summary>
    private static int RowOf(RuUIPanelAtronachView panel, int atronachId) => panel.Items.ToList().FindIndex(i => i.AtronachId == atronachId);

    [Fact]
    public void Rows_follow_the_key_order_with_birth_progress_grey_and_the_activation_mark()
    {
        Owned();
        var panel = ShowView();
        Assert.Equal([1, 2, 3, 4], panel.Items.Select(i => i.AtronachId));
        // The first row is 3 of the 8 levels counted in BirthLevels. Grey marks the atronachs not
        // owned, and of those only 4 can be opened now.
        Assert.Equal(["3/8", "0/3", "0/3", "0/3"], panel.Items.Select(i => i.BirthText));
        Assert.Equal([false, false, true, true], panel.Items.Select(i => i.IsGrey));
        Assert.Equal([false, false, false, true], panel.Items.Select(i => i.CanActiveShown));
        // Nothing is selected yet, so there is no atronach to activate and the view button is
        // disabled.
        Assert.False(panel.ActiveBtn!.Visible);
        Assert.False(panel.ViewBtn!.IsEnabled);
    }

    [Fact]
    public void Before_the_list_arrives_there_are_no_rows()
    {
        var panel = ShowView();
        // The list comes while the panel is already open, and showing it again in that state does
        // not fill it.
        Owned();
        _f.Game.UIManager.Show(View, null);
        _f.Host.Step();
        Assert.Empty(panel.Items);
        // An activation then finds no row to refresh and changes nothing.
        _atronach.OnDataReceive(MagicWorld.Reply<PK_SC_ActiveAtronach>(m => m.AtronachId = 3));
        Assert.Empty(panel.Items);
        Assert.True(_f.Game.UIManager.IsShow(View));
        Assert.DoesNotContain(_f.Log.Errors, e => e.Contains("Exception"));
    }

    [Theory]
    [InlineData(0, new[] { 1, 2, 3, 4 })]
    [InlineData(1, new[] { 1, 4 })]
    [InlineData(2, new[] { 2 })]
    [InlineData(3, new[] { 3 })]
    public void The_type_filter_shows_its_rows_and_keeps_the_selection(int toggle, int[] shown)
    {
        Owned();
        var panel = ShowView();
        Click(panel.Items[RowOf(panel, 3)].ItemBtn);
        // Another toggle is checked first so that checking the wanted one is a real change; toggle
        // 0 starts checked and would otherwise not fire.
        panel.Toggles[(toggle + 1) % 4].IsCheck = true;
        panel.Toggles[toggle].IsCheck = true;
        Assert.Equal(shown, panel.Items.Where(i => i.ParentGo!.ActiveSelf).Select(i => i.AtronachId));
        // Row 3 is hidden under filters 1 and 2, yet it stays selected: filtering must not touch
        // the selection or the row indexes.
        Assert.True(panel.Items[RowOf(panel, 3)].SelectedEffect);
        Assert.Equal(RowOf(panel, 3), panel.SelectIndex);
    }

    [Fact]
    public void A_second_row_clicked_takes_the_selection_glow_from_the_first()
    {
        Owned();
        var panel = ShowView();
        Click(panel.Items[RowOf(panel, 3)].ItemBtn);
        Click(panel.Items[RowOf(panel, 1)].ItemBtn);
        Assert.Equal([1], panel.Items.Where(i => i.SelectedEffect).Select(i => i.AtronachId));
        // Atronach 1 is owned, so the view button takes the place of the activate button that row
        // 3 had shown.
        Assert.Equal((false, true), (panel.ActiveBtn!.Visible, panel.ViewBtn!.Visible));
    }

    [Fact]
    public void Activating_the_selected_atronach_turns_its_button_into_view_without_a_new_click()
    {
        Owned();
        var panel = ShowView();
        Click(panel.Items[RowOf(panel, 4)].ItemBtn);
        Assert.Equal((true, false), (panel.ActiveBtn!.Visible, panel.ViewBtn!.Visible));
        Click(panel.ActiveBtn);
        Assert.Equal(4, Assert.IsType<PK_CS_ActiveAtronach>(Assert.Single(_atronach.Sent)).AtronachId);

        // The reply alone has to refresh the row and both buttons, because the player has no
        // reason to click the same row again.
        _atronach.OnDataReceive(MagicWorld.Reply<PK_SC_ActiveAtronach>(m => m.AtronachId = 4));
        Assert.Equal((false, true, true), (panel.ActiveBtn.Visible, panel.ViewBtn.Visible, panel.ViewBtn.IsEnabled));
        var row = panel.Items[RowOf(panel, 4)];
        Assert.False(row.IsGrey || row.CanActiveShown);
        Assert.True(row.SelectedEffect);
    }

    [Fact]
    public void Showing_again_keeps_one_click_handler_per_row()
    {
        Owned();
        // Kept between shows, so each show fills the same rows again.
        _f.Game.UIManager.LoadResidentPanel(View, true);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(View));
        var panel = (RuUIPanelAtronachView)_f.Game.UIManager.GetPanel(View)!;
        for (int i = 0; i < 2; i++)
        {
            _f.Game.UIManager.Hide(View);
            ShowView();
        }
        // The same instance proves that the rows were filled three times, so handlers added at
        // each show would have piled up to 3.
        Assert.Same(panel, _f.Game.UIManager.GetPanel(View));
        Assert.All(panel.Items, item => Assert.Equal(1, item.ClickHandlers));
    }

    [Fact]
    public void The_view_button_turns_the_main_panel_and_hides_the_overview()
    {
        Owned();
        var panel = ShowView();
        Click(panel.Items[RowOf(panel, 2)].ItemBtn);
        // Row selection is over by now; after the clear, the single event must come from the view
        // button, which sends the server nothing.
        _events.Clear();
        Click(panel.ViewBtn);
        Assert.Equal(2, Assert.IsType<RuDataAtronach.EventRefreshMain>(Assert.Single(_events)).AtronachId);
        Assert.Empty(_atronach.Sent);
        // The hide is only checked after a host step has let it through.
        _f.Host.Step();
        Assert.False(_f.Game.UIManager.IsShow(View));
    }

    [Fact]
    public void The_presentation_shows_an_int_command_and_keeps_its_content_for_another()
    {
        Owned();
        _f.Game.UIManager.LoadResidentPanel(Tips, false);
        var tips = ShowTips(4);
        Assert.Equal(("Moon Maiden", "icon_atronach_4"), (tips.ShownName, tips.ShownIcon));
        // A purple God: the quality frame and the type badge follow the row.
        Assert.Equal(("ui_gezikuang_zi", "ui_qs_xian"), (SpriteOf(tips, "ItemFrame"), SpriteOf(tips, "typeSprite")));
        // Neither command can be shown: "1" is a string and not an int, and 99 is an int without a
        // row. Both leave the former content in the kept panel, and 99 is logged.
        foreach (object other in new object[] { "1", 99 })
        {
            _f.Game.UIManager.Hide(Tips);
            Assert.Same(tips, ShowTips(other));
            Assert.Equal("Moon Maiden", tips.ShownName);
        }
        Assert.Contains("Erro!!!!99", _f.Log.Errors);
        ((IUiEventHandler)KaTools.FindChild("UpNewRealmBgBtn", tips.GetPanelRoot(), false)!.GameObject.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step();
        Assert.False(_f.Game.UIManager.IsShow(Tips));
        // An orange Devil: another frame and badge than the purple God before it.
        ShowTips(3);
        Assert.Equal(("ui_gezikuang_cheng", "ui_qs_mo"), (SpriteOf(tips, "ItemFrame"), SpriteOf(tips, "typeSprite")));
    }

    [Fact]
    public void Escape_closes_the_topmost_panel_and_page_keys_step_the_tabs()
    {
        Owned();
        var panel = ShowView();
        Key(KeyCode.PageDown);
        Assert.True(panel.Toggles[1].IsCheck);
        Assert.Equal([1, 4], panel.Items.Where(i => i.ParentGo!.ActiveSelf).Select(i => i.AtronachId));
        // From tab 1 the first page-up gives 0 and the second wraps to 3, the last tab.
        Key(KeyCode.PageUp);
        Key(KeyCode.PageUp);
        Assert.True(panel.Toggles[3].IsCheck);
        Key(KeyCode.PageUp);
        Assert.True(panel.Toggles[2].IsCheck);

        // The presentation lies over the overview, so the first Escape may close only that, and
        // the second the overview.
        ShowTips(1);
        Key(KeyCode.Escape);
        Assert.Equal((false, true), (_f.Game.UIManager.IsShow(Tips), _f.Game.UIManager.IsShow(View)));
        Key(KeyCode.Escape);
        Assert.False(_f.Game.UIManager.IsShow(View));
    }

    [Fact]
    public void No_key_acts_while_a_text_input_has_the_focus()
    {
        Owned();
        var panel = ShowView();
        var field = new GameObject("Field");
        field.AddComponent<UiBoxCollider>();
        field.AddComponent<UiInput>().Focus();
        Key(KeyCode.PageDown);
        Key(KeyCode.PageUp);
        Assert.True(panel.Toggles[0].IsCheck);
        // The keys must not take the focus from the field either.
        Assert.Same(field, UiSystem.Of(World.Current).Events.Selected);
    }

    private RuUIPanelAtronachMain ShowMain()
    {
        _f.Game.UIManager.Show(Main, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Main));
        return (RuUIPanelAtronachMain)_f.Game.UIManager.GetPanel(Main)!;
    }

    /// <summary>
    /// Each Show call with its command, recorded even if the panel has not finished opening.
    /// </summary>
    private List<(int Panel, object? Cmd)> Shows => ((ShowRecordingUIManager)_f.Game.UIManager).Shows;

    [Theory]
    [InlineData(0, "[db0d0d]0/[db0d0d]3", false)]
    [InlineData(3, "[17800a]3/[17800a]3", true)]
    public void The_material_block_shows_held_and_needed_and_opens_the_get_way(int held, string text, bool enough)
    {
        var main = ShowMain();
        Assert.False(main.BirthMaterial.Shown);
        // With 0 held the item is left out of the bag altogether, so a missing entry has to read
        // as 0.
        if (held > 0) _bag.Held[2005] = held;
        Assert.Equal(enough, main.BirthMaterial.SetMaterial(2005, 3));
        Assert.Equal(text, main.BirthMaterial.NumText);
        Assert.True(main.BirthMaterial.Shown);
        Click(main.BirthMaterial.GetMaterialBtn);
        // The get-way panel receives the item id as its command; boxed ints compare by value, so
        // the tuple matches.
        Assert.Contains(((int)RuUIPanelType.UIPanelItemGetWay, (object?)2005), Shows);
    }

    [Fact]
    public void The_kismet_dialogs_close_by_their_buttons()
    {
        var main = ShowMain();
        Assert.False(main.ChangeTips.Root!.GameObject.ActiveSelf);
        main.ChangeTips.Show("Iron Body");
        Assert.Equal(("Iron Body", true), (main.ChangeTips.DesLbl!.Text, main.ChangeTips.Root.GameObject.ActiveSelf));
        Assert.NotNull(main.ChangeTips.SureBtn);
        // The close and cancel buttons only hide their dialog's root; the dialog object stays and
        // can be shown again.
        Click(main.ChangeTips.CloseBtn);
        Assert.False(main.ChangeTips.Root.GameObject.ActiveSelf);

        main.AlterTips.Show("Veteran");
        Assert.NotNull(main.AlterTips.AchievePassiveLbl);
        Click(main.AlterTips.CancelBtn);
        Assert.False(main.AlterTips.Root!.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_activation_presents_the_atronach_and_the_overview_turns_the_main_panel()
    {
        Owned();
        var main = ShowMain();
        Click(main.ServantViewBtn);
        Assert.Contains((View, (object?)null), Shows);

        // The main panel answers the activation reply: it opens the presentation with the new id
        // as an int command and plays the sound.
        _atronach.OnDataReceive(MagicWorld.Reply<PK_SC_ActiveAtronach>(m => m.AtronachId = 4));
        Assert.Contains((Tips, (object?)4), Shows);
        Assert.Contains("ui " + RuUIPanelAtronachMain.SoundActive, _f.Events);

        // The operation goes through the data manager to the module, and the open main panel turns
        // to atronach 3 although that one is not owned.
        _f.Game.DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpRefreshMain { AtronachId = 3 });
        Assert.Equal(3, main.AtronachId);
    }
}
