/*
 * Runs the try-on panel through the UI manager and checks its groups, slots and power estimate.
 * The constructor builds a world around a recording bag and puts on the cap and bow; a test then
 * opens the panel with Show, or with ShowInGroup when tries must take effect. Try sends a try
 * through the bag, and the panel's slots and OldFightPower show the outcome, while item details
 * asked for end up in the bag's Shown list. State that should count as the starting point has to
 * be set before the panel is opened.
 */
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Equipment;
using Game.Features.Fashion;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;

namespace Game.Tests.Features.Equipment;

/// <summary>The try-on panel headless on the packaged asset and catalogue, over a level-30 shooter wearing a cap and a bow.</summary>
public sealed partial class TryOnPanelTests : IDisposable
{
    /// <summary>
    /// T is the power a test puts in TempConfigFightPower, the figure the panel then counts for a
    /// tried piece.
    /// </summary>
    private const int TryOn = (int)RuUIPanelType.UIPanelEquipmentTryOn, Group = (int)RuUIPanelType.UIPanelBagGroup;
    private const int Cap = 1014, Bow = 1004, NoviceHood = 5401, JadeRing = 1021, ShooterRing = 5406, T = 500;

    /// <summary>The bag module, its show requests recorded instead of opening the detail.</summary>
    private sealed class RecordingBag : RuDataBag
    {
        public List<OpShowItemUIBag> Shown { get; } = new();

        public override void OnOperate(KaDataOperate operate)
        {
            // Only show requests stop here. The rest, OpTryEquip included, must reach the base
            // module, or no try would get to the panel.
            if (operate is OpShowItemUIBag show) Shown.Add(show);
            else base.OnOperate(operate);
        }
    }

    private readonly RecordingBag _bag = new();
    private readonly EquipBookWorld _w;
    private readonly RuDataFashion _fashion;

