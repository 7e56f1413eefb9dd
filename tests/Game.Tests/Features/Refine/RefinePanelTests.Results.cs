/*
 * Checks how the two pages change once a reply arrives: candidates replace the heading on the
 * re-roll page, a confirmed choice replaces the row, and refining results pop one after another
 * above a short history. The tests play the server themselves: they change _ring or the bag first
 * and then call Deliver, because the panel redraws from that data when the reply comes in. Timed
 * assertions add up, each StepSeconds continuing from the one before, so changing one step shifts
 * all later checks of that test.
 */
using Engine;
using Game.Config;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Refine;

// What the replies leave on the two pages: candidates, the replaced row, the refining list and its history.
public sealed partial class RefinePanelTests
{
    /// <summary>
    /// Ends in a slash so that an item's name can be appended; the slash is trimmed where the
    /// container itself is looked up.
    /// </summary>
    private const string Items = "PanelXilian/Left/ItemContent/";

    /// <summary>
    /// The question box belongs to the tips panel, not to the refine panel, so its labels are
    /// searched under that root instead of Root.
    /// </summary>
    private string AskLabel(string name) => KaUIFind.Widget<KaUILabel>(name, _f.Tips.GetPanelRoot())!.Text;

    /// <summary>
    /// The returned list keeps growing as events arrive, but it holds only those raised after this
    /// call, so call it before the step being watched.
    /// </summary>
    private List<KaDataEvent> FightPowerEvents()
    {
        var powers = new List<KaDataEvent>();
        _player.AddListener(e => { if (e is RuDataPlayer.EventFightPowerChange) powers.Add(e); });
        return powers;
    }

    /// <summary>
    /// Takes a row from 0 and turns it into the two-digit node name, so 9 is LabelAttr10. Rows 0 to
    /// 9 hold the results of a reply, filled from row 9 upwards, and rows 10 to 15 the history.
    /// </summary>
    private Transform JingRow(int k) => Under(Root, $"PanelJinglian/Right/AttrsScrollView/Grid/LabelAttr{k + 1:D2}");

    private string JingText(int k) => Label($"PanelJinglian/Right/AttrsScrollView/Grid/LabelAttr{k + 1:D2}/LabelAttr");

    [Theory]
    [InlineData(2000, 8, 2, null, "[0e8e08]2000[-]")]
    [InlineData(1999, 8, 2, "UIFightLackCoin", "[db0d0d]2000[-]")]
    [InlineData(2000, 20, 1, "UIRefine_MaterialNotEnough", "[0e8e08]2000[-]")]
    public void A_reroll_of_a_fixed_row_goes_out_with_just_enough_gold_and_every_material(long gold, int dust, int crystal, string? hint, string cost)
    {
        // 2000 is the price of the day's first re-roll, so the first case pays with nothing to
        // spare and one gold less stops it. In the third case the dust is ample and a single
        // missing crystal is enough to stop the request.
        _player.Gold = gold;
        _ring.SuccinctIndex = 0;
        HoldMaterials(dust, crystal);
        Show();
        Click("RightContent/Content/BtnOperate");
        Assert.Equal(cost, Label("PanelXilian/RightBg/LabelCostNum"));

        Click("PanelXilian/RightBg/BtnXilian");
        // Compared as a whole list, so a second hint beside the expected one would fail the test.
        Assert.Equal(hint is null ? [] : [L(hint)], Toasts);
        Assert.Equal(hint is null ? ["1148" + Ring + "00"] : [], SentBodies);
    }

    [Fact]
    public void A_first_reroll_of_an_unbound_piece_warns_with_its_two_buttons()
    {
        _ring.Bind = 0;
        HoldMaterials();
        Show();
        Click("RightContent/Content/BtnOperate");
        Click("PanelXilian/RightBg/BtnXilian");

        // An unbound piece gets its own button texts here, unlike the plain cancel and OK of the
        // question on closing.
        Assert.Equal((L("UIRefine_BindCancel"), L("UIRefine_BindContinue")), (AskLabel("ButtonLeftLabel"), AskLabel("ButtonRightLabel")));
        _f.Click("ButtonLeft");
        Assert.Empty(SentBodies);
    }

