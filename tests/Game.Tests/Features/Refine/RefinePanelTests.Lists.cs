/*
 * Checks the selection side of the refine panel: the worn and bag lists, which pieces may be
 * chosen, and which of the six attribute rows are enabled, masked and checked. The tests dress the
 * hero or fill the bag before Show, then tap toggles by path and compare the check marks with the
 * selection the panel reports. Selection carries over between taps, so the order of the taps is
 * part of what is tested. Row indexes on the panel count from 0, while the row names count from 1.
 */
using Game.Core.Bag;
using Game.Config;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Refine;

// The worn and bag lists, who may be chosen, and the six rows: which can be checked, which is checked by default.
public sealed partial class RefinePanelTests
{
    private const string Slots = "LeftContent/RoleBg/", BagCells = "LeftContent/BagBg/BagList/";

    /// <summary>
    /// Bag index 24 is what tells this ring apart in the assertions. It is an instance field, so a
    /// test that changes its attributes does not affect another.
    /// </summary>
    private readonly RuNetstEquipsInfo _otherRing = Piece(24, JadeRing, 40);

    /// <summary>
    /// Puts the ring on the right hand of preset 0, which the panel shows as ToggleEquip06.
    /// </summary>
    private void WearOtherRing() => _bag.Wear(0, RuEquipPart.EquipPart_RingRight, _otherRing);

    /// <summary>
    /// Changes the piece in place, each of the first six attributes to the top value for its own
    /// type, so the panel sees it once the piece is chosen again.
    /// </summary>
    private static void AllAtMaximum(RuNetstEquipsInfo piece)
    {
        foreach (var attr in piece.Attrs.Take(6)) attr!.Value = RuUITools.GetEquipmentAttributeMaxNum(1, (RuEquipAttrType)attr.Enumindex);
    }

    // What a tap on the disabled toggle says.
    private string? Why(string path) => RuDisabledPress.ReasonOf(Under(Root, path).GameObject.GetComponent<Engine.Ui.UiToggle>()!);

    /// <summary>
    /// Read anew at each use; index 0 is the row named ToggleAttr01.
    /// </summary>
    private bool[] Checked => [.. Enumerable.Range(0, 6).Select(i => AttrToggle(i).IsCheck)];

