/*
 * Drives the partner bring-up panel as a whole: its tabs, arrows, red points, keys and closing.
 * BringUpWorld supplies the panel and wraps a PartnerWorld that lists partners, receives messages
 * and records what is sent. Partners have to be listed before the panel is shown, since the
 * command names one of them and the arrows follow their display order. After that the tests change
 * data, send events or click, and read the panel again.
 */
using Game.Config;
using Game.Features.Partner;
using Game.Core.Player;
using static Game.Features.Partner.RuUIPanelPartnerBringUp;
using static Game.Tests.Features.Partner.PartnerWorld;

namespace Game.Tests.Features.Partner;

public sealed class BringUpPanelTests : IDisposable
{
    private readonly BringUpWorld _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>Display order: 1002 (level 9), 1003 (level 4, Green), then the partners not owned in table order.</summary>
    private void TwoOwned(int foxSlot = -1) => _b.W.List(0, Owned(1002, slot: (sbyte)foxSlot, level: 9, star: 2), Owned(1003, level: 4, realm: 1));

    /// <summary>
    /// The value 5 matches no tab, so null is expected: no tab is checked.
    /// </summary>
    [Theory]
    [InlineData(OpenToggle.Realm, OpenToggle.Realm)]
    [InlineData(OpenToggle.Skill, OpenToggle.Skill)]
    [InlineData(OpenToggle.Attr, OpenToggle.Attr)]
    [InlineData((OpenToggle)5, null)]
    public void The_command_checks_its_tab_and_shows_its_area(OpenToggle command, OpenToggle? checkedTab)
    {
        TwoOwned();
        var panel = _b.Show(1002, command);
        Assert.Equal(checkedTab, panel.CheckedTab);
        if (checkedTab is { } tab)
        {
            // The order must follow the numeric values of OpenToggle, because the index is
            // compared with the tab's number: AttrRight is 0, SkillRight 1 and RealmRight 2.
            string[] areas = ["AttrRight", "SkillRight", "RealmRight"];
            Assert.Equal(areas.Select((_, i) => i == (int)tab), areas.Select(a => _b.Node(a, "LeftParent").GameObject.ActiveSelf));
            Assert.Equal(tab, _b.W.Partner.CurrToggle);
        }
    }

    /// <summary>
    /// 1002 comes first and loses its left arrow, 1003 stands in the middle and has both, and 1006
    /// comes last and loses the right one.
    /// </summary>
    [Theory]
    [InlineData(1002, false, true)]
    [InlineData(1003, true, true)]
    [InlineData(1006, true, false)]
    public void The_arrows_hide_at_the_ends_of_the_display_order(int partner, bool left, bool right)
    {
        TwoOwned();
        var panel = _b.Show(partner);
        Assert.Equal((left, right), (panel.IsLeftArrowShown, panel.IsRightArrowShown));
    }

    [Fact]
    public void A_partner_missing_from_the_order_hides_the_left_arrow_only()
    {
        TwoOwned();
        var panel = _b.Show(1003);
        // Taken out only after the panel is open; at that point 1003 still had both arrows.
        _b.W.Partner.SortedKeys.Remove(1003);
        // The info message is what makes the panel set its arrows again from the changed order.
        _b.W.Receive<PK_SC_GetPartnerInfos>(10001, m => m.PartnerInfoList = [Owned(1003, level: 5, realm: 1)]);
        Assert.Equal((false, true), (panel.IsLeftArrowShown, panel.IsRightArrowShown));
    }

    [Fact]
    public void Stepping_to_a_green_partner_with_its_first_slot_unlearnt_asks_for_its_skills_and_keeps_the_tab()
    {
        TwoOwned();
        var panel = _b.Show(1002, OpenToggle.Skill);
        BringUpWorld.Click(_b.Node("RightChangeBtn", "LeftTexture"));
        // Partner 1003 is at realm 1 and its first skill is not learnt, so stepping to it sends
        // 1320 with its id. Going back to 1002, at realm 0, sends nothing.
        Assert.Equal([BringUpWorld.Ints(1320, 1003)], _b.W.Sent());
        Assert.Same(_b.W[1003], _b.W.Partner.SelectInfo);
        Assert.Equal(OpenToggle.Skill, panel.CheckedTab);
        Assert.Equal((true, true), (panel.IsLeftArrowShown, panel.IsRightArrowShown));

        BringUpWorld.Click(_b.Node("LeftChangeBtn", "LeftTexture"));
        Assert.Empty(_b.W.Sent());
        Assert.Same(_b.W[1002], _b.W.Partner.SelectInfo);
    }