    public TryOnPanelTests()
    {
        // The bag's field initialiser has run by now, so the world is built on the recording bag
        // rather than one of its own.
        _w = new EquipBookWorld(bag: _bag);
        _fashion = _w.F.Add(new RuDataFashion());
        // The first number, 0 here and 1 for the bow, is the index by which a preset list names
        // the piece; the change list test relies on it.
        _bag.Wear(0, RuEquipPart.EquipPart_Head, new RuNetstEquipsInfo(0, 4100, Cap, 1, 20, 2, 0, -1, 260));
        _bag.Wear(0, RuEquipPart.EquipPart_MainWeapon, new RuNetstEquipsInfo(1, 4101, Bow, 1, 20, 2, 0, -1, 410));
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Showing a panel takes several steps, so this runs the world until the panel has settled;
    /// before that its groups and slots can't be relied on.
    /// </summary>
    private RuUIPanelEquipmentTryOn Show()
    {
        _w.F.Game.UIManager.Show(TryOn, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.GetPanel(TryOn) is { IsSettled: true });
        return (RuUIPanelEquipmentTryOn)_w.F.Game.UIManager.GetPanel(TryOn)!;
    }

    [Fact]
    public void The_catalogue_groups_take_whole_lines_and_keep_each_cells_power_in_its_name()
    {
        var panel = Show();

        Assert.Equal(RuCfgEquippedMapTab.RuEquipTryType.Recommend, panel.CurPackage);
        Assert.Single(panel.Recommendations);
        Assert.Equal(3, panel.PartGroups.Count); // bow, cap and the jade ring every profession has
        var set = Assert.Single(panel.SetGroups);
        var grid = set.Transform.GetChild(1);
        // The set has five pieces, yet its grid holds eight cells: the three that fill up the line
        // stay in place with their item button hidden, so count buttons, not children, to get the
        // pieces.
        Assert.Equal(8, grid.ChildCount);
        Assert.Equal([true, true, true, true, true, false, false, false], Enumerable.Range(0, 8).Select(i => KaUIFind.Node("ItemBtn", grid.GetChild(i))!.ActiveSelf));
        // The cell's node name carries the piece's power at the hero's level, 30 here, so renaming
        // cells would lose that figure.
        Assert.Equal(RuTryOnRules.GetEquipFightPower(NoviceHood, 30).ToString(), grid.GetChild(0).Name);
        // Groups stack downwards 146 apart, starting at 0.
        Assert.Equal([0f, -146f, -292f], panel.PartGroups.Select(g => g.Transform.LocalPosition.Y));
    }

    [Fact]
    public void An_unfolded_build_keeps_its_header_where_it_stood_once_its_box_comes_to_rest()
    {
        var panel = Show();
        var build = panel.Recommendations[0];
        var header = KaUIFind.Node("BtnShow", build.Transform)!;
        // Taken before the press, as unfolding moves the layout; the world position is compared
        // because the header's parents may move too.
        float before = header.Transform.Position.Y;

        ((IUiEventHandler)header.GetComponent<UiButton>()!).OnClick();
        // One second lets the unfolding finish; the comparison below allows a difference of 1 for
        // where it comes to rest.
        _w.F.StepSeconds(1f);

        Assert.True(KaUIFind.Node("ShowInfoPanel", build.Transform)!.ActiveInHierarchy);
        Assert.Equal(before, header.Transform.Position.Y, 1f);
    }

    [Fact]
    public void An_open_build_scrolls_in_its_own_box_and_the_catalogue_scrolls_again_once_it_is_shut()
    {
        var panel = Show();
        var build = panel.Recommendations[0];
        var header = (IUiEventHandler)KaUIFind.Node("BtnShow", build.Transform)!.GetComponent<UiButton>()!;
        var catalogue = KaUIFind.Node("BagList", panel.GetPanelRoot())!.GetComponent<UiScrollView>()!;
        var box = KaUIFind.Node("Mask", build.Transform)!.GetComponent<UiScrollView>()!;
        // The pairs read catalogue, then box. Exactly one of the two scroll views is enabled at
        // each check, so a drag moves either the list or the open build.
        Assert.Equal((true, false), (catalogue.Enabled, box.Enabled));

        header.OnClick();
        _w.F.StepSeconds(1f);
        Assert.Equal((false, true), (catalogue.Enabled, box.Enabled));

        // The same header shuts the build again, which has to hand scrolling back to the
        // catalogue.
        header.OnClick();
        _w.F.StepSeconds(1f);
        Assert.Equal((true, false), (catalogue.Enabled, box.Enabled));
        Assert.All(panel.Recommendations, r => Assert.True(r.ActiveSelf));
        Assert.False(KaUIFind.Node("ShowInfoPanel", build.Transform)!.ActiveSelf);
    }

    // The try-on acts on tries only while its bag group is shown.
    private RuUIPanelEquipmentTryOn ShowInGroup()
    {
        // The group is opened first and waited for, since a try sent while it is hidden is
        // ignored.
        _w.F.Game.UIManager.Show(Group, RuUIPanelBagGroup.BagGroupType.TryOn);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow(Group));
        return Show();
    }

    /// <summary>
    /// For a ring, leftOrMain 0 means the left slot and 1 the right. With series true, equipId is
    /// any one piece of the set and the whole set is tried. The short step afterwards gives the
    /// panel time to take the try up.
    /// </summary>
    private void Try(bool series, int equipId, int leftOrMain = 0)
    {
        _bag.OnOperate(new RuDataBag.OpTryEquip { IsSeries = series, EquipId = equipId, LeftOrMain = leftOrMain });
        _w.F.StepSeconds(0.2f);
    }

    /// <summary>
    /// Power of the piece really worn in a slot, read from the bag and so unaffected by tries.
    /// </summary>
    private int WornPower(RuEquipPart part) => Game.Ui.RuUITools.GetEquipmentFightPower(_bag.GetCurRoleEquips(RuPresetFunction.MainInterface)[(int)part]);

    [Fact]
    public void A_single_try_fills_its_slot_and_counts_in_full_where_nothing_was_worn()
    {
        var panel = ShowInGroup();
        int enter = panel.OldFightPower;
        // Must be set before the try, because the estimate is worked out from it when the try
        // arrives.
        panel.TempConfigFightPower = T;

        Try(false, JadeRing, leftOrMain: 1);

        Assert.Equal(JadeRing, panel.Slot(RuEquipPart.EquipPart_RingRight).EquipmentId);
        Assert.Equal(0, panel.Slot(RuEquipPart.EquipPart_RingLeft).EquipmentId);
        // The right ring slot was empty, so nothing is taken off: the estimate rises by the full
        // 500.
        Assert.Equal(enter + T, panel.OldFightPower);
    }

