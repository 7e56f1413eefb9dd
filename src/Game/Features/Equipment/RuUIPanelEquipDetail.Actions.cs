/*
 * Carries out the clicks on the detail panel for the piece described by _curShowInfo. Its BagIndex
 * has two meanings: for a piece on the hero (IsRole) it is the part worn, otherwise it is an index
 * into the bag named by BagType. Most handlers turn that state into a data bag operation or open
 * another panel.
 */
using Game.Core.Bag;

namespace Game.Features.Equipment;

// The buttons: wearing, taking off, dismantling, showing, inlaying, trying on and the get-way panels.
public sealed partial class RuUIPanelEquipDetail
{
    /// <summary>The gem tab of the bag group panel.</summary>
    private const int BagGroupGemStoneTab = 6;

    /// <summary>
    /// One button serves both ways: a piece on the hero, or a bag entry that BoxWornPart finds worn
    /// at some part, is taken off; anything else goes to WearFirst.
    /// </summary>
    protected override void OnClickBtnUse()
    {
        var show = _curShowInfo;
        if (show.IsRole || BoxWornPart(DataBag?.GetBagEquip(show.BagIndex, show.BagType)) >= 0)
        {
            DataManager.Operate<RuDataBag>(new RuDataBag.OpUnLoadEquipment { IsEquipAll = false });
            return;
        }
        WearFirst();
    }

    protected override void EquipEquipment()
    {
        var show = _curShowInfo;
        RuEquipWearing.Wear(show, HeroProf, EquipIndex, CurBagPresetIndex, DataBag?.GetBagEquip(show.BagIndex, show.BagType), IsWornThere);
    }

    // The box entry shown is the very one worn at that part already.
    private bool IsWornThere(RuEquipPart part)
    {
        var show = _curShowInfo;
        // The part is range checked before it indexes Worn. Only box entries can match, by
        // comparing the worn piece's Bagindex with the shown index; a match also shows the hint,
        // so calling this is not a silent test.
        if (part is < 0 or >= (RuEquipPart)StrenthEquipPartNum || Worn[(int)part] is not { } worn || show.BagType != RuItemBagType.EquipBox
            || worn.Bagindex != show.BagIndex) return false;
        RuUITools.ShowHintTipsByKey("UIEquip_EquipSameEquipment");
        return true;
    }

    protected override void OnClickBtnDismantle()
    {
        if (RuEquipInfoView.Rows(_curShowInfo.ItemId) is var (item, _))
            RuEquipWearing.Dismantle(item.ItemQualityV, _curShowInfo.BagType, _curShowInfo.BagIndex);
    }

    protected override void OnClickShow()
    {
        var show = _curShowInfo;
        if (show.ShowOthers || show.BagType == RuItemBagType.None) return;
        // For a worn piece BagIndex is a part, so it is checked against the part count before
        // indexing Worn.
        var record = show.IsRole
            ? show.BagIndex is >= 0 and < StrenthEquipPartNum ? Worn[show.BagIndex] : null
            : DataBag?.GetBagEquip(show.BagIndex, show.BagType);
        if (record is not null) RuUITools.ShowPanel(RuUIPanelType.UIPanelShowChannelSel, record);
    }

    /// <summary>
    /// Swaps the bag panels for the gem panel, opened at the part shown. The cast of BagIndex to a
    /// part holds only while the shown piece is a worn one.
    /// </summary>
    private void OnClickBtnInlay()
    {
        var ui = UIManager;
        Close();
        ui.Hide((int)RuUIPanelType.UIPanelBag);
        ui.Hide((int)RuUIPanelType.UIPanelBagGroup);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelGemstone, (RuEquipPart)_curShowInfo.BagIndex);
        ui.Show((int)RuUIPanelType.UIPanelBagGroup, BagGroupGemStoneTab);
    }

    private void OnClickBtnTry(bool isSeries, int leftOrMain)
    {
        DataManager.Operate<RuDataBag>(new RuDataBag.OpTryEquip { IsSeries = isSeries, LeftOrMain = leftOrMain, EquipId = _curShowInfo.ItemId });
        Close();
    }

    private void OnClickBtnGet() => UIManager.Show((int)RuUIPanelType.UIPanelItemGetWay, _curShowInfo.ItemId);
}