    /// <summary>
    /// The worn and bag views each replace the other, and the preset bar goes with the worn one.
    /// Opening the bag view drops the worn choice: the content gives way to the background and the
    /// text for no equipment until a cell is tapped.
    /// </summary>
    [Fact]
    public void Each_view_shows_its_side_and_a_piece_chosen_in_a_list_unchecks_the_one_before()
    {
        WearOtherRing();
        _bag.AddBagEquip(Piece(5, JadeRing, 40));
        var panel = Show();
        Assert.Equal((true, false, true), (Active("LeftContent/RoleBg"), Active("LeftContent/BagBg"), panel.PresetHelper!.GameObject.ActiveSelf));

        Toggle(Slots + "ToggleEquip06");
        Assert.Equal((false, true), (Check(Slots + "ToggleEquip05").IsCheck, Check(Slots + "ToggleEquip06").IsCheck));
        Assert.Equal((RuItemBagType.EquipBox, 24), (panel.SelBagType, panel.SelBagIndex));

        Toggle("LeftContent/TabBag");
        Assert.Equal((false, true, false), (Active("LeftContent/RoleBg"), Active("LeftContent/BagBg"), panel.PresetHelper!.GameObject.ActiveSelf));
        Assert.Equal((false, true, true), (Active("RightContent/Content"), Active("RightContent/TextureBg"), Active("RightContent/LabelNoEquipTips")));

        // The bag lists the bow and the ring, the blue cap left out.
        Toggle(BagCells + "ItemTemplate1/ToggleEquip");
        // Tapping the second cell and then the first shows that the later choice unchecks the
        // earlier one, leaving the bow selected.
        Toggle(BagCells + "ItemTemplate0/ToggleEquip");
        Assert.Equal((true, false), (Check(BagCells + "ItemTemplate0/ToggleEquip").IsCheck, Check(BagCells + "ItemTemplate1/ToggleEquip").IsCheck));
        Assert.Equal((RuItemBagType.Equip, (int)BagBow), (panel.SelBagType, panel.SelBagIndex));
        Assert.Equal((true, false, false), (Active("RightContent/Content"), Active("RightContent/TextureBg"), Active("RightContent/LabelNoEquipTips")));

        // A tab change fills the list again, the chosen cell still checked.
        Toggle("RightContent/Tabs/TabJingLian");
        Assert.Equal((true, false), (Check(BagCells + "ItemTemplate0/ToggleEquip").IsCheck, Check(BagCells + "ItemTemplate1/ToggleEquip").IsCheck));
        Toggle("RightContent/Tabs/TabXiLian");
        Assert.Equal(L("UIRefine_XiLian"), Label("RightContent/LabelOperate"));
        Toggle("LeftContent/TabRole");
        Assert.Equal((true, false, true), (Active("LeftContent/RoleBg"), Active("LeftContent/BagBg"), panel.PresetHelper!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Level 30 is enough and 29 is not. The cap fails by its quality even where its level would
    /// do. When the head piece cannot be chosen, the panel goes on to the ring, so the selected
    /// index is the ring's.
    /// </summary>
    [Theory]
    [InlineData(JadeRing, 30, null)]
    [InlineData(JadeRing, 29, "Gear is refined from level 30")]
    [InlineData(ShooterCap, 40, "Only purple and orange gear can be refined")]
    [InlineData(ShooterCap, 30, "Only purple and orange gear can be refined")]
    public void A_head_piece_is_chosen_first_from_the_reroll_level_and_otherwise_says_why_not(int equipId, int level, string? why)
    {
        _bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(41, equipId, level));
        var panel = Show();

        Assert.Equal(why is null, Check(Slots + "ToggleEquip00").IsEnable);
        Assert.Equal(why is null ? 41 : RingIndex, panel.SelBagIndex);
        Assert.Equal(why, Why(Slots + "ToggleEquip00"));
    }

    [Fact]
    public void A_worn_piece_shows_its_icon_and_frame()
    {
        _f.Game.UIManager.LoadResidentAtlas(ItemAtlas);
        _f.StepUntil(() => _f.Game.UIManager.GetUIAtlas(ItemAtlas) is not null);
        Show();

        Assert.Equal(RuUITools.GetIconSpriteName(JadeRing), KaUIFind.Widget<KaUISprite>("EquipIcon05", Under(Root, "LeftContent/RoleBg"))!.GetSpriteName());
        // The expected frame comes from the item's own table row, through the same helper the game
        // uses.
        var item = Game.Framework.KaGameServices.Table<RuCfgItem>()!.TryGetTab(JadeRing);
        Assert.Equal(RuUITools.GetItemFrameColor(item, 1), KaUIFind.Widget<KaUISprite>("EquipBg05", Under(Root, "LeftContent/RoleBg"))!.GetSpriteName());
    }

    [Fact]
    public void A_row_checked_by_hand_stays_checked_alone_and_the_refining_tab_keeps_it_for_the_next_piece()
    {
        WearOtherRing();
        var panel = Show();

        Toggle("RightContent/Content/ToggleAttr03/ToggleAttr");
        Assert.Equal([false, false, true, false, false, false], Checked);
        // A second tap on the checked row must not clear it, so one row stays chosen; ToggleAttr03
        // is index 2.
        Toggle("RightContent/Content/ToggleAttr03/ToggleAttr");
        Assert.Equal(2, panel.EquipAttrIndex);

        // The re-roll tab starts every piece on its first row.
        Toggle(Slots + "ToggleEquip06");
        Assert.Equal(0, panel.EquipAttrIndex);

        // The refining tab takes the row checked last to the next piece.
        Toggle("RightContent/Tabs/TabJingLian");
        Toggle("RightContent/Content/ToggleAttr04/ToggleAttr");
        Toggle(Slots + "ToggleEquip05");
        Assert.Equal(3, panel.EquipAttrIndex);

        // A piece with every row at its top: six disabled rows, none checked, none masked.
        AllAtMaximum(_otherRing);
        // The ring was chosen before its values were raised, so choosing it again is what makes
        // the panel judge its rows anew.
        Toggle(Slots + "ToggleEquip06");
        Assert.Equal([false, false, false, false, false, false], Checked);
        Assert.All(Enumerable.Range(0, 6), i => Assert.False(AttrToggle(i).IsEnable));
        Assert.All(Enumerable.Range(1, 6), n => Assert.False(Active($"RightContent/Content/ToggleAttr0{n}/MaskBg")));
        Assert.Equal("This line is at its top value", Why("RightContent/Content/ToggleAttr01/ToggleAttr"));
        // Back on a piece with free rows, the row checked last by hand is checked again.
        Toggle(Slots + "ToggleEquip05");
        Assert.Equal(3, panel.EquipAttrIndex);
        // Returns to the ring at its maximum before changing tabs: a full row is closed only to
        // refining, and the re-roll tab has all six enabled and masked again.
        Toggle(Slots + "ToggleEquip06");

        Toggle("RightContent/Tabs/TabXiLian");
        Assert.All(Enumerable.Range(0, 6), i => Assert.True(AttrToggle(i).IsEnable));
        Assert.All(Enumerable.Range(1, 6), n => Assert.True(Active($"RightContent/Content/ToggleAttr0{n}/MaskBg")));
    }

    /// <summary>
    /// SuccinctIndex counts from 0, so 3 is the fourth row. It is set before Show, and the mask
    /// then marks the one row that may still be rerolled, while a tap on another gives the reason.
    /// </summary>
    [Fact]
    public void A_rerolled_row_alone_is_masked_and_the_others_say_why_not()
    {
        _ring.SuccinctIndex = 3;
        Show();

        Assert.Equal([false, false, false, true, false, false], Enumerable.Range(1, 6).Select(n => Active($"RightContent/Content/ToggleAttr0{n}/MaskBg")));
        Assert.Equal("Only the line rerolled before can be rerolled again", Why("RightContent/Content/ToggleAttr01/ToggleAttr"));
    }

    /// <summary>
    /// The panel is left on the bag view and the refining tab, then hidden. Showing it again must
    /// put both back and not keep the last state.
    /// </summary>
    [Fact]
    public void Showing_again_returns_to_the_worn_view_and_the_reroll_tab_on_the_main_preset()
    {
        _bag.Wear(1, RuEquipPart.EquipPart_RingRight, _otherRing);
        Show();
        Toggle("LeftContent/TabBag");
        Toggle("RightContent/Tabs/TabJingLian");
        _f.Game.UIManager.Hide(Panel);
        _f.Host.Step(2);
        // Written straight into the dictionary with no event sent, so the panel has to read the
        // preset when it is shown; the ring of preset 1, index 24, proves that it did.
        _bag.PresetIndexDic[RuPresetFunction.MainInterface] = 1;

        var panel = Show();
        Assert.Equal((true, false), (Check("LeftContent/TabRole").IsCheck, Check("LeftContent/TabBag").IsCheck));
        Assert.Equal((true, false), (Active("LeftContent/RoleBg"), Active("LeftContent/BagBg")));
        Assert.Equal((true, false), (Check("RightContent/Tabs/TabXiLian").IsCheck, Check("RightContent/Tabs/TabJingLian").IsCheck));
        Assert.Equal(L("UIRefine_XiLian"), Label("RightContent/LabelOperate"));
        Assert.Equal((RuItemBagType.EquipBox, 24), (panel.SelBagType, panel.SelBagIndex));
    }

    /// <summary>
    /// The power is recounted after the panel is open, so the label has to follow the change.
    /// </summary>
    [Fact]
    public void The_power_label_follows_the_heros_fight_power()
    {
        Show();
        _player.RecountFightPower();

        // Without this check, a label of 0 beside a power of 0 would pass and prove nothing.
        Assert.NotEqual(0, _player.GetRoleFightPower(RuPresetFunction.MainInterface));
        Assert.Equal(_player.GetRoleFightPower(RuPresetFunction.MainInterface).ToString(), Label("LeftContent/LabelPower"));
    }
}