    [Fact]
    public void A_set_try_starts_from_what_is_worn_and_counts_every_piece_with_the_cells_power()
    {
        var panel = ShowInGroup();
        int enter = panel.OldFightPower;
        panel.TempConfigFightPower = T;
        // Five pieces at 500 give 2500, less the power of the worn cap and bow they replace. The
        // other three slots were empty and take nothing away.
        int expected = enter + 5 * T - WornPower(RuEquipPart.EquipPart_Head) - WornPower(RuEquipPart.EquipPart_MainWeapon);

        Try(true, NoviceHood);
        Assert.Equal(expected, panel.OldFightPower);
        // The second try must give the same sum. Had it built on the first try instead of the worn
        // gear, the estimate would drift with repeated presses.
        Try(true, NoviceHood);
        Assert.Equal(expected, panel.OldFightPower);
        Assert.Equal(NoviceHood, panel.Slot(RuEquipPart.EquipPart_Head).EquipmentId);
        Assert.Equal(5409, panel.Slot(RuEquipPart.EquipPart_MainWeapon).EquipmentId);
    }

    [Fact]
    public void Return_to_start_restores_the_estimate_the_slots_and_the_passive_count()
    {
        var panel = ShowInGroup();
        // Both figures are read before the try, as the set changes them and they are what the
        // return must bring back.
        int enter = panel.OldFightPower, passives = panel.PassiveCount;
        panel.TempConfigFightPower = T;
        Try(true, NoviceHood);

        ((IUiEventHandler)KaUIFind.Node("ReturnStart", panel.GetPanelRoot())!.GetComponent<UiButton>()!).OnClick();

        Assert.Equal(enter, panel.OldFightPower);
        Assert.Equal(passives, panel.PassiveCount);
        Assert.Equal([Cap, Bow], new[] { RuEquipPart.EquipPart_Head, RuEquipPart.EquipPart_MainWeapon }.Select(p => panel.Slot(p).EquipmentId));
        // The body was bare at the start, so returning has to empty the slot the set filled, not
        // only put worn pieces back.
        Assert.Equal(0, panel.Slot(RuEquipPart.EquipPart_Body).EquipmentId);
    }

    [Theory]
    [InlineData(NoviceHood, 0, false, true)] // a body piece takes the clothes fashion off
    [InlineData(JadeRing, 0, true, true)] // a ring keeps both
    [InlineData(Bow, 0, true, false)]
    public void Trying_takes_off_only_the_fashion_of_its_part(int equipId, int leftOrMain, bool clothOn, bool weaponOn)
    {
        (_fashion.TargetClothId, _fashion.TargetWeaponId) = (7, 8);
        // The fashion ids are set before the panel opens, so both fashions start on and a false
        // below comes from the try itself.
        var panel = ShowInGroup();

        Try(false, equipId, leftOrMain);

        Assert.Equal((clothOn, weaponOn), (panel.ClothFashionOn, panel.WeaponFashionOn));
    }

    /// <summary>
    /// The cases pin the lower edge: levels 9 and 10 both open at 1, while 15 goes down to 10 and
    /// 25 to 20.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 1)]
    [InlineData(15, 10)]
    [InlineData(25, 20)]
    public void A_slot_opens_the_worn_form_or_the_catalogue_form_at_the_heros_ten(int heroLevel, int showLevel)
    {
        var panel = ShowInGroup();
        Try(false, JadeRing, leftOrMain: 0);
        // Changed after the panel opened and the ring was tried, so the press has to read the
        // level as it is now.
        _w.Player.Level = heroLevel;

        ((IUiEventHandler)panel.Slot(RuEquipPart.EquipPart_Head).Node.GetComponent<UiButton>()!).OnClick();
        ((IUiEventHandler)panel.Slot(RuEquipPart.EquipPart_RingLeft).Node.GetComponent<UiButton>()!).OnClick();

        // The head was pressed first and the ring second, so they are the last two requests in
        // that order.
        var (worn, tried) = (_bag.Shown[^2], _bag.Shown[^1]);
        // A worn piece opens as the hero's own, found by its slot in the equip box. The tried ring
        // is in no bag, so it opens by item id at the level worked out from the hero's.
        Assert.Equal((Cap, RuItemBagType.EquipBox, (int)RuEquipPart.EquipPart_Head, true), (worn.ItemId, worn.BagType, worn.BagIndex, worn.IsRole));
        Assert.Equal((JadeRing, false, showLevel), (tried.ItemId, tried.IsRole, tried.ShowLevel));
    }

