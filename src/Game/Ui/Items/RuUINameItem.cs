/*
 * Adds a name label to the bag cell, written after each four-argument fill and blanked by
 * SetEmpty.
 */
namespace Game.Ui.Items;

/// <summary>A bag cell with the item's name, in its quality's colour, under it.</summary>
public class RuUINameItem : RuUIBagItem
{
    [KaWidget("LabelName")] private KaUILabel? _labelName;

    public RuUINameItem(GameObject? go, bool isShowEffect) : base(go, isShowEffect, true, false)
    {
    }

    public string NameText => _labelName?.Text ?? "";

    public void FillData(int bagIndex, RuItemBagType bagType, int num, bool isLight)
    {
        // Must run first, since it sets the ItemId the name is built from; an empty position keeps
        // the earlier item and its name.
        FillData(bagIndex, bagType, num);
        if (_labelName is not null) _labelName.Text = RuUITools.GetItemColorName(ItemId, isLight);
    }

    public new void SetEmpty()
    {
        base.SetEmpty();
        if (_labelName is not null) _labelName.Text = "";
    }
}
