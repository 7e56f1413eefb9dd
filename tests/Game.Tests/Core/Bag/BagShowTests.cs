/*
 * Checks which detail panel the bag module opens for an item and what it leaves in ShowItemInfo
 * for that panel to read. The constructor puts two newly marked pieces in the bag, a helm in slot
 * 0 and a robe in slot 1, and passes in a UI manager that records its calls. Each test then sends
 * a show operation through OnOperate and compares the recorded calls, the stored showing or the
 * remaining marks.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Login;

namespace Game.Tests.Core.Bag;

public sealed class BagShowTests : IDisposable
{
    private readonly RecordingUIManager _ui = new();
    private readonly BagFixture _f;

    public BagShowTests()
    {
        _f = new BagFixture(ui: _ui);
        // The small tables make a helm go on the body, which the main preset wears, and a robe on the arms, which it does not.
        _f.Bag.AddBagEquip(new RuNetstEquipsInfo(0, 200, BagFixture.Helm, 1, 1, 0, 0, 0, 0));
        _f.Bag.AddBagEquip(new RuNetstEquipsInfo(1, 201, BagFixture.Robe, 1, 1, 0, 0, 0, 0));
        // Both pieces carry a mark, so a test can see that showing one of them leaves the other's
        // mark alone.
        _f.Bag.NewEquipGuid.AddRange([200, 201]);
    }

    public void Dispose() => _f.Dispose();

    private RuDataBag Bag => _f.Bag;

    /// <summary>
    /// Joins the whole call log, so comparing it with a single "show" entry also proves that no
    /// other panel was shown or hidden.
    /// </summary>
    private string Shown => string.Join(",", _ui.Calls);

    /// <summary>
    /// The operation names only the bag and the slot; the module looks up the item id there and
    /// writes it into ShowItemInfo.
    /// </summary>
    [Fact]
    public void A_potion_opens_the_item_detail_with_buttons()
    {
        Bag.OnOperate(new RuDataBag.OpShowItemInfo { BagType = RuItemBagType.Consume, BagIndex = 0 });

        Assert.Equal($"show {(int)RuUIPanelType.UIPanelItemDetail}", Shown);
        Assert.True(Bag.ShowItemInfo!.ShowBtns);
        Assert.Equal(BagFixture.Potion, Bag.ShowItemInfo.ItemId);
    }

    /// <summary>
    /// Slot 0 goes on the body, which is worn, so the compare flag decides. Slot 1 goes on the
    /// arms, where nothing is worn, so the plain detail opens even though comparing was asked for.
    /// </summary>
    [Theory]
    [InlineData(0, true, RuUIPanelType.UIPanelEquipCompare)]
    [InlineData(0, false, RuUIPanelType.UIPanelEquipDetail)]
    [InlineData(1, true, RuUIPanelType.UIPanelEquipDetail)]
    public void Bag_equipment_is_compared_only_when_its_part_is_worn_and_comparing_is_asked(short slot, bool compare, RuUIPanelType panel)
    {
        Bag.OnOperate(new RuDataBag.OpShowItemUIBag { BagType = RuItemBagType.Equip, BagIndex = slot, IsCompare = compare });

        Assert.Equal($"show {(int)panel}", Shown);
    }

    /// <summary>
    /// Slot 7 holds nothing, so the module searches the worn pieces for instance id 11. It rewrites
    /// the showing to match: the bag type becomes EquipBox, and BagIndex now holds the body part
    /// instead of a slot.
    /// </summary>
    [Fact]
    public void An_empty_bag_slot_naming_a_worn_piece_shows_it_as_worn()
    {
        Bag.OnOperate(new RuDataBag.OpShowItemUIBag { BagType = RuItemBagType.Equip, BagIndex = 7, ItemGuid = 11 });

        var shown = Bag.ShowItemInfo!;
        Assert.Equal((RuItemBagType.EquipBox, true, (int)RuEquipPart.EquipPart_Body, BagFixture.Robe), (shown.BagType, shown.IsRole, shown.BagIndex, shown.ItemId));
        Assert.Equal($"show {(int)RuUIPanelType.UIPanelEquipDetail}", Shown);
    }

    [Fact]
    public void The_new_mark_goes_only_while_the_bag_group_shows()
    {
        // The bag group is not shown yet, so looking at the piece must leave both marks in place.
        Bag.OnOperate(new RuDataBag.OpShowItemUIBag { BagType = RuItemBagType.Equip, BagIndex = 0 });
        Assert.Equal([200L, 201L], Bag.NewEquipGuid);

        _ui.Show((int)RuUIPanelType.UIPanelBagGroup, null);
        var changed = 0;
        // The listener is added after the first showing, so the count covers only operations made
        // with the group shown.
        Bag.AddListener(e => { if (e is RuDataBag.EventBagChangeSuccess) changed++; });
        Bag.OnOperate(new RuDataBag.OpShowItemUIBag { BagType = RuItemBagType.Equip, BagIndex = 0 });
        Assert.Equal([201L], Bag.NewEquipGuid);
        Assert.Equal(1, changed);

        // A piece without a mark changes nothing, so the bag is not redrawn.
        Bag.OnOperate(new RuDataBag.OpShowItemUIBag { BagType = RuItemBagType.Equip, BagIndex = 0 });
        Assert.Equal(1, changed);
    }

    /// <summary>
    /// The piece comes with the operation and lies in no slot of the hero's bag, hence BagIndex -1.
    /// It is a helm, which goes on the body, so comparing still finds a worn piece to set beside
    /// it.
    /// </summary>
    [Fact]
    public void Another_players_piece_shows_without_buttons()
    {
        Bag.OnOperate(new RuDataBag.OpShowEquipOthersInfo { OtherEquip = new RuNetstEquipsInfo(3, 900, BagFixture.Helm, 1, 1, 0, 0, 0, 0), IsCompare = true });

        var shown = Bag.ShowItemInfo!;
        Assert.Equal((BagFixture.Helm, false, true, -1), (shown.ItemId, shown.ShowBtns, shown.ShowOthers, shown.BagIndex));
        Assert.Equal($"show {(int)RuUIPanelType.UIPanelEquipCompare}", Shown);
    }

    /// <summary>
    /// ItemGuid is the one value that Copy leaves alone: 11 stays and 99 is not taken over. When an
    /// option is added to the operation, set it here and compare it below, or a Copy that drops it
    /// will go unnoticed.
    /// </summary>
    [Fact]
    public void Copying_a_showing_takes_every_display_option_but_keeps_its_own_instance_id()
    {
        var from = new RuDataBag.OpShowItemUIBag
        {
            ItemId = 7, ItemGuid = 99, BagIndex = 4, BagType = RuItemBagType.EquipBox, ShowLevel = 3, ShowAttrLevel = 5,
            ShowBtns = false, IsCompare = false, IsRole = true, ShowOthers = true, IsShowEquipSetBtn = false, IsShowReinforce = true,
        };
        var into = new RuDataBag.OpShowItemUIBag { ItemGuid = 11 };

        into.Copy(from);

        Assert.Equal((7, 11L, 4, RuItemBagType.EquipBox, 3, 5), (into.ItemId, into.ItemGuid, into.BagIndex, into.BagType, into.ShowLevel, into.ShowAttrLevel));
        Assert.Equal((false, false, true, true, false, true),
            (into.ShowBtns, into.IsCompare, into.IsRole, into.ShowOthers, into.IsShowEquipSetBtn, into.IsShowReinforce));
    }

    /// <summary>
    /// Slot 0 has a worn counterpart, yet OpShowItemInfo does not compare equipment and shows it
    /// without buttons, unlike the potion above, which gets them.
    /// </summary>
    [Fact]
    public void A_plain_showing_of_bag_equipment_is_detailed_without_buttons_or_comparing()
    {
        Bag.OnOperate(new RuDataBag.OpShowItemInfo { BagType = RuItemBagType.Equip, BagIndex = 0, ItemGuid = 200 });

        var shown = Bag.ShowItemInfo!;
        Assert.Equal((BagFixture.Helm, false, false, false, false), (shown.ItemId, shown.ShowBtns, shown.IsCompare, shown.IsRole, shown.ShowOthers));
        Assert.Equal($"show {(int)RuUIPanelType.UIPanelEquipDetail}", Shown);
    }
}
