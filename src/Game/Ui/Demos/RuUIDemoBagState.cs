using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Demos;

/// <summary>
/// A monk's inventory: three presets with the novice set in preset 0, a bag nearly full of pieces and a few stacks;
/// the demo shows the worn cells, the first bag cells and the free slots, then offers a chest that does not fit.
/// </summary>
[RuUIDemo("BagState", 450)]
public sealed class RuUIDemoBagState : RuUIDemo
{
    private const int ChestOverflow = 3;
    private const float AskEvery = 2.2f;

    // The whole novice monk set in preset 0, its ring and its one-hand staff worn in pairs; presets 1 and 2 wear the
    // temple staff and a hood.
    private static readonly (RuEquipPart Part, int ItemId)[] NoviceSet =
    [
        (RuEquipPart.EquipPart_Head, 5101), (RuEquipPart.EquipPart_Body, 5102), (RuEquipPart.EquipPart_Arms, 5103),
        (RuEquipPart.EquipPart_Shoe, 5104), (RuEquipPart.EquipPart_Hand, 5105), (RuEquipPart.EquipPart_RingLeft, 5106),
        (RuEquipPart.EquipPart_RingRight, 5106), (RuEquipPart.EquipPart_Necklace, 5108), (RuEquipPart.EquipPart_MainWeapon, 5109),
        (RuEquipPart.EquipPart_SecondWeapon, 5109),
    ];

    private static readonly int[] BagPieces = [1001, 1011, 1021, 11200001, 1002, 1012];

    private static readonly (RuItemBagType Bag, int ItemId, int Num)[] Stacks =
    [
        (RuItemBagType.Consume, 3001, 25), (RuItemBagType.Consume, 5001, 2), (RuItemBagType.Material, 8001, 140), (RuItemBagType.Reel, 6001, 1),
    ];

    public override string Description => "a monk's worn preset of ten pieces, the first bag cells and the free slots, then a chest of equipment too big for the bag refused with the bag-full toast";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        var player = Data<RuDataPlayer>();
        (player.Level, player.Prof, player.VipLevel) = (30, RuCharJob.Monk, 0);
        var bag = Data<RuDataBag>();
        Fill(bag);
        game.UIManager.Show(RuUIPanelDemoBagState.Id, null);
        while (game.UIManager.GetPanel(RuUIPanelDemoBagState.Id) is not RuUIPanelDemoBagState { IsShow: true }) yield return null;
        var panel = (RuUIPanelDemoBagState)game.UIManager.GetPanel(RuUIPanelDemoBagState.Id)!;
        var worn = bag.GetCurRoleEquips(0);
        for (int part = 0; part < worn.Length && part < panel.WornCells.Length; part++) Show(panel.WornCells[part], worn[part]);
        for (int i = 0; i < panel.BagCells.Length; i++) Show(panel.BagCells[i], i < bag.BagEquips.Count ? bag.BagEquips[i] : null);
        int free = bag.RestEquipBagNum(RuBagFullType.OpenGrid);
        panel.FreeText = $"Free slots: {free} of {bag.BagEquips.Count + free}";
        List<RuItemWrapper> chest = [new(1001, free + ChestOverflow, 1, 1), new(3001, 10, 1, 1)];
        bag.CanGetRewards(chest, RuBagFullType.OpenGrid);
        yield return null;
        yield return null;
        shown();
        // The chest is offered again once each toast has gone, so the refusal stays in view.
        while (true)
        {
            yield return KaYielders.GetWaitForSeconds(AskEvery);
            bag.CanGetRewards(chest, RuBagFullType.OpenGrid);
        }
    }

    private static void Show(Ui.Items.RuUIItem cell, RuNetstEquipsInfo? piece)
    {
        if (piece is null) cell.SetEmpty();
        else cell.FillData(piece.Tableid, 1, piece.Level, piece.AttrGroup, false, false, false);
    }

    // The bag is filled to two cells short of the opened ones, so the chest cannot fit.
    private static void Fill(RuDataBag bag)
    {
        for (int preset = 0; preset < RuDataBag.PresetCount; preset++) bag.SetPresetEquips(preset, []);
        short box = 0;
        foreach (var (part, itemId) in NoviceSet) bag.Wear(0, part, Piece(box++, itemId, 5));
        bag.Wear(1, RuEquipPart.EquipPart_MainWeapon, Piece(box++, 11200001, 20));
        bag.Wear(2, RuEquipPart.EquipPart_Head, Piece(box, 1011, 20));
        int room = bag.RestEquipBagNum(RuBagFullType.OpenGrid) - 2;
        for (short slot = 0; slot < room; slot++) bag.AddBagEquip(Piece(slot, BagPieces[slot % BagPieces.Length], 10 + slot % 20));
        foreach (var (bagType, itemId, num) in Stacks)
            bag.AddBagItem(bagType, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = (short)bag.GetItemList(bagType).Count, Tableid = itemId, Num = num });
    }

    private static RuNetstEquipsInfo Piece(short index, int itemId, int level) => new(index, 1000 + index, itemId, 1, level, 1, 0, 0, 10 * level);
}