    [Fact]
    public void Only_a_refresh_naming_the_selected_partner_redraws_it()
    {
        TwoOwned();
        var panel = _b.Show(1002);
        string hp = panel.HpText;
        // Written straight into the data without an event, so the panel has no cause to redraw and
        // still shows level 9.
        _b.W[1002].Level = 10;
        // This refresh names 1003 while 1002 is selected. If the panel redrew on any refresh, the
        // new level would appear here already.
        _b.W.Partner.SendDataEvent(new RuDataPartner.EventRefreshItem { Infos = [_b.W[1003]] });
        Assert.Equal(hp, panel.HpText);
        Assert.Equal("9", panel.LeftDetail.LevelText);

        _b.W.Partner.SendDataEvent(new RuDataPartner.EventRefreshItem { Infos = [_b.W[1002]] });
        Assert.NotEqual(hp, panel.HpText);
        Assert.Equal("10", panel.LeftDetail.LevelText);
    }

    /// <summary>Each red point of the panel against the partner's flags: the attribute tab sums star and level, the realm button follows the realm tab.</summary>
    [Theory]
    [InlineData(30, 0, "attr star level realm realmUp skill")]
    [InlineData(5, 0, "attr star realm realmUp skill")]
    [InlineData(30, 3, "attr level realm realmUp skill")]
    [InlineData(5, 3, "realm realmUp skill")]
    public void The_red_points_follow_the_partners_flags(int heroLevel, sbyte star, string shown)
    {
        // Materials and gold are the same in every case, so only the hero's level and the star
        // make a difference. A hero at level 5 is no higher than the partner's 5 and the level
        // point goes out; star 3 puts out the star point. The attribute tab goes dark only when
        // both are out.
        _b.W.Hold(2003, 50);
        _b.W.Hold(2008, 50);
        _b.W.Hold(2007, 5);
        _b.W.Player.Gold = 1_000_000;
        _b.W.Player.Level = heroLevel;
        _b.W.List(0, Owned(1001, level: 5, star: star));
        // The learnt skill comes in its own message, after the partner it belongs to has been
        // listed.
        _b.W.Receive<PK_SC_PartnerSkillInfos>(10001, m => m.SkillInfoList = [new(100111)]);
        _b.Show(1001);
        (string Key, string Name, string Under)[] points =
        [
            ("attr", "MarkPreset02", "BackgroundTran"), ("star", "StarUpRedSprite", "AttrRight"), ("level", "LevelUpRedSprite", "AttrRight"),
            ("realm", "MarkPreset03", "BackgroundTran"), ("realmUp", "RealUpRedTips", "RealmRight"), ("skill", "MarkSkill", "BackgroundTran"),
        ];
        // The keys are compared one by one with the nodes' state, so a point that should be dark
        // fails the test just as a missing one does.
        var expected = shown.Split(' ');
        Assert.Equal(points.Select(p => expected.Contains(p.Key)), points.Select(p => _b.Node(p.Name, p.Under).GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    public void Closing_after_a_fighting_partner_grew_shows_the_heros_power_once(int slot, int events)
    {
        // Slot 0 puts 1002 among the fighting partners, while -1 leaves it out and no power change
        // is expected.
        TwoOwned(slot);
        _b.Show(1002);
        _b.W.Partner.SendDataEvent(new RuDataPartner.EventParnterFPChange(100, 200, _b.W[1002].IsBattle));
        // Clears what opening and the power change raised, so that only events from closing are
        // counted.
        _b.W.Events.Clear();
        _b.Close();
        Assert.Equal(events, _b.W.Events.OfType<RuDataPlayer.EventFightPowerChange>().Count());

        // Opening and closing again without new growth must raise nothing, which shows that the
        // remembered change is used up by the first close.
        _b.Show(1002);
        _b.W.Events.Clear();
        _b.Close();
        Assert.Empty(_b.W.Events.OfType<RuDataPlayer.EventFightPowerChange>());
        Assert.Equal(OpenToggle.Attr, _b.W.Partner.CurrToggle);
    }

    [Fact]
    public void A_partner_without_its_rows_keeps_the_neutral_look_and_is_logged_once()
    {
        TwoOwned();
        // Keeps the main row, which the partner still needs, and leaves out the rest of its table
        // rows.
        _b.W[1003].TabInfo = new PartnerTabInfo { MainTab = _b.W[1003].TabInfo!.MainTab };
        var panel = _b.Show(1003, OpenToggle.Realm);
        // Visits all three tabs and refreshes on each, so a message logged per redraw would show
        // up several times where one is expected.
        foreach (var tab in new[] { OpenToggle.Attr, OpenToggle.Skill, OpenToggle.Realm })
        {
            _b.W.F.Game.UIManager.Show(Panel, tab);
            _b.W.Partner.SendDataEvent(new RuDataPartner.EventRefreshItem { Infos = [_b.W[1003]] });
        }
        Assert.Single(_b.W.F.Log.Errors, e => e.Contains("Partner 1003", StringComparison.Ordinal));
        Assert.False(panel.LevelBar!.BtnUp!.IsEnabled);
        Assert.False(panel.StarBar!.BtnUp!.IsEnabled);

        // Steps to 1002, which has its rows, to show that the panel recovers: the tab is kept and
        // the realm text is filled again.
        BringUpWorld.Click(_b.Node("LeftChangeBtn", "LeftTexture"));
        Assert.Equal(OpenToggle.Realm, panel.CheckedTab);
        Assert.NotEqual("", panel.RealmAttrText);
    }

    /// <summary>
    /// The step after the press lets the panel see the key go down, and the step after the release
    /// lets it see the key up. Without the second, another tap of the same key would not count as a
    /// new press.
    /// </summary>
    private void Tap(Engine.Input.KeyCode key)
    {
        _b.W.F.Host.Input.Press(key);
        _b.W.F.Host.Step();
        _b.W.F.Host.Input.Release(key);
        _b.W.F.Host.Step();
    }

    [Fact]
    public void Comma_and_period_step_partners_and_escape_closes_the_views_before_the_panel()
    {
        _b.W.Hold(2007, 5);
        TwoOwned();
        var panel = _b.Show(1002);
        Tap(NextKey);
        Assert.Same(_b.W[1003], _b.W.Partner.SelectInfo);
        Tap(PreviousKey);
        // The second tap finds 1002 already first in the order and must leave it selected, not
        // wrap round to the last partner.
        Tap(PreviousKey);
        Assert.Same(_b.W[1002], _b.W.Partner.SelectInfo);

        BringUpWorld.Click(panel.LevelBar!.BtnUp);
        Assert.True(panel.SubLevelInfo.IsShow);
        // Escape closes one layer at a time: the level view here, the rebirth view below, and the
        // panel only when neither is open.
        Tap(Engine.Input.KeyCode.Escape);
        Assert.False(panel.SubLevelInfo.IsShow);
        BringUpWorld.Click(_b.Node("RebirthBtn", "LeftTexture"));
        Assert.True(panel.RebirthPartners.IsOpend);
        Tap(Engine.Input.KeyCode.Escape);
        Assert.False(panel.RebirthPartners.IsOpend);
        Assert.True(_b.W.F.Game.UIManager.IsShow(Panel));
        Tap(Engine.Input.KeyCode.Escape);
        // Closing takes some steps, so the test waits for the panel to go and does not check at
        // once.
        _b.W.F.StepUntil(() => !_b.W.F.Game.UIManager.IsShow(Panel));
    }

    private const int Panel = BringUpWorld.Panel;
}