    // The hero wears a cap (see the constructor), nothing on the shoes.
    [Theory]
    [InlineData("SpriteShoes", "Boots: nothing is tried on here. Pick a piece from the list to try it on.")]
    [InlineData("ReturnStart", "Nothing is tried on: the hero shows what you wear.")]
    public void A_press_with_nothing_to_show_or_bring_back_says_why(string button, string tip)
    {
        // No try is made, so the shoes slot is empty and there is nothing to return from.
        var panel = ShowInGroup();
        ((IUiEventHandler)KaUIFind.Node(button, panel.GetPanelRoot())!.GetComponent<UiButton>()!).OnClick();
        Assert.Equal(tip, _w.F.Tips.Toasts.Select(t => t.Tips).Last());
    }

    [Fact]
    public void The_change_effect_of_a_new_worn_piece_hides_after_its_time()
    {
        var panel = ShowInGroup();
        // The same cap id under another index and unique number: the slot must take it for a new
        // piece. ReturnStart then makes the slots read the worn gear again, which starts the
        // effect.
        _bag.Wear(0, RuEquipPart.EquipPart_Head, new RuNetstEquipsInfo(2, 4200, Cap, 1, 20, 2, 0, -1, 260));
        ((IUiEventHandler)KaUIFind.Node("ReturnStart", panel.GetPanelRoot())!.GetComponent<UiButton>()!).OnClick();
        var head = panel.Slot(RuEquipPart.EquipPart_Head);
        // Checked before time moves on, as the effect is gone within the second stepped below.
        Assert.True(head.IsBoomShown);

        _w.F.StepSeconds(1f);

        Assert.False(head.IsBoomShown);
    }

    [Fact]
    public void A_try_while_the_bag_group_is_hidden_changes_nothing()
    {
        // Show alone leaves the bag group closed, which is the condition under test.
        var panel = Show();
        int enter = panel.OldFightPower;
        panel.TempConfigFightPower = T;

        Try(true, NoviceHood);

        Assert.Equal(enter, panel.OldFightPower);
        Assert.Equal(Cap, panel.Slot(RuEquipPart.EquipPart_Head).EquipmentId);
    }

    [Fact]
    public void The_change_list_names_parts_emptied_or_filled_but_not_a_like_piece_swapped_in()
    {
        // Worn before the panel opens, so this ring belongs to the state that changes are measured
        // against.
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, new RuNetstEquipsInfo(2, 4102, JadeRing, 1, 20, 2, 0, -1, 100));
        var panel = Show();

        // Another ring with the same table id goes into the slot; the list compares table ids, so
        // it stays empty.
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, new RuNetstEquipsInfo(3, 4103, JadeRing, 1, 20, 2, 0, -1, 100));
        Assert.Empty(panel.GetChangeEquipInfo());

        // The list names pieces by index, with -1 for an empty slot. It keeps ring 3 and bow 1 but
        // leaves out cap 0, which empties the head. The right ring goes on afterwards, since this
        // list leaves that slot empty.
        _bag.SetPresetEquips(0, [-1, -1, -1, -1, -1, 3, -1, -1, 1, -1]);
        _bag.Wear(0, RuEquipPart.EquipPart_RingRight, new RuNetstEquipsInfo(4, 4104, ShooterRing, 1, 20, 2, 0, -1, 100));
        // An emptied part is reported with table id 0, a filled one with the id of its new piece.
        Assert.Equal([(RuEquipPart.EquipPart_Head, 0), (RuEquipPart.EquipPart_RingRight, ShooterRing)],
            panel.GetChangeEquipInfo().Select(c => (c.EquipPart, c.TabelId)));
    }
}