    [Fact]
    public void A_result_replaces_the_heading_by_the_choice_and_a_new_opening_starts_without_it()
    {
        var powers = FightPowerEvents();
        Show();
        Click("RightContent/Content/BtnOperate");
        // Before a result the heading shows the checked row, here row 0 with type 1 and value 5.
        Assert.Equal((true, true), (Active("PanelXilian/Left/LabelAttrSel"), Active("PanelXilian/Left/LabelMaxSel")));
        Assert.Equal((Line(1, 5), RuUITools.GetEquipmentAttributeMax(1, RuEquipAttrType.EAT_MaxHp, "[9e541d]")),
            (Label("PanelXilian/Left/LabelAttrSel"), Label("PanelXilian/Left/LabelMaxSel")));

        // The server has fixed the row and taken the materials.
        _ring.SuccinctIndex = 0;
        HoldMaterials(9, 3);
        // Counted just before the reply, so that the check sees one event for the reply, whatever
        // opening the page raised.
        int before = powers.Count;
        Deliver(new PK_SC_SucciuctEquip { EquipAttrs = [new(3, 9), new(5, 8), new(7, 7)] });
        Assert.Equal(before + 1, powers.Count);
        Assert.Equal((false, false), (Active("PanelXilian/Left/LabelAttrSel"), Active("PanelXilian/Left/LabelMaxSel")));
        Assert.Equal("[086903]9/8[-]", Label("PanelXilian/RightBg/LabelMaterial01/LabelMaterialNum"));
        // The row was fixed by setting SuccinctIndex before the reply, so the toggles behind the
        // page narrow to row 0 as soon as the result is in.
        Assert.Equal([true, false, false, false, false, false], Enumerable.Range(0, 6).Select(i => AttrToggle(i).IsEnable));

        Click("PanelXilian/BtnClose");
        Assert.Contains(L("UIRefine_SaveXL"), AskText);
        Assert.Equal((L("UI_Cancel"), L("UI_OK")), (AskLabel("ButtonLeftLabel"), AskLabel("ButtonRightLabel")));
        // Confirming closes the page without a pick. The candidates are dropped with it: the next
        // opening shows the heading and the empty note again.
        _f.Click("ButtonRight");
        Assert.False(Active("PanelXilian"));

        Click("RightContent/Content/BtnOperate");
        Assert.Equal((false, true, false), (Active("PanelXilian/LabelSelectTips"), Active("PanelXilian/Left/LabelAttrSel"), Active(Items.TrimEnd('/'))));
        Assert.True(Active("PanelXilian/Left/LabelNone"));
    }

    [Theory]
    [InlineData(2, "01")]
    [InlineData(4, "03")]
    public void Replacing_by_a_candidate_waits_for_the_reply_then_shows_the_row_as_the_piece_now_holds_it(int item, string change)
    {
        _ring.SuccinctIndex = 0;
        Show();
        Click("RightContent/Content/BtnOperate");
        Deliver(new PK_SC_SucciuctEquip { EquipAttrs = [new(3, 9), new(5, 8), new(7, 7)] });
        Click(Items + "Item01/BtnXi");
        Click("PanelXilianConfirm/BtnClose");
        Assert.False(Active("PanelXilianConfirm"));

        Click(Items + $"Item0{item}/BtnXi");
        Click("PanelXilianConfirm/BtnOK");
        // The last byte counts the items from 0 with the current attribute included, so Item02
        // sends 01 and Item04 sends 03.
        Assert.Equal(["1149" + Ring + "00" + change], SentBodies);
        // Sending alone decides nothing: the confirmation and the pick buttons stay until the
        // reply.
        Assert.True(Active("PanelXilianConfirm"));
        Assert.True(Active(Items + "Item04/BtnXi"));

        // The reply carries no attribute, so the piece has to be changed first. In the second case
        // the picked candidate is (7, 7) but the row must read (5, 8), which shows that the text
        // comes from the piece and not from the pick.
        _ring.Attrs[0] = new(5, 8);
        Deliver(new PK_SC_ConfirmSucciuct());
        Assert.False(Active("PanelXilianConfirm"));
        Assert.Equal(Line(5, 8), Label("RightContent/Content/ToggleAttr01/LabelAttr"));
        Assert.Equal((false, true), (Active("PanelXilian/LabelSelectTips"), Active("PanelXilian/Left/LabelAttrSel")));
        Assert.Equal((Line(5, 8), RuUITools.GetEquipmentAttributeMax(1, RuEquipAttrType.EAT_DexterityLow, "[2a1c13]")),
            (Label("PanelXilian/Left/LabelAttrSel"), Label("PanelXilian/Left/LabelMaxSel")));
        Assert.All(Enumerable.Range(1, 4), n => Assert.False(Active(Items + $"Item0{n}/BtnXi")));
        Assert.Equal(Enumerable.Range(1, 4).Select(n => n == item), Enumerable.Range(1, 4).Select(n => Active(Items + $"Item0{n}/Flag")));
    }

