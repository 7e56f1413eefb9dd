/*
 * Drives the re-roll page and the refining page by clicks and checks the request bytes that leave
 * and the texts the replies leave behind. A test prepares the worn ring, the materials and the
 * diamonds, opens the panel, checks a row and presses the operate button, which opens the page of
 * the chosen tab. Requests are read through SentBodies; replies are handed in with Deliver, so a
 * click alone changes nothing that depends on an answer. Animated results need StepSeconds between
 * the reply and the assertion.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Refine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Refine;

// The two pages' requests, the texts their replies leave and the replacement of a risen value.
public sealed partial class RefinePanelTests
{
    /// <summary>
    /// Common part of a request about the worn ring: a byte 04, then the ring's index 21 as four
    /// bytes, low byte first, so hex 15 becomes 15000000. The message number goes before it, the
    /// row after it.
    /// </summary>
    private const string Ring = "04" + "15000000";

    /// <summary>
    /// Puts dust (7001) and crystals (7003) into separate material slots. A re-roll of the level-40
    /// ring takes 8 and 2 of them, so the defaults are plenty and a test of a shortfall passes
    /// less.
    /// </summary>
    private void HoldMaterials(int dust = 20, int crystal = 20)
    {
        _bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = 7001, Num = dust });
        _bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 1, Tableid = 7003, Num = crystal });
    }

    /// <summary>
    /// Reading takes the requests away: a second read lists only what was sent since the first, so
    /// a test can expect a single body after each step.
    /// </summary>
    private IEnumerable<string> SentBodies => _gate.Sent().Select(s => s.Replace(" ", ""));

    [Fact]
    public void A_rerolled_row_is_rerolled_at_once_and_a_first_reroll_once_confirmed_for_the_checked_row()
    {
        // A SuccinctIndex of 0 or more names the row already fixed by an earlier re-roll, so row 2
        // goes out without a question.
        _ring.SuccinctIndex = 2;
        HoldMaterials();
        Show();
        Click("RightContent/Content/BtnOperate");
        Click("PanelXilian/RightBg/BtnXilian");
        Assert.False(_f.Tips.IsAskShown);
        Assert.Equal(["1148" + Ring + "02"], SentBodies);

        // With -1 no row is fixed and the re-roll has to be confirmed. The panel is hidden and
        // shown again so that it opens on the changed piece.
        _ring.SuccinctIndex = -1;
        _f.Game.UIManager.Hide(Panel);
        _f.Host.Step(2);
        Show();
        // Opening checks row 0, so another row is chosen by switching it on and row 0 off.
        AttrToggle(4).SetState(true);
        AttrToggle(0).SetState(false);
        Click("RightContent/Content/BtnOperate");
        Click("PanelXilian/RightBg/BtnXilian");
        _f.Click("ButtonRight");
        Assert.Equal(["1148" + Ring + "04"], SentBodies);
    }

    [Theory]
    [InlineData(20, 2, "[086903]20/8[-]", "[086903]2/2[-]")]
    [InlineData(7, 1, "[db0d0d]7/8[-]", "[db0d0d]1/2[-]")]
    public void Each_material_shows_what_is_held_of_what_a_reroll_takes(int dust, int crystal, string dustText, string crystalText)
    {
        // The crystal case 2/2 holds exactly enough and gets the same colour as the ample 20/8;
        // one piece short, 7/8 or 1/2, gives the other colour.
        HoldMaterials(dust, crystal);
        Show();
        Click("RightContent/Content/BtnOperate");

        Assert.Equal(RuUITools.GetItemColorName(7001, false), Label("PanelXilian/RightBg/LabelMaterial01"));
        Assert.Equal((dustText, crystalText),
            (Label("PanelXilian/RightBg/LabelMaterial01/LabelMaterialNum"), Label("PanelXilian/RightBg/LabelMaterial02/LabelMaterialNum")));
        Assert.Equal(RuUITools.AddFontColor(L("UIRefine_XLBtn"), RuUIFontColor.BBlue), Label("PanelXilian/RightBg/LabelXiLian"));

        Click("PanelXilian/RightBg/BtnMaterial02");
        Assert.Contains((int)RuUIPanelType.UIPanelItemGetWay, ((ShowRecorder)_f.Game.UIManager).Shows);
    }

    [Fact]
    public void The_candidates_show_beside_the_current_attribute_and_the_pick_is_asked_without_colour_marks()
    {
        // Row 1 of the ring is type 3 with value 5, so Item01 must read Line(3, 5); the reply's
        // three candidates follow in their order as Item02 to Item04.
        _ring.SuccinctIndex = 1;
        Show();
        Click("RightContent/Content/BtnOperate");
        Assert.False(Active("PanelXilian/LabelSelectTips"));
        Deliver(new PK_SC_SucciuctEquip { EquipAttrs = [new(13, 9), new(5, 8), new(7, 7)] });

        string Item(int n, string label) => Label($"PanelXilian/Left/ItemContent/Item0{n}/{label}");
        Assert.Equal([Line(3, 5), Line(13, 9), Line(5, 8), Line(7, 7)], Enumerable.Range(1, 4).Select(n => Item(n, "LabelAttr")));
        Assert.Equal(RuUITools.GetEquipmentAttributeMax(1, RuEquipAttrType.EAT_CritHitChanceLow, "[2a1c13]"), Item(2, "LabelMax"));
        Assert.Equal(RuUITools.GetEquipmentAttributeMax(1, RuEquipAttrType.EAT_StrengthLow, "[2a1c13]"), Item(1, "LabelMax"));
        Assert.Equal(RuUITools.AddFontColor(L("UIRefine_XLBtnCon"), RuUIFontColor.BBlue), Label("PanelXilian/RightBg/LabelXiLian"));
        Assert.Equal((true, false), (Active("PanelXilian/LabelSelectTips"), Active("PanelXilian/Left/LabelNone")));

        Click("PanelXilian/Left/ItemContent/Item02/BtnXi");
        Assert.True(Active("PanelXilianConfirm"));
        // The item labels carry colour marks and the confirmation repeats them without, so the
        // expected side is stripped.
        Assert.Equal((Engine.Text.Markup.Strip(Item(2, "LabelAttr")), Engine.Text.Markup.Strip(Item(2, "LabelMax"))),
            (Label("PanelXilianConfirm/LabelAttrSel"), Label("PanelXilianConfirm/LabelMaxSel")));
        Click("PanelXilianConfirm/BtnCancel");
        Assert.False(Active("PanelXilianConfirm"));
    }

    [Fact]
    public void The_reroll_page_closes_at_once_before_a_result_and_after_the_current_attribute_is_kept()
    {
        _ring.SuccinctIndex = 0;
        Show();
        Click("RightContent/Content/BtnOperate");
        Click("PanelXilian/BtnClose");
        Assert.False(Active("PanelXilian"));

        Click("RightContent/Content/BtnOperate");
        Deliver(new PK_SC_SucciuctEquip { EquipAttrs = [new(3, 9), new(5, 8), new(7, 7)] });
        Click("PanelXilian/Left/ItemContent/Item01/BtnXi");
        Click("PanelXilianConfirm/BtnOK");
        // Keeping the current attribute, Item01, waits for no reply: the confirmation closes on
        // the click, the pick button goes and the flag marks the kept item.
        Assert.False(Active("PanelXilianConfirm"));
        Assert.False(Active("PanelXilian/Left/ItemContent/Item01/BtnXi"));
        Assert.Equal([true, false, false, false], Enumerable.Range(1, 4).Select(n => Active($"PanelXilian/Left/ItemContent/Item0{n}/Flag")));

        // The next result offers all four picks again, none flagged.
        Deliver(new PK_SC_SucciuctEquip { EquipAttrs = [new(3, 9), new(5, 8), new(7, 7)] });
        Assert.All(Enumerable.Range(1, 4), n => Assert.True(Active($"PanelXilian/Left/ItemContent/Item0{n}/BtnXi")));
        Assert.All(Enumerable.Range(1, 4), n => Assert.False(Active($"PanelXilian/Left/ItemContent/Item0{n}/Flag")));
        Click("PanelXilian/Left/ItemContent/Item01/BtnXi");
        Click("PanelXilianConfirm/BtnOK");
        Click("PanelXilian/BtnClose");
        // A choice was made for this second result too, so closing has nothing to ask.
        Assert.False(_f.Tips.IsAskShown);
        Assert.False(Active("PanelXilian"));
    }

    [Fact]
    public void The_outcomes_overlay_opens_with_the_rows_outcomes_and_closes()
    {
        Show();
        Click("RightContent/Content/BtnOperate");
        Click("PanelXilian/Left/BtnAttr");

        Assert.True(Active("PanelXilianAttr"));
        // Row 0 is the checked row after opening, and the job is the one the constructor gives the
        // player.
        Assert.Equal(RuRefineOutcomes.Text(_ring, 0, RuCharJob.Shooter), Label("PanelXilianAttr/LabelAttr"));
        Click("PanelXilianAttr/BtnClose");
        Assert.False(Active("PanelXilianAttr"));
    }

    [Theory]
    [InlineData(false, "00")]
    [InlineData(true, "01")]
    public void One_or_ten_refines_go_out_for_the_checked_row(bool ten, string oneKey)
    {
        _player.Diamond = 100_000;
        Show();
        Toggle("RightContent/Tabs/TabJingLian");
        AttrToggle(3).SetState(true);
        AttrToggle(0).SetState(false);
        Click("RightContent/Content/BtnOperate");
        Click(ten ? "PanelJinglian/Left/BtnJingLian10" : "PanelJinglian/Left/BtnJingLian1");

        // The body ends with the row, 03, and a byte that is 00 for one refine and 01 for ten.
        Assert.Equal(["1150" + Ring + "03" + oneKey], SentBodies);
    }

    // The ring of level 40 costs 30 diamonds for the first refine of the day, 1200 for the first ten.
    [Theory]
    [InlineData(29, "[ff0000]30[-]", "[db0d0d]1200[-]")]
    [InlineData(30, "30", "[db0d0d]1200[-]")]
    [InlineData(1200, "30", "1200")]
    public void The_refine_costs_are_red_when_the_diamonds_fall_short(long diamonds, string one, string ten)
    {
        (_player.Diamond, _player.BindDiamond) = (diamonds - 10, 10);
        // The amount is split between Diamond and BindDiamond, so both must count: 30 is 20 and
        // 10, and only their sum covers the price of 30.
        Show();
        Toggle("RightContent/Tabs/TabJingLian");
        Click("RightContent/Content/BtnOperate");

        Assert.Equal((one, ten), (Label("PanelJinglian/Left/LabelCostNum"), Label("PanelJinglian/Left/LabelCostNum10")));
        Click("PanelJinglian/Left/BtnJingLian1");
        Assert.Equal(diamonds < 30, _f.Tips.IsAskShown);
    }

    // Row 0 holds a plain amount of life, row 4 a share of critical hits.
    [Theory]
    [InlineData(0, RuEquipAttrType.EAT_MaxHp, "")]
    [InlineData(4, RuEquipAttrType.EAT_CritHitChanceLow, "%")]
    public void The_refining_page_shows_the_rows_value_and_its_maximum(int row, RuEquipAttrType type, string percent)
    {
        Show();
        Toggle("RightContent/Tabs/TabJingLian");
        AttrToggle(row).SetState(true);
        if (row != 0) AttrToggle(0).SetState(false);
        Click("RightContent/Content/BtnOperate");

        Assert.Equal(Engine.Text.Markup.Strip(Line((int)type, 5)), Label("PanelJinglian/Left/LabelAttrCur"));
        // The table gives the maximum as a bare number, so the percent sign of the critical hit
        // row is added after the text.
        Assert.Equal(RuUITools.GetLanguage("UIRefine_JLCanMax", RuUITools.GetEquipmentAttributeMaxNum(1, type)) + percent, Label("PanelJinglian/Left/LabelAttrMax"));
    }

    [Fact]
    public void A_risen_value_is_shown_with_its_gain_then_takes_the_current_value()
    {
        _player.Diamond = 100_000;
        Show();
        Toggle("RightContent/Tabs/TabJingLian");
        Click("RightContent/Content/BtnOperate");
        Click("PanelJinglian/Left/BtnJingLian1");
        string before = Label("PanelJinglian/Left/LabelAttrCur");

        Deliver(new PK_SC_RefineEquip { AttrValues = [new(9)] });
        _f.StepSeconds(0.4f);
        Assert.True(Active("PanelJinglian/RefineNumAnim"));
        // The ring's value was 5 and the reply brings 9, hence +4. The gain is up at 0.4 seconds,
        // the label has taken 9 by 1.2 and the gain is gone by 2.4.
        Assert.Equal("+4", Label("PanelJinglian/RefineNumAnim/LabelNum"));
        Assert.Equal(before, Label("PanelJinglian/Left/LabelAttrCur"));

        _f.StepSeconds(0.8f);
        Assert.Equal(Engine.Text.Markup.Strip(Line(1, 9)), Label("PanelJinglian/Left/LabelAttrCur"));
        _f.StepSeconds(1.2f);
        Assert.False(Active("PanelJinglian/RefineNumAnim"));

        // A value no higher than the one before replays nothing.
        Deliver(new PK_SC_RefineEquip { AttrValues = [new(5)] });
        _f.StepSeconds(0.5f);
        Assert.False(Active("PanelJinglian/RefineNumAnim"));
    }
}
