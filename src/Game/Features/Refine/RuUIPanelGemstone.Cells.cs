using Engine;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui;
using ItemStack = Game.Features.Bag.PK_SC_BagItemsInfo.ItemsInfoVo;

namespace Game.Features.Refine;

// The cells of the gem panel's lists and the looks every tab shares.
public partial class RuUIPanelGemstone
{
    private const string AttrMark = "[1c2832]";

    /// <summary>A gem cell of the inlay and composition lists; a cell without a stack is the get-ways cell.</summary>
    public sealed class StoneInlayItem
    {
        public GameObject? ItemGo;
        public KaUISprite? IconColor;
        public KaUISprite? IconStone;
        public KaUILabel? LabelName;
        public KaUILabel? LabelNum;
        public KaUILabel? LabelAttr;
        public KaUIToggle? ToggleItem;
        public KaUIButton? BtnAdd;
        public ItemStack? ItemInfo;
    }

    /// <summary>Builds a list of gem cells: one per stack and the get-ways cell last; the first stack's cell checked.</summary>
    private List<StoneInlayItem> BuildStoneCells(KaUIScrollList? list, string template, RuGemstoneType type, List<ItemStack> stacks,
        Action<StoneInlayItem> onCheck)
    {
        var cells = new List<StoneInlayItem>();
        if (list is null) return cells;
        list.ClearAllItem();
        list.CreateItems(stacks.Count + 1, template);
        for (int i = 0; i <= stacks.Count; i++)
        {
            var go = list.GetItem(i);
            var cell = new StoneInlayItem
            {
                ItemGo = go, IconColor = Find<KaUISprite>("ItemColor", go?.Transform), IconStone = Find<KaUISprite>("ItemIcon", go?.Transform),
                LabelName = Find<KaUILabel>("LabelName", go?.Transform), LabelNum = Find<KaUILabel>("LabelNum", go?.Transform),
                LabelAttr = Find<KaUILabel>("LabelAttr", go?.Transform), ToggleItem = Find<KaUIToggle>("ToggleItem", go?.Transform),
                BtnAdd = Find<KaUIButton>("BtnAdd", go?.Transform), ItemInfo = i < stacks.Count ? stacks[i] : null,
            };
            go?.SetActive(true);
            if (cell.ItemInfo is { } stack) FillStackCell(cell, stack);
            else FillGetWaysCell(cell, type);
            cell.ToggleItem?.UserData = cell;
            cell.ToggleItem?.SetState(false);
            cell.ToggleItem?.AddListener(_ => { if (cell.ToggleItem!.IsCheck) onCheck(cell); });
            Find<KaUIButton>("ItemIcon", go?.Transform)?.AddListener(_ =>
            {
                if (cell.ItemInfo is { } shown) _dataBag?.OnOperate(new Bag.RuDataBag.OpShowItemInfo { ItemId = shown.Tableid });
            });
            cells.Add(cell);
        }
        if (stacks.Count > 0) cells[0].ToggleItem?.SetState(true);
        list.Reposition();
        list.ResetPosition();
        return cells;
    }

    private static void FillStackCell(StoneInlayItem cell, ItemStack stack)
    {
        ShowItem(cell.IconColor, cell.IconStone, stack.Tableid);
        cell.LabelName?.Text = RuUITools.GetItemColorName(stack.Tableid, false);
        cell.LabelNum?.Text = stack.Num.ToString();
        cell.LabelAttr?.Text = AttrText(stack.Tableid);
        cell.BtnAdd?.Visible = false;
    }

    private void FillGetWaysCell(StoneInlayItem cell, RuGemstoneType type)
    {
        ShowItem(cell.IconColor, cell.IconStone, 0);
        cell.LabelName?.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UIGemstone_ClickGetWays"), RuUIFontColor.BBlue);
        cell.LabelNum?.Text = "";
        cell.LabelAttr?.Text = "";
        if (cell.BtnAdd is not { } add) return;
        add.Visible = true;
        add.UserData = _dataGems?.GetMinStoneId(type) ?? -1;
        add.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, add.UserData));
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