    // Before 5; rises at the first (6), fourth (9) and tenth (10) results.
    [Fact]
    public void Ten_refines_pop_row_by_row_and_each_rise_replays_its_gain_on_the_current_value()
    {
        _player.Diamond = 100_000;
        var powers = FightPowerEvents();
        var panel = Show();
        Toggle("RightContent/Tabs/TabJingLian");
        Click("RightContent/Content/BtnOperate");
        Assert.False(Active("PanelJinglian/RefineNumAnim"));
        Click("PanelJinglian/Left/BtnJingLian10");
        var current = Under(Root, "PanelJinglian/Left/LabelAttrCur");

        Deliver(new PK_SC_RefineEquip { AttrValues = [.. new[] { 6, 5, 5, 9, 5, 5, 5, 5, 5, 10 }.Select(v => new PK_SC_RefineEquip.EquipRefineAttr(v))] });
        // Ten results raise one fight power event together, not one each.
        Assert.Single(powers);
        // The server's own news: the row now stands at its top.
        _ring.Attrs[0]!.Value = RuUITools.GetEquipmentAttributeMaxNum(1, RuEquipAttrType.EAT_MaxHp);
        _f.StepSeconds(0.2f);
        // The row overshoots before it settles.
        Assert.True(JingRow(9).LocalScale.X > 1.12f);
        _f.StepSeconds(0.2f);
        // A gain is measured against the highest value so far: 6 after 5 gives +1, and the later 9
        // gives +3 because it follows the best of 6, not the 5 just before it.
        Assert.Equal("+1", Label("PanelJinglian/RefineNumAnim/LabelNum"));
        Assert.Equal(0f, JingRow(8).LocalScale.X, 2);
        _f.StepSeconds(1.6f);
        // Two seconds in, the second result is popping. The mask is still up and row 0 still
        // enabled although the ring already stands at its maximum: the toggles wait for the last
        // result.
        Assert.True(panel.UIMask!.IsShow);
        Assert.True(AttrToggle(0).IsEnable);
        Assert.True(JingRow(8).LocalScale.X > 0f);
        Assert.Equal(0f, JingRow(7).LocalScale.X, 2);

        _f.StepSeconds(0.9f);
        Assert.Equal("+3", Label("PanelJinglian/RefineNumAnim/LabelNum"));
        _f.StepSeconds(0.7f);
        Assert.Equal(Engine.Text.Markup.Strip(Line(1, 9)), Label("PanelJinglian/Left/LabelAttrCur"));
        _f.StepSeconds(0.5f);
        // The current value overshoots in its own pop too.
        Assert.True(current.LocalScale.X > 1.3f);

        // This brings the clock to 7.5 seconds, past the tenth result. Only now is the mask down,
        // the full row disabled and the history cut from ten entries to six.
        _f.StepSeconds(3.4f);
        Assert.Equal(Engine.Text.Markup.Strip(Line(1, 10)), Label("PanelJinglian/Left/LabelAttrCur"));
        Assert.False(panel.UIMask!.IsShow);
        Assert.False(AttrToggle(0).IsEnable);
        Assert.Equal(6, panel.JingHistory.Count);
        _f.StepSeconds(1f);
        Assert.False(Active("PanelJinglian/RefineNumAnim"));
    }

    [Fact]
    public void The_next_result_shows_the_history_under_it_and_rows_without_a_result_stay_hidden()
    {
        _player.Diamond = 100_000;
        var panel = Show();
        Toggle("RightContent/Tabs/TabJingLian");
        Click("RightContent/Content/BtnOperate");
        // Before any result the rows are switched off themselves; ActiveSelf is read so that a
        // hidden parent cannot give the same answer.
        Assert.All(Enumerable.Range(0, 16), k => Assert.False(JingRow(k).GameObject.ActiveSelf));
        Click("PanelJinglian/Left/BtnJingLian10");
        Deliver(new PK_SC_RefineEquip { AttrValues = [new(9), new(4), new(6), new(8), new(7)] });
        _f.StepSeconds(6f);

        Deliver(new PK_SC_RefineEquip { AttrValues = [new(3), new(4)] });
        // The five earlier results fill the first history rows and the sixth stays empty but
        // active.
        Assert.Equal([.. panel.JingHistory.Take(5), ""], Enumerable.Range(10, 6).Select(JingText));
        Assert.All(Enumerable.Range(10, 6), k => Assert.True(JingRow(k).GameObject.ActiveSelf));
        // Two results take rows 9 and 8, the lowest of the ten; the eight above them are hidden.
        Assert.Equal([false, false, false, false, false, false, false, false, true, true], Enumerable.Range(0, 10).Select(k => JingRow(k).GameObject.ActiveSelf));
        _f.StepSeconds(2f);

        // Opening the page again starts a new history; so does a piece chosen on the refining tab.
        Click("PanelJinglian/BtnClose");
        Assert.False(Active("PanelJinglian"));
        Click("RightContent/Content/BtnOperate");
        Assert.Empty(panel.JingHistory);
        Deliver(new PK_SC_RefineEquip { AttrValues = [new(3)] });
        _f.StepSeconds(1f);
        Toggle("LeftContent/TabBag");
        Toggle("LeftContent/BagBg/BagList/ItemTemplate0/ToggleEquip");
        Assert.Empty(panel.JingHistory);
        // Choosing another piece clears the texts but leaves the sixteen rows active, unlike the
        // page before its first result.
        Assert.All(Enumerable.Range(0, 16), k => Assert.True(JingRow(k).GameObject.ActiveSelf && JingText(k).Length == 0));
    }
}
