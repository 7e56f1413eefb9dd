using Game.Core.Bag;
using Game.Features.Refine;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>
/// The detail panel of the hero's worn left ring entered straight in its refine view: the refine state as the server
/// pushes it, three kinds of crystals in the bag and the automatic choice made, the bar running toward its target.
/// </summary>
[RuUIDemo("EquipRefine", 690)]
public sealed class RuUIDemoEquipRefine : RuUIDemoEquipPanel
{
    private static readonly (int Id, int Num)[] CrystalStacks = [(8001, 12), (8002, 4), (8003, 1)];

    public override string Description => "the refine view of a worn ring at +3: the part list, the level view and the crystals with the automatic choice made, the bar running toward its target";
    public override string Keys => "Escape leaves it with the panel";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelEquipDetail;

    protected override RuDataBag.OpShowItemUIBag Shown =>
        new() { ItemId = 5406, BagIndex = (int)RuEquipPart.EquipPart_RingLeft, BagType = RuItemBagType.EquipBox, IsRole = true, IsShowReinforce = true };

    protected override (string Button, string Group)? SetButton => ("BtnAddCrystal", "RightContent");

    protected override void Dressed(RuDataBag bag)
    {
        var player = Data<RuDataPlayer>();
        player.Gold = 50000;
        player.Level = 45;
        player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        short slot = 40;
        foreach (var (id, num) in CrystalStacks)
            if (bag.GetBagItem(id) is null)
                bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = slot++, Itemguid = 8800 + slot, Tableid = id, Num = num });
        var refine = Data<RuDataRefinePart>();
        refine.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_GetRefinePartInfos
        {
            RefineInfoList = [new(1003, 0), new(2002, 40), new(6003, 150)],
        }));
    }
}
