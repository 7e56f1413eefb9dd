/*
 * Drives the family boss page as a player would and reads the result from its widgets.
 * FamilyPanelWorld supplies the game, the player and the packets; each test opens the page,
 * usually through Fixture, sends a boss list, then selects rows or clicks buttons. The world's
 * frames must be stepped after a packet or a selection before the page is read, which Bosses and
 * Select do themselves. Requests made by the page are read back through Asked.
 */
using Engine;
using Engine.Text;
using Engine.Ui;
using Game.Config;
using Game.Features.Family;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Family.PK_SC_FamilyBossInfos;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The family boss page 700198 on its packaged asset and the shipped five-boss table: rows, selection, boxes, entering and the ranking.</summary>
public sealed class FamilyBossPanelTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyBoss;
    private readonly FamilyPanelWorld _w = new(tables: [RuCfgFamilyBoss.Id, RuCfgMonster.Id, RuCfgGuildBossMap.Id, RuCfgMainMap.Id]);

    public FamilyBossPanelTests()
    {
        _w.Player.FamilyId = 7;
        _w.Player.SetGameModuleState(RuGameModule.FamilyBoss, RuDataPlayer.GameModuleOpenState.Open);
    }

    public void Dispose() => _w.Dispose();

    private static Transform Root => RootOf(Panel);

    private RuUIPanelFamilyBoss Show() => _w.Show<RuUIPanelFamilyBoss>(Panel);

    private static BossInfo Boss(int id, int hp, bool reward = false) => new(1, id, (sbyte)(reward ? 1 : 0), hp);

    /// <summary>
    /// Every boss sent here is part of a type 1 list. The two frames afterwards give the page time
    /// to redraw.
    /// </summary>
    private void Bosses(int dayLeft, params BossInfo[] bosses)
    {
        _w.Reply<PK_SC_FamilyBossInfos>(m =>
        {
            m.DayLeftTimer = (sbyte)dayLeft;
            m.BossInfoList = bosses;
        });
        _w.F.Host.Step(2);
    }

    /// <summary>
    /// Calls the toggle's click handler directly. The index is the row's position, so boss id 1 is
    /// index 0.
    /// </summary>
    private void Select(RuUIPanelFamilyBoss panel, int index)
    {
        ((IUiEventHandler)panel.LeftItems[index].Toggle!.CachedTransform.GameObject.GetComponent<UiToggle>()!).OnClick();
        _w.F.Host.Step(2);
    }

    private static KaUIButton Button(string name) => KaUIFind.Widget<KaUIButton>(name, KaUIFind.Child("RightContent", Root))!;

    // Boss 1 fought to a quarter, boss 2 slain with its box waiting, the rest untouched.
    private RuUIPanelFamilyBoss Fixture(int dayLeft = 2)
    {
        // By the values sent, boss 1 is the killed one with its box waiting, and boss 2 is alive
        // at 250, which its row draws as 0.25. Bosses 3 to 5 are absent from the packet, which is
        // what makes them untouched.
        var panel = Show();
        Bosses(dayLeft, Boss(1, -1, reward: true), Boss(2, 250));
        return panel;
    }

    [Fact]
    public void A_first_opening_before_the_list_builds_the_rows_when_it_arrives_and_asks_for_list_and_ranking()
    {
        var panel = Show();
        Assert.Empty(panel.LeftItems);
        // Kept in a local because both checks below must read the same batch of requests.
        var asked = _w.Asked();
        Assert.Single(asked.OfType<RuDataFamily.OpRefreshFamilyBossList>());
        Assert.Single(asked.OfType<RuDataFamily.OpFamilyBossRank>());
        Assert.True(_w.IsShown(RuUIPanelType.UIPanelFamilyGroup));
        // A packet naming one boss still yields five rows: the rows come from the boss table, and
        // the packet only fills in their state.
        Bosses(2, Boss(1, 500));
        Assert.Equal(["1 Bandit Captain", "2 Demon General Ra", "3 Grey Pack Leader", "4 Bone Caller", "5 Clockwork Hound"],
            panel.LeftItems.Select(r => r.NameLblOne!.Text));
        Assert.Equal(panel.LeftItems.Select(r => r.NameLblOne!.Text), panel.LeftItems.Select(r => r.NameLblTwo!.Text));
    }

    [Fact]
    public void Rows_show_their_state_by_health()
    {
        var panel = Fixture();
        var (killed, fighting, untouched) = (panel.LeftItems[0], panel.LeftItems[1], panel.LeftItems[2]);
        Assert.Equal((true, false, false, true), (killed.PassSprite!.Visible, killed.InBattleSprite!.Visible, killed.BloodSlider!.Visible, killed.RedMark!.Visible));
        Assert.Equal((false, true, true, false), (fighting.PassSprite!.Visible, fighting.InBattleSprite!.Visible, fighting.BloodSlider!.Visible, fighting.RedMark!.Visible));
        Assert.Equal(0.25f, fighting.BloodSlider.Value, 3);
        // Boss 3 was not in the packet, so it shows neither a pass, a battle sign nor a health
        // bar.
        Assert.Equal((false, false, false), (untouched.PassSprite!.Visible, untouched.InBattleSprite!.Visible, untouched.BloodSlider!.Visible));
    }

    [Fact]
    public void The_list_selects_the_boss_being_fought_and_its_enter_button_opens()
    {
        var panel = Fixture();
        // Boss 2 wins the selection because it is the living boss in the list. The box button
        // gives way to the enter button for the same reason, and the timer reads 2 entries left
        // out of 3.
        Assert.Equal(2, panel.TargetTableId);
        Assert.Equal("Demon General Ra", Text("BossNameLbl", Root));
        Assert.Equal("2/3", Text("LeftTimerLbl", Root));
        Assert.Equal((false, true, true), (Button("BtnOK").Visible, Button("BtnEnter").Visible, Button("BtnEnter").IsEnabled));
        // The highlight is a single sprite moved from row to row, so its parent tells which row is
        // selected.
        Assert.Same(panel.LeftItems[1].Root, KaUIFind.Child("SelectSprite", Root)!.Parent);
    }

    [Fact]
    public void Without_a_boss_being_fought_the_last_is_selected_and_an_untouched_boss_cannot_be_entered()
    {
        var panel = Show();
        // The only boss sent is dead, so no fight can be picked and the choice falls to the last
        // row, boss 5. Its enter button is visible but disabled, despite the 2 entries left.
        Bosses(2, Boss(1, -1));
        Assert.Equal(5, panel.TargetTableId);
        Assert.Equal((false, true, false), (Button("BtnOK").Visible, Button("BtnEnter").Visible, Button("BtnEnter").IsEnabled));
    }

    [Fact]
    public void A_claimed_box_clears_the_row_s_mark_and_disables_the_box_button()
    {
        var panel = Fixture();
        // The page opens on boss 2, so the killed boss has to be selected before its box button
        // appears.
        Select(panel, 0);
        Assert.Equal((true, false, true), (Button("BtnOK").Visible, Button("BtnEnter").Visible, Button("BtnOK").IsEnabled));
        Assert.Equal(RuUITools.GetLanguage("UIFamilyBoss_GetRewardBtnDes"), Text("BtnGetRewardDes", Root));
        _w.Click("BtnOK", Root);
        Assert.Equal(1, Assert.Single(_w.Asked().OfType<RuDataFamily.OpGetFamilyBossBox>()).BossTableId);

        // The click only sends the request; the row and the button change when this reply arrives.
        // The module's mark goes out as well, even though 2 entries are left and boss 2 still
        // lives, because the last waiting box is gone.
        _w.Reply<PK_SC_GetFamilyBossBox>(m => m.BossTableId = 1);
        _w.F.Host.Step(2);
        Assert.False(panel.LeftItems[0].RedMark!.Visible);
        Assert.False(Button("BtnOK").IsEnabled);
        Assert.Equal(RuUITools.GetLanguage("UIFamilyBoss_GotRewardBtnDes"), Text("BtnGetRewardDes", Root));
        Assert.False(_w.Family.ShowBossRedTips);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Entering_needs_an_entry_left_today(int dayLeft, bool sent)
    {
        // Boss 2 is being fought and gets selected, so the button is enabled in both cases and
        // only the entries left decide. With 0 the click is answered by a toast and not by a
        // request.
        Fixture(dayLeft);
        _w.Asked();
        _w.Click(KaUIFind.Node("BtnEnter", Root)!);
        Assert.Equal(sent, _w.Asked().OfType<RuDataFamily.OpEnterFamilyBoss>().Any());
        Assert.Equal(!sent, _w.Toasts.Contains(RuUITools.GetLanguage("UIFamilyBoss_LessTimerTips")));
    }

    [Fact]
    public void Rewards_reuse_their_cells_and_hide_those_past_a_shorter_list()
    {
        var panel = Fixture();
        // Boss 5 has five rewards and boss 4 has two. Going from the longer list to the shorter
        // keeps five cells made, with three of them inactive.
        Select(panel, 4);
        Assert.Equal((5, 5), Cells(panel));
        Select(panel, 3);
        Assert.Equal((5, 2), Cells(panel));
    }

    private static (int Made, int Shown) Cells(RuUIPanelFamilyBoss panel)
    {
        var cells = panel.RewardCells;
        return (cells.Count, cells.Count(cell => cell.Node.ActiveSelf));
    }

    [Fact]
    public void A_boss_the_module_does_not_know_leaves_the_rows_as_they_were()
    {
        var panel = Fixture();
        // ToList takes the values now. A lazy query would read the rows after the second packet
        // and compare them with themselves.
        var before = panel.LeftItems.Select(r => (r.NameLblOne!.Text, r.PassSprite!.Visible, r.BloodSlider!.Visible)).ToList();
        Bosses(2, new BossInfo(2, 99, 0, 100));
        Assert.Equal(before, panel.LeftItems.Select(r => (r.NameLblOne!.Text, r.PassSprite!.Visible, r.BloodSlider!.Visible)));
    }

    /// <summary>
    /// Below 10000 the number stays whole; from there it is counted in ten-thousands with the rest
    /// cut off, so 1234567 gives 123. The last two cases show when the larger unit is used:
    /// 100005000 holds exactly 10000 ten-thousands and becomes 1{Y}, while the larger 123456789
    /// holds 12345 and stays in {W}.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "1{W}")]
    [InlineData(1234567, "123{W}")]
    [InlineData(123456789, "12345{W}")]
    [InlineData(100005000, "1{Y}")]
    public void Ranking_rows_shorten_damage_and_mark_the_hero_s_own_row(long damage, string shown)
    {
        var panel = Show();
        _w.Reply<PK_SC_FamilyBossKillRank>(m => m.KillRankList =
            [new(damage, 1, 99, "[FF0000]x[-]"), new(5, 2, Hero, "Me")]);
        _w.F.Host.Step(2);
        // {W} and {Y} are placeholders of this test, replaced by the unit texts of the language
        // table so that the cases do not depend on the wording.
        var expected = shown.Replace("{W}", RuUITools.GetLanguage("UIFamilyBoss_Wan")).Replace("{Y}", RuUITools.GetLanguage("UIFamilyBoss_Yi"));
        var (other, own) = (panel.RankItems[0], panel.RankItems[1]);
        Assert.Equal("[FFFFFF]" + expected, other.Percent!.Text);
        // A player name that looks like markup must be shown literally, hence the escaped form
        // after the row's own colour.
        Assert.Equal("[FFFFFF]" + Markup.Escape("[FF0000]x[-]"), other.Name!.Text);
        Assert.Equal("[ffe400]Me", own.Name!.Text);
        Assert.Equal("[ffe400]" + RuUITools.GetLanguage("UIFamilyBoss_RankingDes", 2), own.Rank!.Text);
        Assert.Equal((true, false), (other.BgSp!.Visible, own.BgSp!.Visible));
    }
}
