/*
 * Shows the set that one equipment belongs to. The show command carries an equipment id; OnShow
 * finds its row, takes the set id from it and passes that to the set block built in OnInitialize.
 * The block receives ContainRoleEquip as a callback, so what is worn is read from the bag data at
 * the time of asking.
 */
using Game.Core.Bag;

namespace Game.Features.Equipment;

/// <summary>A pop-up with the set an equipment belongs to: its pieces, which the hero wears and owns, and its effects.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelEquipSet, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelEquipSet(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("Mask")] private KaUIButton? _eventMask;
    [KaWidget("SetInfo")] private GameObject? _setInfo;

    private RuEquipSetBlock? _setBlock;

    protected override void OnInitialize()
    {
        _eventMask?.AddListener(_ => OnClickClose());
        _setBlock = new RuEquipSetBlock(_setInfo?.Transform, new RuEquipSetBlock.Extras(OwnMarks: true, WayButtons: false, HideOwnMarksBeyondSet: false), _dataBag);
    }

    protected override void OnShow()
    {
        if (ShowCmd is not int equipId) return;
        var equip = Table<RuCfgEquipment>()?.TryGetTab(equipId);
        // The pattern fails on a missing row too, so an unknown id and a piece with SeriesId 0
        // both end here, and the block is not refreshed.
        if (equip is not { SeriesId: > 0 })
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        RefreshEquipSetInfo(equip.SeriesId);
    }

    protected override bool TakesEscape => true;

    public void RefreshEquipSetInfo(int equipSetId)
    {
        // Set ids start at 1; a lower one leaves the block as it was.
        if (equipSetId >= 1) _setBlock?.Refresh(equipSetId, ContainRoleEquip, showWays: false);
    }

    /// <summary>Whether the main preset wears a piece of that table id.</summary>
    public bool ContainRoleEquip(int equipId) =>
        Array.Exists(_dataBag?.GetCurRoleEquips(RuPresetFunction.MainInterface) ?? [], piece => piece is not null && piece.Tableid == equipId);

    private void OnClickClose() => UIManager.Hide(PanelType);
}
