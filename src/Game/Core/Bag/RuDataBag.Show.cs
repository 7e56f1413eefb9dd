/*
 * Records what is to be shown in ShowItemInfo, then requests the item detail, equipment detail or
 * compare panel. ShowItem takes an item by slot or id, and ShowEquipOthers takes another player's
 * piece; ShowEquipPanel makes the choice between compare and plain detail for both. The record is
 * filled before the panel is requested, because the panel reads it. UnLoadEquipment later reads
 * the same record to learn which piece to take off.
 */
namespace Game.Core.Bag;

// Which detail panel an item opens; the panels read what to show from ShowItemInfo.
public partial class RuDataBag
{
    private void ShowItem(OpShowItemInfo op)
    {
        // An OpShowItemUIBag is kept as the same object, so the changes below also reach its
        // sender; a plain operation is wrapped with buttons and compare off.
        var shown = op as OpShowItemUIBag ?? new OpShowItemUIBag
        {
            BagType = op.BagType, BagIndex = op.BagIndex, ItemGuid = op.ItemGuid, ItemId = op.ItemId, ShowLevel = op.ShowLevel,
            ShowAttrLevel = op.ShowAttrLevel, ShowBtns = false, IsCompare = false, IsRole = false, ShowOthers = false,
        };
        var worn = MainFuncRoleEquips;
        // A slot emptied by wearing its piece still names the piece: show it where it is now.
        if (shown.BagType == RuItemBagType.Equip && GetBagEquip(shown.BagIndex, RuItemBagType.Equip) is null)
        {
            int part = Array.FindIndex(worn, piece => piece is not null && piece.Itemguid == shown.ItemGuid);
            if (part >= 0)
            {
                // A piece moved from bag place 12 to part 3 now has index 3, and IsRole makes
                // later lookups read the worn array.
                shown.BagIndex = part;
                shown.BagType = RuItemBagType.EquipBox;
                shown.IsRole = true;
            }
        }
        ShowItemInfo = shown;
        // The slot's table id wins over the one sent; when the slot yields nothing, the sent
        // ItemId stays, as for an item shown by id alone.
        if (ShownPiece(shown, worn) is { } found) shown.ItemId = found;
        if (ItemRow(shown.ItemId) is not { } row) return;
        if (row.ItemTypeV != RuItemSpecies.Equip)
        {
            // Only the wrapped form gets its buttons here; an OpShowItemUIBag keeps its own
            // choice.
            if (op is not OpShowItemUIBag) shown.ShowBtns = true;
            WantPanel(RuUIPanelType.UIPanelItemDetail, null);
            return;
        }
        // Only a piece still in the equipment bag goes on to the compare choice.
        if (shown.BagType != RuItemBagType.Equip)
        {
            WantPanel(RuUIPanelType.UIPanelEquipDetail, null);
            return;
        }
        ShowEquipPanel(shown.ItemId, shown.IsCompare, worn);
        if (KaGame.Instance.UIManager?.IsShow((int)RuUIPanelType.UIPanelBagGroup) != true) return;
        // Viewing a piece with the bag open ends its new mark; the refresh is raised only if a
        // guid was really removed.
        if (GetBagEquip(shown.BagIndex, RuItemBagType.Equip) is { } piece && NewEquipGuid.RemoveAll(guid => guid == piece.Itemguid) > 0)
            SendDataEvent(new EventBagChangeSuccess());
    }

    /// <summary>
    /// Null when the slot is empty, the part is out of range or the bag type has no lookup here.
    /// </summary>
    private int? ShownPiece(OpShowItemUIBag shown, RuNetstEquipsInfo?[] worn) => shown.BagType switch
    {
        RuItemBagType.Equip or RuItemBagType.EquipBox => (shown.IsRole
            ? (shown.BagIndex is >= 0 and < PartCount ? worn[shown.BagIndex] : null)
            : GetBagEquip(shown.BagIndex, shown.BagType))?.Tableid,
        RuItemBagType.Consume or RuItemBagType.Material or RuItemBagType.Reel => GetBagItem(shown.BagIndex, shown.BagType)?.Tableid,
        _ => null,
    };

    private void ShowEquipOthers(OpShowEquipOthersInfo op)
    {
        ShowOtherEquip = op.OtherEquip;
        ShowOtherCharJob = op.CharJob;
        ShowOtherRefinePartId = op.ShowOtherRefinePartId;
        ShowOtherStoneId = [.. op.ShowOtherStoneIds];
        ShowItemInfo ??= new OpShowItemUIBag();
        var shown = ShowItemInfo;
        // With index -1, type None and IsRole false, UnLoadEquipment finds no part to act on.
        shown.BagIndex = -1;
        shown.ItemId = op.OtherEquip?.Tableid ?? 0;
        shown.BagType = RuItemBagType.None;
        shown.ShowBtns = false;
        shown.ShowOthers = true;
        shown.IsCompare = op.IsCompare;
        shown.IsRole = false;
        ShowEquipPanel(shown.ItemId, op.IsCompare, MainFuncRoleEquips);
    }

    // The compare panel when the main preset wears a piece on the same part, else the plain detail.
    private void ShowEquipPanel(int equipId, bool isCompare, RuNetstEquipsInfo?[] worn)
    {
        var equipRow = Table<RuCfgEquipment>()?.TryGetTab(equipId);
        if (equipRow is null) KaDebug.LogError("No equipment row {0}", equipId);
        int part = equipRow is null ? -1 : (int)RuUITools.ChangeEquipType2Part(equipRow.EquipType);
        // A missing row gave part -1, which fails this range check and leads to the plain detail.
        bool compare = isCompare && part is >= 0 and < PartCount && worn[part] is not null;
        WantPanel(compare ? RuUIPanelType.UIPanelEquipCompare : RuUIPanelType.UIPanelEquipDetail, null);
    }
}
