/*
 * Checks the window with another player's details: equipment slots, partners, skills and the
 * fight-power comparison with the hero. Each test takes a sample message, changes the fields it
 * cares about and passes it to Show, which stores it in the friend data before opening the window,
 * as the window reads it from there. Requests for equipment details end up in a recording bag. The
 * last test leaves the window out and writes and reads the message itself.
 */
using Engine.Text;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Friend;
using Game.Features.Partner;
using Game.Core.Player;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Player;

public sealed class PlayerDetailPanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelPlayerDetail;
    private readonly TipsFixture _f = new(true, [RuCfgItem.Id, RuCfgRefinePart.Id, RuCfgSkillNew.Id, RuCfgPassiveSkill.Id, RuCfgPartnerStar.Id,
        RuCfgPartnerMain.Id, RuCfgOpenLevel.Id, RuCfgPlayerInfo.Id, RuCfgEquipment.Id]);
    private readonly RuDataFriend _friend;
    private readonly Bag _bag = new();

    /// <summary>Records the equipment-detail requests.</summary>
    private sealed class Bag : RuDataBag
    {
        public List<OpShowEquipOthersInfo> Shown { get; } = new();

        /// <summary>
        /// Keeps the request and does not call the base method, so a tap on a slot opens no further
        /// window here.
        /// </summary>
        public override void OnOperate(Game.Framework.KaDataOperate operate)
        {
            if (operate is OpShowEquipOthersInfo show) Shown.Add(show);
        }
    }

    public PlayerDetailPanelTests()
    {
        RuUIDemoSkill.FillHero(_f.Add(new RuDataPlayer()));
        _f.Add(new RuDataPartner());
        _f.Add(_bag);
        _friend = _f.Add(new RuDataFriend());
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelPlayerDetail Show(PK_SC_PlayerInfoDetail? info)
    {
        _friend.ViewPlayerInfo = info;
        _f.Game.UIManager.Show(Panel, null);
        // Bad data makes the window log an error and hide, so waiting for it to be shown would not
        // be enough; either outcome ends the wait. In the error case callers should look at the
        // log, not at the returned panel.
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Panel) || _f.Log.Errors.Contains(RuUIPanelPlayerDetail.DataErrorLog));
        _f.Host.Step(2);
        return (RuUIPanelPlayerDetail)_f.Game.UIManager.GetPanel(Panel)!;
    }

    /// <summary>
    /// The two ids lie on either side of the limit: 20000 still counts as a robot, 20001 is a real
    /// player.
    /// </summary>
    [Theory]
    [InlineData(20000L, false)]
    [InlineData(20001L, true)]
    public void Robots_have_no_comparison_tab_and_no_damage_sprite(long roleId, bool shown)
    {
        var panel = Show(RuUIDemoPlayerDetail.Sample(roleId));
        Assert.Equal((shown, shown), (panel.IsCompareTabShown, panel.IsDpsShown));
        Assert.Equal("basic", panel.PageShown);
    }

    [Theory]
    [InlineData(RuCharJob.Soldier, "+4")]
    [InlineData(RuCharJob.Mage, "")]
    public void The_right_ring_shows_the_left_ring_s_refine_and_only_a_soldier_s_off_hand_the_main_weapon_s(RuCharJob prof, string offHand)
    {
        var info = RuUIDemoPlayerDetail.Sample(20001);
        info.Prof = prof;
        // Both extra slots must hold an item, because an empty slot shows its part name instead of
        // a refine level.
        info.EquipsInfoList.Add(new RuNetstEquipsInfo((short)RuEquipPart.EquipPart_RingRight, 9105, 1021, 1, 40, 3, 0, 0, 800));
        info.EquipsInfoList.Add(new RuNetstEquipsInfo((short)RuEquipPart.EquipPart_SecondWeapon, 9108, 1002, 1, 40, 3, 0, 0, 800));
        var panel = Show(info);
        Assert.Equal(("[b]+3[/b]", "[b]+3[/b]"), (panel.SlotLabel("Ring1"), panel.SlotLabel("Ring2")));
        Assert.Equal(offHand.Length == 0 ? "" : "[b]" + offHand + "[/b]", panel.SlotLabel("WeaponL"));
        Assert.Equal("[b]+4[/b]", panel.SlotLabel("WeaponR"));
    }

    [Fact]
    public void An_empty_slot_names_its_part_instead_of_the_part_s_refine_level()
    {
        var panel = Show(RuUIDemoPlayerDetail.Sample(20001));
        Assert.Equal(("Shoulders", "Boots"), (Markup.Strip(panel.SlotLabel("Shoulder")), Markup.Strip(panel.SlotLabel("Shoes"))));
    }

    [Fact]
    public void Partners_close_up_towards_the_first_slot_which_is_selected_and_skills_show_icons_gaps_and_locks()
    {
        var panel = Show(RuUIDemoPlayerDetail.Sample(20001));
        panel.SelectTab("TabPartner");
        _f.Host.Step();
        // An empty partner slot reads 0 here, so the zero at the end shows that the gaps have
        // moved behind the partners.
        Assert.Equal([1001, 1002, 0], panel.PartnerItems.Select(p => p.Partner?.Id ?? 0));
        Assert.Equal([true, false, false], panel.PartnerItems.Select(p => p.IsSelected));
        panel.SelectTab("TabSkill");
        _f.Host.Step();
        // An empty string is an open slot without a skill, which is different from a locked one.
        Assert.Equal(["skill", "", "lock", "skill", "skill"], panel.SkillSlotLooks);
    }

    [Fact]
    public void Equal_totals_leave_both_header_blocks_at_the_centre_and_rows_compare_the_hero_with_the_player()
    {
        var info = RuUIDemoPlayerDetail.Sample(20001);
        // Makes every entry equal first, the total included, and then changes two single rows in
        // opposite directions: 100 - 300 = -200 and 500 - 300 = +200. The total therefore stays
        // even and the header blocks do not move.
        foreach (var entry in info.FightPowerList) entry!.FightPowerMy = entry.FightPowerPlayer;
        info.FightPowerList[1]!.FightPowerMy = 100;
        info.FightPowerList[1]!.FightPowerPlayer = 300;
        info.FightPowerList[2]!.FightPowerMy = 500;
        info.FightPowerList[2]!.FightPowerPlayer = 300;
        var panel = Show(info);
        panel.SelectTab("TabCompare");
        _f.Host.Step(30);
        Assert.Equal((RuUIPanelPlayerDetail.LeftCenterPos, RuUIPanelPlayerDetail.RightCenterPos), (panel.MyBlock!.LocalPosition, panel.PlayerBlock!.LocalPosition));
        var equip = panel.CompareRows[RuFightPowerCompareType.FPC_Equip];
        // The names of the labels run against their content: LabelMyFp shows the viewed player's
        // 300 and LabelPlayerFP the hero's 100. The hero is 200 behind, which is red; an even row
        // reads 0 in green.
        Assert.Equal(("300", "100"), (equip.LabelMyFp!.Text, equip.LabelPlayerFP!.Text));
        Assert.Equal(RuUITools.AddFontColor("200", RuUIFontColor.Red), equip.LabelCompare!.Text);
        Assert.Equal(RuUITools.AddFontColor("0", RuUIFontColor.Green), panel.CompareRows[RuFightPowerCompareType.FPC_All].LabelCompare!.Text);
        Assert.Equal("Equipment", equip.LabelType!.Text);
    }

    [Fact]
    public void A_stronger_hero_rises_on_the_right()
    {
        var info = RuUIDemoPlayerDetail.Sample(20001);
        // One point more in each entry is enough. The hero is the right-hand block, called
        // PlayerBlock, so that one goes up and MyBlock goes down.
        foreach (var entry in info.FightPowerList) entry!.FightPowerMy = entry.FightPowerPlayer + 1;
        var panel = Show(info);
        panel.SelectTab("TabCompare");
        _f.Host.Step(30);
        Assert.Equal((RuUIPanelPlayerDetail.LeftBottomPos, RuUIPanelPlayerDetail.RightTopPos), (panel.MyBlock!.LocalPosition, panel.PlayerBlock!.LocalPosition));
    }

    [Fact]
    public void A_worn_slot_asks_for_a_copy_of_its_item_with_its_refine_part_and_gems_and_an_empty_slot_asks_nothing()
    {
        var info = RuUIDemoPlayerDetail.Sample(20001);
        // Gives gems to the first part alone, so the head request carries 11 while the weapon
        // request reads 0 but still has three gem places.
        info.GemstoneId[0] = new RuNetstGemstoneInfo(0, [11, 12, 13]);
        var panel = Show(info);
        panel.TapSlot("Shoes");
        Assert.Empty(_bag.Shown);
        panel.TapSlot("Head");
        panel.TapSlot("WeaponR");
        // Each tuple is item id, refine part id and first gem. The number 1002 is a refine part in
        // the first and an item in the second.
        Assert.Equal([(1012, 1002, 11), (1002, 9004, 0)], _bag.Shown.Select(s => (s.OtherEquip!.Tableid, s.ShowOtherRefinePartId, s.ShowOtherStoneIds[0])));
        // The request must carry its own object, so that changes made to it do not reach the
        // viewed player's message.
        Assert.NotSame(info.EquipsInfoList[0], _bag.Shown[0].OtherEquip);
        Assert.All(_bag.Shown, s => Assert.Equal((RuCharJob.Soldier, false, 3), (s.CharJob, s.IsCompare, s.ShowOtherStoneIds.Count)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_message_or_no_profession_logs_and_hides(bool withMessage)
    {
        var info = withMessage ? RuUIDemoPlayerDetail.Sample(20001) : null;
        if (info is not null) info.Prof = RuCharJob.None;
        Show(info);
        Assert.Contains(RuUIPanelPlayerDetail.DataErrorLog, _f.Log.Errors);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }

    [Fact]
    public void The_viewed_name_is_escaped_an_item_without_a_row_is_logged_and_the_panel_opens_twice()
    {
        var info = RuUIDemoPlayerDetail.Sample(20001);
        info.RoleName = "[ff0000]Bo";
        // The unknown item is logged, yet the window still opens; that error differs from the one
        // Show waits for.
        info.EquipsInfoList.Add(new RuNetstEquipsInfo((short)RuEquipPart.EquipPart_Shoe, 1, 987654, 1, 1, 0, 0, 0, 0));
        Assert.Equal(Engine.Text.Markup.Escape("[ff0000]Bo"), Show(info).NameLine);
        Assert.Contains("Item Id Error!! 987654", _f.Log.Errors);
        _f.Game.UIManager.Hide(Panel);
        _f.Host.Step(2);
        Assert.Equal("basic", Show(info).PageShown);
    }

    [Fact]
    public void The_message_round_trips_on_the_wire()
    {
        var info = RuUIDemoPlayerDetail.Sample(20001);
        var buffer = new Game.Framework.Net.KaByteBuffer(4096);
        // The same Serialize method writes or reads depending on the wire it gets, so both
        // directions follow one field order. Reading goes into a new object, so equal values must
        // have come through the buffer.
        info.Serialize(Game.Framework.Net.KaWire.Writer(buffer));
        var read = new PK_SC_PlayerInfoDetail();
        read.Serialize(Game.Framework.Net.KaWire.Reader(buffer));
        Assert.Equal((info.RoleName, info.Prof, info.Guild, info.Level, info.Power), (read.RoleName, read.Prof, read.Guild, read.Level, read.Power));
        Assert.Equal(info.RefinePartId, read.RefinePartId);
        Assert.Equal(info.EquipsInfoList.Select(e => (e.Bagindex, e.Tableid)), read.EquipsInfoList.Select(e => (e.Bagindex, e.Tableid)));
        Assert.Equal(info.FightPowerList.Select(f => f!.FightPowerType), read.FightPowerList.Select(f => f!.FightPowerType));
    }
}
