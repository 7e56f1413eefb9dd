/*
 * Checks the parts of the refine panel that surround its two operation pages: the texts of each
 * tab, the display of the chosen piece, the lock on the refining tab and the preset bar. The tests
 * set up the bag and the player first, open the panel with Show, then tap controls by their path
 * or send bag events, and read labels and active flags back. Changes made through events are given
 * a host step before they are read.
 */
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Refine;

// The frame around the two pages: what each tab names, the lock of the refining tab and the worn preset followed.
public sealed partial class RefinePanelTests
{
    /// <summary>
    /// The atlas that holds the item icons; a test that compares icon sprites has to load it before
    /// showing the panel.
    /// </summary>
    private const int ItemAtlas = 800203;

    private static string L(string key) => RuUITools.GetLanguage(key);

    /// <summary>
    /// Looked up again at every read, so it gives the text of the box as it stands then.
    /// </summary>
    private string AskText => KaUIFind.Widget<KaUILabel>("AskInfo", _f.Tips.GetPanelRoot())!.Text;

    [Theory]
    [InlineData(false, "UIRefine_XiLian", "UIRefine_XLAttrTips", "UIRefine_EquipCannotXL", "UIRefine_XLAskTips", "UIRefine_RuleTitleXL", "UIRefine_RuleContentXL",
        "UIRefine_BagNoEquipXL")]
    [InlineData(true, "UIRefine_JingLian", "UIRefine_JLAttrTips", "UIRefine_EquipCannotJL", "UIRefine_JLAskTips", "UIRefine_RuleTitleJL", "UIRefine_RuleContentJL",
        "UIRefine_BagNoEquipJL")]
    public void Each_tab_names_its_operation_hints_rules_and_empty_bag(bool refining, string operate, string attrTips, string cannot, string ask, string title,
        string contents, string bagEmpty)
    {
        // The rules button hands its title and text keys to this data object, so it has to be
        // registered before the button is tapped.
        var panels = _f.Add(new RuDataPanel());
        // Level 1 is below the level 30 from which gear can be refined, so the bag view has
        // nothing to list and shows its empty text.
        foreach (var piece in _bag.BagEquips) piece.Level = 1;
        Show();
        if (refining) Toggle("RightContent/Tabs/TabJingLian");

        Assert.Equal(L(operate), Label("RightContent/LabelOperate"));
        Assert.Equal(L(attrTips), Label("RightContent/LabelEquipAttrTips"));

        // The blue cap's slot is disabled: the tap reaches its icon.
        ((IUiEventHandler)Under(Root, "LeftContent/RoleBg/EquipIcon00").GameObject.GetComponent<UiEventListener>()!).OnClick();
        _f.Host.Step(1);
        Assert.Equal([L(cannot)], Toasts);

        Click("RightContent/BtnTipInfo");
        Assert.Equal((title, contents), (panels.DescriptionData.TitleKey, panels.DescriptionData.ContentsKey));

        // With no row checked, the operate button has nothing to work on: it opens a question box
        // with a centre OK button, and neither operation page may appear.
        foreach (int i in Enumerable.Range(0, 6)) AttrToggle(i).SetState(false);
        Click("RightContent/Content/BtnOperate");
        Assert.Contains(L(ask), AskText);
        Assert.Equal(L("UI_OK"), KaUIFind.Widget<KaUILabel>("ButtonCenterLabel", _f.Tips.GetPanelRoot())!.Text);
        Assert.False(Active("PanelXilian") || Active("PanelJinglian"));

        Toggle("LeftContent/TabBag");
        Assert.Equal(L(bagEmpty), Label("LeftContent/BagBg/LabelBagTips"));
    }

    /// <summary>
    /// The atlas loads over several steps, so the test waits until it is there before opening the
    /// panel. The first of the six rows is the one checked by default.
    /// </summary>
    [Fact]
    public void The_chosen_piece_shows_its_name_in_its_quality_colour_and_each_row_its_attribute()
    {
        _f.Game.UIManager.LoadResidentAtlas(ItemAtlas);
        _f.StepUntil(() => _f.Game.UIManager.GetUIAtlas(ItemAtlas) is not null);
        Show();

        Assert.Equal(RuUITools.GetItemColorName(JadeRing, false), Label("RightContent/LabelNameSel"));
        Assert.Equal(RuUITools.GetIconSpriteName(JadeRing), KaUIFind.Widget<KaUISprite>("ItemIconSel", Under(Root, "RightContent"))!.GetSpriteName());
        Assert.Equal(Line(3, 5), Label("RightContent/Content/ToggleAttr02/LabelAttr"));
        Assert.Equal([true, false, false, false, false, false], Enumerable.Range(0, 6).Select(i => AttrToggle(i).IsCheck));
        // A bag piece with rows to show still lists in the bag view.
        Toggle("LeftContent/TabBag");
        Assert.Empty(Label("LeftContent/BagBg/LabelBagTips"));
    }

