/*
 * Checks the contents of the bring-up panel's three tabs: stars and levels, skills, and realms.
 * Most tests list a partner with a chosen star, level, realm and floor, open one tab and compare
 * its texts and buttons. Rises go round through the server: a click records a request, and the
 * partner changes only when the test sends the reply. Items and gold must be held before the panel
 * is shown or clicked, as they decide whether a button is enabled and what a click does.
 */
using Game.Config;
using Game.Features.Partner;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Partner.RuUIPanelPartnerBringUp;
using static Game.Tests.Features.Partner.PartnerWorld;

namespace Game.Tests.Features.Partner;

public sealed class BringUpTabsTests : IDisposable
{
    private const int Tips = (int)RuUIPanelType.UIPanelPartnerTips;
    private readonly BringUpWorld _b;

    /// <summary>
    /// The changed realm table is handed over when the world is built, so it is in place before any
    /// partner is listed.
    /// </summary>
    public BringUpTabsTests() => _b = new BringUpWorld(files: [("Config/PartnerRealm.txt", ThreeWhiteFloors())]);

    public void Dispose() => _b.Dispose();

    /// <summary>The packaged realm table with a third White floor for the Iron Monk (1004), which adds strength.</summary>
    private static string ThreeWhiteFloors()
    {
        var text = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "PartnerRealm.txt"));
        // Row 100401 is pointed at a new row 100402, which is put in front of 100410 and leads on
        // to it. Both replacements need each other: the first alone would name a row that does not
        // exist, the second alone would add one that nothing reaches. They match the packaged text
        // exactly, so a change to those rows leaves the table as it was and the tests on 1004
        // fail.
        return text.Replace("100401\t1004\t0\t1\t2008_4\tAAT_Armor\t40\t0\t160\t100410", "100401\t1004\t0\t1\t2008_4\tAAT_Armor\t40\t0\t160\t100402", StringComparison.Ordinal)
            .Replace("100410\t1004\t1\t0", "100402\t1004\t0\t2\t2008_4\tAAT_Strength\t7\t0\t160\t100410\t2\t\r\n100410\t1004\t1\t0", StringComparison.Ordinal);
    }

    /// <summary>
    /// Partner 1004 is listed as well, so 1002 is not the only one owned. The defaults give a
    /// partner with one star still to gain and no realm progress.
    /// </summary>
    private RuUIPanelPartnerBringUp ShowFox(OpenToggle tab, int star = 2, sbyte realm = 0, int floor = 0, int level = 9)
    {
        _b.W.List(0, Owned(1002, level: level, star: star, realm: realm, floor: floor), Owned(1004, level: 9, star: 2));
        return _b.Show(1002, tab);
    }

    private static string Lang(string key, params object[] args) => RuUITools.GetLanguage(key, args);

    [Fact]
    public void Star_rows_each_get_their_own_description_a_passive_before_an_attribute()
    {
        var panel = ShowFox(OpenToggle.Attr);
        Assert.Equal(3, panel.StarRows.Count);
        // At star 2 the first two rows are reached and green, and the third keeps the dark colour
        // and is grey.
        Assert.Equal(["[0e8e08]Max HP+100", "[0e8e08]Hits of Piercing Arrow slow the target.", "[1c2832]Max HP+300"], panel.StarRows.Select(r => r.Description));
        Assert.Equal([false, false, true], panel.StarRows.Select(r => r.IsGrey));
        // The line is about the next star, 3, and not the one already held.
        Assert.Equal(Lang("UIPartner_UpgradeInfo", 3, 35), panel.StarRateText);
        Assert.Equal("0/15", panel.StarBar!.Text);
        // None of the 15 pieces is held, so the star cannot be raised.
        Assert.False(panel.StarBar.BtnUp!.IsEnabled);
    }

    [Fact]
    public void The_add_buttons_open_the_get_way_of_the_star_material_by_partner_id_and_of_the_first_level_item()
    {
        const int getWay = (int)RuUIPanelType.UIPanelItemGetWay;
        var panel = ShowFox(OpenToggle.Attr);
        // The star material is looked up by the partner's id, 1002, and not by the item 2003 that
        // the other tests hold for it; the level bar passes the item id 2007.
        foreach (var (button, item) in new[] { (panel.StarBar!.BtnAdd, 1002), (panel.LevelBar!.BtnAdd, 2007) })
        {
            BringUpWorld.Click(button);
            _b.W.F.StepUntil(() => _b.W.F.Game.UIManager.IsShow(getWay));
            Assert.Equal(item, _b.W.F.Game.UIManager.GetPanel(getWay)!.ShowCmd);
            _b.W.F.Game.UIManager.Hide(getWay);
            // The window has to be gone before the next round, or the wait there would end at once
            // on the old one.
            _b.W.F.StepUntil(() => !_b.W.F.Game.UIManager.IsShow(getWay));
        }
    }

    [Fact]
    public void At_the_last_star_the_bar_is_full_the_button_off_and_no_rate_line()
    {
        // Plenty of material is held, so the button can only be off because there is no further
        // star.
        _b.W.Hold(2003, 40);
        var panel = ShowFox(OpenToggle.Attr, star: 3);
        Assert.Equal((Lang("UIPartner_FullStar"), 1f), (panel.StarBar!.Text, panel.StarBar.Value));
        Assert.False(panel.StarBar.BtnUp!.IsEnabled);
        Assert.Null(panel.StarRateText);
        Assert.Equal([false, false, false], panel.StarRows.Select(r => r.IsGrey));
    }

    [Fact]
    public void A_star_rise_opens_the_tips_with_the_power_before_it()
    {
        // Exactly the 15 pieces that star 3 costs, the smallest stock that enables the button.
        _b.W.Hold(2003, 15);
        var panel = ShowFox(OpenToggle.Attr);
        Assert.True(panel.StarBar!.BtnUp!.IsEnabled);
        BringUpWorld.Click(panel.StarBar.BtnUp);
        Assert.Equal([BringUpWorld.Ints(1323, 1002)], _b.W.Sent());
        // The reply carries only the new power, 460. The 100 shown as the power before has to be
        // kept from the partner's state ahead of this message.
        _b.W.Receive<PK_SC_StarUp>(10001, m => (m.StarLevel, m.FightPower) = (3, 460));
        _b.W.F.StepUntil(() => _b.W.F.Game.UIManager.IsShow(Tips));
        var tips = (RuUIPanelPartnerTips)_b.W.F.Game.UIManager.GetPanel(Tips)!;
        Assert.True(tips.IsStarShown);
        Assert.Equal(("100", "460"), (tips.FightBefore, tips.FightAfter));
    }

    /// <summary>
    /// With row 100211, 1000 gold is too little and 5000 is enough. At level 2 the button stays
    /// enabled but the red point is off, because that also wants the level. Row 100212 stays
    /// disabled even with 50000 gold.
    /// </summary>
    [Theory]
    [InlineData(100211, 1000, 9, false, false)]
    [InlineData(100211, 5000, 2, true, false)]
    [InlineData(100211, 5000, 9, true, true)]
    [InlineData(100212, 50000, 9, false, false)]
    public void A_learnt_skill_is_raised_for_gold_its_red_point_wanting_the_level_too(int skillRow, long gold, int level, bool enabled, bool red)
    {
        _b.W.Player.Gold = gold;
        _b.W.List(0, Owned(1002, level: level, realm: 2));
        var skill = _b.W.F.Game.CfgManager.GetConfig<RuCfgPartnerSkill>(RuCfgPartnerSkill.Id)!.TryGetTab(skillRow)!;
        // Puts the learnt skill into the first slot directly, so the row under test does not
        // depend on a server message.
        _b.W[1002].SetSkill(0, new RuDataPartner.PartnerSkillInfo { SkillTab = skill, IsGot = true });
        var panel = _b.Show(1002, OpenToggle.Skill);
        var row = panel.SkillRows[0];
        Assert.Equal((enabled, red), (row.SkillUpBtn!.IsEnabled, row.IsRedShown));
        Assert.False(row.IsLockShown);
        // Clicked in all cases, the disabled ones included, to show that a request goes out only
        // when both gold and level suffice. With too low a level the click gives a toast naming
        // the level needed.
        BringUpWorld.Click(row.SkillUpBtn);
        if (level < skill.NeedLevel) Assert.Contains(Lang("UIPartner_CurrentMaxSkillLevel", skill.NeedLevel), _b.Toasts);
        Assert.Equal(enabled && red ? 1 : 0, _b.W.Sent().Count);
    }

    [Fact]
    public void An_unlearnt_slot_shows_its_lock_and_how_it_opens_and_a_rise_replays_its_effect()
    {
        var panel = ShowFox(OpenToggle.Skill);
        var row = panel.SkillRows[1];
        Assert.True(row.IsLockShown);
        Assert.False(row.SkillUpBtn!.IsActive);
        Assert.Equal(RuUITools.GetPartnerRealmDes(Lang("UIPartner_Skill2"), RuPartnerRealm.Blue, false), row.OpenText);
        // The event carries the slot index, so 1 lights the second row and must leave the first
        // alone.
        _b.W.Partner.SendDataEvent(new RuDataPartner.EventSkillUp(1));
        Assert.True(row.IsEffectOn);
        Assert.False(panel.SkillRows[0].IsEffectOn);
    }

    /// <summary>
    /// Realm 2 at floor 0 still starts the strip at 0, and one floor further moves it to 2, never
    /// to an odd start. At start 0 there is nothing before the partner's first position, so the
    /// first node is hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(2, 0, 0, true)]
    [InlineData(2, 1, 2, false)]
    public void The_realm_strip_starts_on_an_even_position_before_the_partner(sbyte realm, int floor, int start, bool firstHidden)
    {
        var panel = ShowFox(OpenToggle.Realm, realm: realm, floor: floor);
        Assert.Equal(start, panel.RealmWindowStart);
        Assert.Equal(!firstHidden, panel.RealmNodes[0].IsShown);
        Assert.Single(panel.RealmNodes, n => n.IsSelected);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 0)]
    public void Every_node_of_the_realm_strip_stands_whole_in_its_view_and_the_strip_does_not_scroll(sbyte realm, int floor)
    {
        var panel = ShowFox(OpenToggle.Realm, realm: realm, floor: floor);
        // Gives the layout time to settle, since the bounds below are measured from where the
        // nodes really stand.
        _b.W.F.Host.Step(30);
        var strip = KaUIFind.Node("RealmScrollView", panel.GetPanelRoot())!;
        var scroll = strip.GetComponent<Engine.Ui.UiScrollView>()!;
        var view = strip.GetComponent<Engine.Ui.UiPanel>()!.LocalClipRect;
        Assert.False(scroll.ShouldMoveHorizontally);
        foreach (var node in panel.RealmNodes.Where(n => n.IsShown))
        {
            // The box is measured relative to the strip, the same space as the clip rectangle, so
            // the edges can be compared directly.
            var box = Engine.Ui.UiBounds.Relative(strip.Transform, node.Root)!.Value;
            Assert.True(box.XMin >= view.XMin && box.XMax <= view.XMax, $"{node.Root.Name} at {box.XMin}..{box.XMax} in {view.XMin}..{view.XMax}");
        }
    }

    [Fact]
    public void A_line_hidden_at_the_start_of_the_strip_shows_again_once_the_strip_moves_on()
    {
        var panel = ShowFox(OpenToggle.Realm);
        // The node before this one is hidden at start 0, so a line leading from it would hang in
        // the air.
        Assert.False(panel.RealmNodes[1].LineBgSprite!.IsActive);
        // Listed again while the panel is open, so the same nodes are drawn a second time and what
        // was switched off must be switched on again.
        _b.W.List(0, Owned(1002, level: 9, star: 2, realm: 2, floor: 1));
        Assert.Equal(2, panel.RealmWindowStart);
        Assert.True(panel.RealmNodes[0].IsShown);
        Assert.True(panel.RealmNodes[1].LineBgSprite!.IsActive);
    }

    [Fact]
    public void At_orange_s_last_floor_the_highest_realm_shows_and_the_button_is_off()
    {
        var panel = ShowFox(OpenToggle.Realm, realm: 4, floor: 0);
        Assert.True(panel.IsMaxRealmShown);
        Assert.Equal(Lang("UIPartner_MaxRealmFloorDes"), panel.RealmUpDes);
        Assert.False(panel.RealmUpButton!.IsEnabled);
        // The last position must still be marked in the strip, and only that one, although there
        // is nothing left to rise to.
        var selected = Assert.Single(panel.RealmNodes, n => n.IsSelected);
        Assert.Equal((RuPartnerRealm.Orange, 0), (selected.Realm, selected.RealmLevel));
    }

    [Fact]
    public void Floors_left_and_reached_attributes_carry_the_star_rate_only_for_hp_damage_and_armour()
    {
        _b.W.List(0, Owned(1004, level: 9, star: 2));
        var panel = _b.Show(1004, OpenToggle.Realm);
        // Partner 1004 stands on its first White floor, with 100401 and the added 100402 still
        // ahead: two floors to the next realm.
        Assert.Equal(Lang("UIPartner_FloorNumNextRealm", 2), panel.RealmUpDes);

        _b.W.List(0, Owned(1004, level: 9, star: 2, floor: 2));
        // Star 2 multiplies by 1.2: hit points 20, strength 7, armour 40.
        Assert.Equal("[1c2832]" + Lang("AAT_MaxHp", 24) + "\n[1c2832]" + Lang("AAT_Strength", 7) + "\n[1c2832]" + Lang("AAT_Armor", 48) + "\n", panel.RealmAttrText);
        // Floor 2 is the last White one, so the next rise changes the realm, and both the
        // description and the button's text switch to that.
        Assert.Equal(Lang("UIPartner_OpenNewSkillDes"), panel.RealmUpDes);
        Assert.Equal(Lang("UIPartner_RealmUp"), panel.RealmButtonText);
    }

    [Fact]
    public void A_missing_material_is_bought_instead_of_asking_for_the_rise()
    {
        var panel = ShowFox(OpenToggle.Realm);
        // The button stays enabled without the material, because a click then leads to buying it.
        Assert.True(panel.RealmUpButton!.IsEnabled);
        Assert.Equal("[db0d0d]0/2", panel.RealmMaterialCount);
        BringUpWorld.Click(panel.RealmUpButton);
        // The pair is item and count: none of 2008 is held and two are needed, so both are bought
        // and no rise is requested.
        Assert.Equal([(2008, 2)], _b.Shop.Bought);
        Assert.Empty(_b.W.Sent());
    }

    [Fact]
    public void A_floor_rise_plays_its_sound_and_a_new_realm_opens_the_realm_tips_with_the_recoloured_attribute()
    {
        // Enough for both rises below, so neither click turns into a purchase.
        _b.W.Hold(2008, 20);
        var panel = ShowFox(OpenToggle.Realm);
        BringUpWorld.Click(panel.RealmUpButton);
        Assert.Equal([BringUpWorld.Ints(1322, 1002)], _b.W.Sent());
        // Realm 0 stays and only the floor goes to 1, which plays the sound but must not open the
        // tips.
        _b.W.Receive<PK_SC_PartnerRealmInfos>(10001, m => (m.Realm, m.RealmLevel, m.FightPower) = (0, 1, 300));
        Assert.Contains("ui " + SoundRealmUp, _b.W.F.Events);
        Assert.False(_b.W.F.Game.UIManager.IsShow(Tips));

        Assert.Equal("[1c2832]" + Lang("AAT_Damage", "[0e8e08]+60"), panel.RealmNextText.Split('\n')[0]);
        BringUpWorld.Click(panel.RealmUpButton);
        // Realm 1 at floor 0 is a new realm, and that is what opens the tips.
        _b.W.Receive<PK_SC_PartnerRealmInfos>(10001, m => (m.Realm, m.RealmLevel, m.FightPower) = (1, 0, 500));
        _b.W.F.StepUntil(() => _b.W.F.Game.UIManager.IsShow(Tips));
        var tips = (RuUIPanelPartnerTips)_b.W.F.Game.UIManager.GetPanel(Tips)!;
        Assert.True(tips.IsRealmShown);
        Assert.Equal("Piercing Arrow", tips.NewSkillName);
        // The same +60 that stood in the panel as the next gain, with its green colour tag
        // replaced by the yellow one of the tips.
        Assert.Equal("[1c2832]" + Lang("AAT_Damage", "[ffe400]+60"), tips.RealmAttrText);
    }

    /// <summary>
    /// A partner at level 1 with no experience, realm or floor has nothing to give back. In the
    /// other cases just one of the four values is raised, and that alone is enough.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, false)]
    [InlineData(1, 10, 0, 0, true)]
    [InlineData(2, 0, 0, 0, true)]
    [InlineData(1, 0, 0, 1, true)]
    [InlineData(1, 0, 1, 0, true)]
    public void Rebirth_is_offered_once_a_partner_has_grown(int level, int exp, int realm, int floor, bool offered)
    {
        _b.W.List(0, Owned(1002, level: level, exp: exp, realm: (sbyte)realm, floor: floor));
        // The rule is checked directly and then through the opened panel, so the two cannot drift
        // apart.
        Assert.Equal(offered, CheckCanRebirth(_b.W[1002]));
        Assert.Equal(offered, _b.Show(1002).IsRebirthOffered);
    }
}
