using Game.Core.Player;
using Game.Scene.Battle;

namespace Game.Core.Bag;

// The main screen offers one newly gained piece stronger than the worn one, or a free gift box, in a tip.
public partial class RuDataBag
{
    /// <summary>Items gained and not yet announced, by bag place.</summary>
    public List<(RuItemBagType BagType, int BagIndex)> NewItemList { get; } = new();

    /// <summary>The draws of the tip; a test may seed it.</summary>
    public Random Random { get; set; } = new(Time.Seed);

    private void DealNewEquipOrGiftBox(List<RewardItem> fresh)
    {
        if (fresh.Count == 0 || KaGame.Instance.UIManager?.IsShow((int)RuUIPanelType.UIPanelBagGroup) == true) return;
        var player = Data<RuDataPlayer>();
        int level = player?.Level ?? 0;
        if (level > Const(RuConstsType.NewEquipTips)) return;
        foreach (var item in fresh)
        {
            bool worthy = (RuItemBagType)item.BagType switch
            {
                RuItemBagType.Equip => IsBetterPiece(item.BagIndex, level, player?.Prof ?? RuCharJob.None),
                RuItemBagType.Consume => IsOwnGiftBox(item.BagIndex, player?.Prof ?? RuCharJob.None),
                _ => false,
            };
            if (worthy) NewItemList.Add(((RuItemBagType)item.BagType, item.BagIndex));
        }
        // In a dungeon the tip would cover the fight: it waits for the main panel.
        var battle = Data<RuDataBattle>()?.Battle;
        if (battle is null || battle.DungeonType is RuDungeonType.MainCity or RuDungeonType.BattleGround or RuDungeonType.BottingGround)
            ShowNewEquipOrGiftBoxTips();
    }

    private bool IsBetterPiece(int bagIndex, int heroLevel, RuCharJob prof)
    {
        if (GetBagEquip(bagIndex, RuItemBagType.Equip) is not { } piece || heroLevel < piece.Level) return false;
        if (ItemRow(piece.Tableid) is not { } row)
        {
            KaDebug.LogError("No item row {0} for a new piece", piece.Tableid);
            return false;
        }
        if (row.ProfLimitV != RuCharJob.None && row.ProfLimitV != prof) return false;
        if (Table<RuCfgEquipment>()?.TryGetTab(piece.Tableid) is not { } equipRow) return false;
        var worn = GetMainFuncRoleEquip(RuUITools.ChangeEquipType2Part(equipRow.EquipType));
        return worn is null || RuUITools.GetEquipmentFightPower(worn) < RuUITools.GetEquipmentFightPower(piece);
    }

    private bool IsOwnGiftBox(int bagIndex, RuCharJob prof)
    {
        if (GetBagItem(bagIndex, RuItemBagType.Consume) is not { } stack) return false;
        if (ItemRow(stack.Tableid) is not { } row)
        {
            KaDebug.LogError("No item row {0} for a new stack", stack.Tableid);
            return false;
        }
        return row.ItemTypeV == RuItemSpecies.GiftBox && (row.ProfLimitV == RuCharJob.None || row.ProfLimitV == prof);
    }

    /// <summary>Announces one new item, equipment first, picked at random, and forgets the rest.</summary>
    public void ShowNewEquipOrGiftBoxTips()
    {
        if (NewItemList.Count == 0) return;
        var equips = NewItemList.FindAll(i => i.BagType == RuItemBagType.Equip);
        var pool = equips.Count > 0 ? equips : NewItemList;
        var (bagType, bagIndex) = pool[Random.Next(pool.Count)];
        NewItemList.Clear();
        SendDataEvent(new EventShowNewEquipTips { BagType = bagType, BagIndex = bagIndex });
    }
}