    /// <summary>
    /// Builds the expected row text with the same formatter as the game, after translating the
    /// equipment attribute type into the general one the formatter takes.
    /// </summary>
    private static string Line(int equipAttrType, int value) =>
        RuUITools.GetEquipmentAttribute(Game.VirtualServer.VSCharProperty.EquipAttrType2AddAttrType((RuEquipAttrType)equipAttrType), value, "[1c2832]", "[9e541d]");

    // Row 59 of the game modules opens the refining at level 40.
    [Theory]
    [InlineData(39, true)]
    [InlineData(40, false)]
    public void The_refining_tab_shows_its_lock_and_open_level_below_it(int level, bool locked)
    {
        // Set before the panel opens, so that the lock is judged by this level. The label reads 40
        // in both cases, even while it is hidden.
        _player.Level = level;
        Show();

        Assert.Equal((locked, locked), (Active("RightContent/Tabs/LockJingLian"), Active("RightContent/Tabs/LabelLockJingLian")));
        Assert.Equal("40", Label("RightContent/Tabs/LabelLockJingLian"));
    }

    /// <summary>
    /// The second ring is worn only in preset 1, on the right hand, so the two ring toggles tell
    /// which preset is displayed: 05 alone for the first and 06 alone for the other.
    /// </summary>
    [Fact]
    public void A_main_interface_preset_change_shows_that_presets_pieces()
    {
        var otherRing = Piece(31, JadeRing, 40);
        _bag.Wear(1, RuEquipPart.EquipPart_RingRight, otherRing);
        var panel = Show();
        // A preset change for another function must leave the panel as it is; only the one for the
        // main interface below switches the pieces.
        _bag.SendDataEvent(new RuDataBag.EventChangePresetSuccess { FuncID = RuPresetFunction.SinglePvp, PresetIndex = 1 });
        _f.Host.Step(1);
        Assert.Equal((true, false), (Active("LeftContent/RoleBg/ToggleEquip05"), Active("LeftContent/RoleBg/ToggleEquip06")));

        _bag.SendDataEvent(new RuDataBag.EventChangePresetSuccess { FuncID = RuPresetFunction.MainInterface, PresetIndex = 1 });
        _f.Host.Step(1);

        Assert.Equal((false, true), (Active("LeftContent/RoleBg/ToggleEquip05"), Active("LeftContent/RoleBg/ToggleEquip06")));
        // Choosing the slot proves that the list behind it was filled again: the selection is bag
        // index 31, the ring of preset 1.
        Toggle("LeftContent/RoleBg/ToggleEquip06");
        Assert.Equal((RuItemBagType.EquipBox, 31), (panel.SelBagType, panel.SelBagIndex));
    }

    // Above the hero, clear of the worn and bag tabs; its list drops down from there.
    [Fact]
    public void The_preset_bar_of_the_main_interface_opens_downwards_with_its_rename_button_and_without_the_power()
    {
        var helper = Show().PresetHelper!;

        Assert.Equal(RuPresetFunction.MainInterface, helper.PresetFunction);
        Assert.Equal((new System.Numerics.Vector3(-270, 195, 0), new System.Numerics.Vector3(0, 50, 0)),
            (KaUIFind.Child("Preset", helper.Transform)!.LocalPosition, KaUIFind.Child("PresetItem", helper.Transform)!.LocalPosition));
        // ActiveSelf is a node's own flag, so the rename button and the power information are
        // judged apart from whether their parents are shown.
        Assert.Equal((true, false), (KaUIFind.Node("BtnChange", helper.Transform)!.ActiveSelf, KaUIFind.Node("PresetInfo", helper.Transform)!.ActiveSelf));
    }
}
