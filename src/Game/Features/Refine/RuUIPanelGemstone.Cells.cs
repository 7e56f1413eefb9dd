using ItemStack = Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo;

namespace Game.Features.Refine;

// The cells of the gem panel's lists and the looks every tab shares.
public partial class RuUIPanelGemstone
{
    private const string AttrMark = "[1c2832]";

    /// <summary>A gem cell of the inlay and composition lists; a cell without a stack is the get-ways cell.</summary>
    public sealed class StoneInlayItem : KaUIRow
    {
        [KaWidget("ItemColor")] public KaUISprite? IconColor;
        [KaWidget("ItemIcon")] public KaUISprite? IconStone;
        [KaWidget("ItemIcon")] private KaUIButton? _iconButton;
        [KaWidget("LabelName")] public KaUILabel? LabelName;
        [KaWidget("LabelNum")] public KaUILabel? LabelNum;
        [KaWidget("LabelAttr")] public KaUILabel? LabelAttr;
        [KaWidget("ToggleItem")] public KaUIToggle? ToggleItem;
        [KaWidget("BtnAdd")] public KaUIButton? BtnAdd;
        public ItemStack? ItemInfo;

        public GameObject ItemGo => Node;

        protected override KaUIEventWidget? ClickTarget => ToggleItem;

        protected override void OnBound()
        {
            ToggleItem?.UserData = this;
            _iconButton?.AddListener(_ =>
            {
                if (ItemInfo is { } shown) DataManager?.Operate<Core.Bag.RuDataBag>(new Core.Bag.RuDataBag.OpShowItemInfo { ItemId = shown.Tableid });
            });
            // Only the get-ways cell shows its add button; its user data is the gem it leads to.
            BtnAdd?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, BtnAdd.UserData));
        }
    }

    /// <summary>
    /// Follows the gems of a type in a list of gem cells: one per stack, highest first, and the get-ways cell last; the
    /// first stack's cell checked, and the cell <paramref name="chosen"/> names kept checked as the gems change.
    /// </summary>
    private void FollowStoneCells(KaUIList<StoneInlayItem>? list, ref KaListView<ItemStack>? stones, RuGemstoneType type, Func<StoneInlayItem, bool> chosen)
    {
        if (list is null || _dataGems is not { } gems) return;
        stones ??= new KaListView<ItemStack>(gems.BagStoneItems, HighestFirst);
        stones.SetFilter(stack => RuDataGemstone.ItemIsStoneType(stack.Tableid, type));
        list.Follow(stones, (cell, stack) =>
        {
            cell.ItemInfo = stack;
            FillStackCell(cell, stack);
            cell.ToggleItem?.SetState(chosen(cell));
        }, cell =>
        {
            cell.ItemInfo = null;
            FillGetWaysCell(cell, type);
            cell.ToggleItem?.SetState(false);
        }, minRows: 0, trailing: 1);
        if (stones.Count > 0) list[0].ToggleItem?.SetState(true);
        list.ScrollToStart();
    }

    private static int HighestFirst(ItemStack a, ItemStack b) => b.Tableid.CompareTo(a.Tableid);

    /// <summary>Routes a checked gem cell of a list to what the tab does with it.</summary>
    private static void OnStoneChecked(KaUIList<StoneInlayItem>? list, Action<StoneInlayItem> onCheck) =>
        list?.OnClick(cell => { if (cell.ToggleItem?.IsCheck == true) onCheck(cell); });

    private static void FillStackCell(StoneInlayItem cell, ItemStack stack)
    {
        ShowItem(cell.IconColor, cell.IconStone, stack.Tableid);
        cell.LabelName?.Text = RuUITools.GetItemColorName(stack.Tableid, false);
        cell.LabelNum?.Visible = true;
        cell.LabelNum?.Text = stack.Num.ToString();
        cell.LabelAttr?.Text = AttrText(stack.Tableid);
        cell.BtnAdd?.Visible = false;
    }

    private void FillGetWaysCell(StoneInlayItem cell, RuGemstoneType type)
    {
        ShowItem(cell.IconColor, cell.IconStone, 0);
        cell.LabelName?.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UIGemstone_ClickGetWays"), RuUIFontColor.BBlue);
        cell.LabelNum?.Text = "";
        // The get-ways cell counts nothing, so its count and the count's sign go.
        cell.LabelNum?.Visible = false;
        cell.LabelAttr?.Text = "";
        if (cell.BtnAdd is not { } add) return;
        add.Visible = true;
        add.UserData = _dataGems?.GetMinStoneId(type) ?? -1;
    }

    /// <summary>Frame and icon of an item, or the empty frame and no icon for 0 or an item the table lacks.</summary>
    private static void ShowItem(KaUISprite? frame, KaUISprite? icon, int itemId, int attrGroup = 0)
    {
        var row = itemId > 0 ? ItemRow(itemId) : null;
        if (itemId > 0 && row is null) Framework.KaDebug.LogError("Gem panel: no item row {0}", itemId);
        frame?.SetSprite(RuUITools.GetItemFrameColor(row, attrGroup));
        if (icon is null) return;
        icon.Visible = row is not null;
        if (row is null) return;
        icon.SetAtlas(row.IconAtlas);
        icon.SetSprite(RuUITools.GetIconSpriteName(itemId));
    }

    /// <summary>The gem's attribute and value, both in the dark text colour; empty for a gem the table lacks.</summary>
    private static string AttrText(int stoneId)
    {
        if (GemRow(stoneId) is not { } gem)
        {
            Framework.KaDebug.LogError("Gem panel: no gem row {0}", stoneId);
            return "";
        }
        return RuUITools.GetAttrStr(AttrMark, gem.StoneAttr, AttrMark, gem.AttrValue);
    }

    public static string StoneTypeIcon(RuGemstoneType type) => type switch
    {
        RuGemstoneType.Main => "ui_bs_hong5", RuGemstoneType.Vit => "ui_bs_lv5", RuGemstoneType.Armor => "ui_bs_huang5", RuGemstoneType.Resi => "ui_bs_lan5",
        _ => "",
    };

    public static string StoneTypeLabel(RuGemstoneType type, RuCharJob prof)
    {
        string key = type switch
        {
            RuGemstoneType.Main => prof switch
            {
                RuCharJob.Soldier => "UIGemstone_StoneTypeStrStr", RuCharJob.Monk => "UIGemstone_StoneTypeDexStr", RuCharJob.Mage => "UIGemstone_StoneTypeIntStr",
                _ => "",
            },
            RuGemstoneType.Vit => "UIGemstone_StoneTypeVitStr",
            RuGemstoneType.Armor => "UIGemstone_StoneTypeArmorStr",
            RuGemstoneType.Resi => "UIGemstone_StoneTypeResiStr",
            _ => "",
        };
        return key.Length == 0 ? "" : RuUITools.GetLanguage(key);
    }

    /// <summary>Stacks of the type, highest table id first.</summary>
    private List<ItemStack> StacksOf(RuGemstoneType type) =>
        (_dataGems?.GetStoneByType(type) ?? []).OrderByDescending(stack => stack.Tableid).ToList();
}
