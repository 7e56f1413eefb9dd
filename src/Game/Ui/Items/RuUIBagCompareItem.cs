/*
 * Extends the inherited bag fill with marks that compare a piece of equipment with what the hero
 * wears. FillData lets the base set the item, index and bag type, then reads those back to look up
 * the table rows and the piece itself, and sets each mark from them. SetEmpty clears cell and
 * marks together.
 */
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Items;

/// <summary>A bag cell of equipment with its compare marks: better than worn, worn, cannot be worn, newly gained.</summary>
public class RuUIBagCompareItem : RuUIBagItem
{
    [KaWidget("Arrow")] private KaUISprite? _iconFlag;
    [KaWidget("EquipFlag")] private KaUISprite? _iconEquipFlag;
    [KaWidget("LevelFlag")] private KaUISprite? _iconLevelFlag;
    [KaWidget("EquipNew")] private KaUISprite? _iconEquipNew;

    public RuUIBagCompareItem(GameObject? go, bool isShowEffect) : base(go, isShowEffect, true, false)
    {
    }

    public bool IsArrowShown => IsShown(_iconFlag);
    public bool IsEquipFlagShown => IsShown(_iconEquipFlag);
    public bool IsLevelFlagShown => IsShown(_iconLevelFlag);
    public bool IsEquipNewShown => IsShown(_iconEquipNew);

    private static bool IsShown(KaUISprite? mark) => mark?.IsActive == true;

    private static void Show(KaUISprite? mark, bool shown)
    {
        if (mark is not null) mark.Visible = shown;
    }

    private void HideMarks()
    {
        Show(_iconFlag, false);
        Show(_iconEquipFlag, false);
        Show(_iconLevelFlag, false);
        Show(_iconEquipNew, false);
    }

    /// <summary>
    /// Hides the base method instead of overriding it, so a call through a base-typed variable
    /// fills the cell but leaves the marks untouched.
    /// </summary>
    public new void FillData(int bagIndex, RuItemBagType bagType, int num)
    {
        base.FillData(bagIndex, bagType, num);
        if (bagType != RuItemBagType.EquipBox && BagType != RuItemBagType.Equip)
        {
            HideMarks();
            return;
        }
        var equipment = KaGameServices.Table<RuCfgEquipment>()?.TryGetTab(ItemId);
        var item = KaGameServices.Table<RuCfgItem>()?.TryGetTab(ItemId);
        if (equipment is null || item is null)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        if (Bag is not { } bag || bag.GetBagEquip(BagIndex, BagType) is not { } self)
        {
            HideMarks();
            return;
        }
        var player = KaGameServices.Data<RuDataPlayer>();
        var worn = bag.GetMainFuncRoleEquip(RuUITools.ChangeEquipType2Part(equipment.EquipType));
        // A missing player counts as level 0, and a profession limit of None admits every
        // profession. A level 30 piece is barred to a level 25 hero.
        var cannotWear = (player?.Level ?? 0) < self.Level || item.ProfLimitV != RuCharJob.None && item.ProfLimitV != player?.Prof;
        Show(_iconLevelFlag, cannotWear);
        // Replaces the count the base fill wrote; a piece that cannot be worn keeps the count
        // text.
        if (!cannotWear) SetNumText(RuUITools.GetLanguage("UICommon_Level", self.Level));
        var isWorn = bagType == RuItemBagType.EquipBox && Array.IndexOf(bag.GetCurRoleEquips(RuPresetFunction.MainInterface), self) >= 0;
        Show(_iconEquipFlag, isWorn);
        // A tie counts for the worn piece: 500 against 500 shows no arrow. With nothing worn in
        // that part, the arrow shows.
        var wornIsBetter = worn is not null && RuUITools.GetEquipmentFightPower(worn) >= RuUITools.GetEquipmentFightPower(self);
        Show(_iconFlag, !wornIsBetter && !isWorn);
        Show(_iconEquipNew, bagType == RuItemBagType.Equip && bag.NewEquipGuid.Contains(self.Itemguid));
    }

    public new void SetEmpty()
    {
        // The base hides only icon, count, frame and glow, so the marks need their own call.
        base.SetEmpty();
        HideMarks();
    }
}
