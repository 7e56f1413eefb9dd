using Game.Config;
using Game.Framework;
using Game.Framework.Net.Records;

namespace Game.Features.Bag;

/// <summary>The bag data module (data type 10): the hero's bags, what the hero wears in each preset, and the new equipment.</summary>
public partial class RuDataBag() : KaDataModule(RuDataType.Bag)
{
    /// <summary>An item a task asks for or gives: a bag slot, or an item id with bag type -1.</summary>
    public sealed class RewardItem
    {
        public sbyte BagType;
        public int BagIndex;
        public long ItemNum;
    }

    /// <summary>An equipment worn at a part; an id of 0 or less leaves the part empty.</summary>
    public sealed class EquipPartAndID
    {
        public RuEquipPart EquipPart;
        public int EquipId;
    }

    /// <summary>Raised to the listeners of data type 10 when the bag's content changes.</summary>
    public sealed class EventBagChangeSuccess : KaDataEvent;

    /// <summary>The snatch panel closes on it (at once when its spin is done, else after the spin).</summary>
    public sealed class EventCloseSnatchPanel : KaDataEvent;

    private const int PartCount = (int)RuEquipPart.EquipPart_Max;
    private static readonly RuItemBagType[] StackBags = [RuItemBagType.Consume, RuItemBagType.Material];

    /// <summary>What the item detail view shows of an item.</summary>
    public class OpShowItemInfo : KaDataOperate
    {
        public int ItemId;
        public long ItemGuid;
        public int BagIndex;
        public RuItemBagType BagType = RuItemBagType.None;
        public int ShowLevel;
        public int ShowAttrLevel;
    }

    /// <summary>Free opened cells of the equipment bag; the bag's own counting comes with its feature.</summary>
    public virtual int RestEquipBagNum() => int.MaxValue;

    /// <summary>The hero's equipment changed.</summary>
    public sealed class EventEquipmentChange : KaDataEvent;

    /// <summary>Opens the item detail view.</summary>
    /// <summary>Uses a treasure map of the bag.</summary>
    public sealed class OpUseTreasureMap : KaDataOperate
    {
        public int TreasureMapId;
    }

    /// <summary>
    /// A treasure map of the bag that fits the current map, 0 for none. The hunt's own table comes with the bag's
    /// item flows; until then the bag offers none.
    /// </summary>
    public virtual int TryGetTreasureMapId() => 0;

    /// <summary>Shows another player's worn item, with its refine part and gems, in the detail view without action buttons.</summary>
    public sealed class OpShowEquipOthersInfo : KaDataOperate
    {
        public RuNetstEquipsInfo? OtherEquip;
        public RuCharJob CharJob;
        public int ShowOtherRefinePartId = -1;
        public List<int> ShowOtherStoneIds = new();
        public bool IsCompare;
    }

    public sealed class OpShowItemUIBag : OpShowItemInfo
    {
        public bool ShowBtns;
        public bool IsCompare;
        public bool IsRole;
        public bool ShowOthers;
        public bool IsShowEquipSetBtn;
        public bool IsShowReinforce;
    }

    private readonly Dictionary<int, RuNetstEquipsInfo?[]> _roleEquips = new();
    private readonly Dictionary<RuItemBagType, List<PK_SC_BagItemsInfo.ItemsInfoVo>> _stacks = new();

    /// <summary>The equipment in the bag.</summary>
    public List<RuNetstEquipsInfo> BagEquips { get; } = new();

    /// <summary>The worn equipment of every preset.</summary>
    public List<RuNetstEquipsInfo> BoxEquips { get; } = new();

    /// <summary>The treasure-snatch activity running and when it closes.</summary>
    public int CurSnatchID { get; set; }
    public DateTime SnatchCloseTime { get; set; }

    /// <summary>The scroll ids the hero has learnt.</summary>
    public List<int> CurRoleReels { get; } = new();

    /// <summary>The equipment worn in the preset of the main interface, by part.</summary>
    public RuNetstEquipsInfo?[] MainFuncRoleEquips => GetCurRoleEquips(RuPresetFunction.MainInterface);

    /// <summary>The preset index each game function uses.</summary>
    public Dictionary<RuPresetFunction, int> PresetIndexDic { get; } = new();

    /// <summary>Instance ids of the equipment gained since the bag was last looked at.</summary>
    public List<long> NewEquipGuid { get; } = new();

    /// <summary>The stacks of a consumable, material or reel bag.</summary>
    public List<PK_SC_BagItemsInfo.ItemsInfoVo> GetItemList(RuItemBagType bagType)
    {
        if (!_stacks.TryGetValue(bagType, out var list)) _stacks[bagType] = list = new();
        return list;
    }

    /// <summary>The equipment at that bag index of the bag (Equip) or of the worn list (EquipBox); none otherwise.</summary>
    public virtual RuNetstEquipsInfo? GetBagEquip(int bagIndex, RuItemBagType bagType)
    {
        var list = bagType switch { RuItemBagType.Equip => BagEquips, RuItemBagType.EquipBox => BoxEquips, _ => null };
        return list?.Find(e => e.Bagindex == bagIndex);
    }

    /// <summary>The stack at that bag index of a consumable, material or reel bag; none otherwise.</summary>
    public virtual PK_SC_BagItemsInfo.ItemsInfoVo? GetBagItem(int bagIndex, RuItemBagType bagType) =>
        bagType is RuItemBagType.Consume or RuItemBagType.Material or RuItemBagType.Reel ? GetItemList(bagType).Find(s => s.Bagindex == bagIndex) : null;

    /// <summary>The preset index that function uses; 0 for a function without one.</summary>
    /// <summary>Free equipment places of a bag of <paramref name="openGrid"/> places.</summary>
    public virtual int RestEquipBagNum(int openGrid) => Math.Max(0, openGrid - BagEquips.Count);

    public int GetPresetIndex(RuPresetFunction function) => PresetIndexDic.GetValueOrDefault(function);

    /// <summary>The worn equipment of the preset of that function, indexed by part.</summary>
    public RuNetstEquipsInfo?[] GetCurRoleEquips(RuPresetFunction function) => GetCurRoleEquips(GetPresetIndex(function));

    /// <summary>The worn equipment of a preset, indexed by part; a preset that holds nothing has empty parts.</summary>
    public RuNetstEquipsInfo?[] GetCurRoleEquips(int presetIndex)
    {
        if (!_roleEquips.TryGetValue(presetIndex, out var equips)) _roleEquips[presetIndex] = equips = new RuNetstEquipsInfo?[PartCount];
        return equips;
    }

    /// <summary>What the worn equipment of a preset counts toward fight power: the power of each piece.</summary>
    public virtual int GetRoleEquipFightPower(int presetIndex)
    {
        int power = 0;
        foreach (var equip in GetCurRoleEquips(presetIndex))
            if (equip != null) power += equip.FightPower;
        return power;
    }

    /// <summary>The stack of an item by its table id from the consumable or material bag; none for any other id.</summary>
    public virtual PK_SC_BagItemsInfo.ItemsInfoVo? GetBagItem(int itemId)
    {
        if (itemId <= 0) return null;
        foreach (var bagType in StackBags)
            if (GetItemList(bagType).Find(s => s.Tableid == itemId) is { } stack) return stack;
        return null;
    }

    /// <summary>The equipment worn at that part in the main preset; none for a part outside the worn ones.</summary>
    public RuNetstEquipsInfo? GetMainFuncRoleEquip(RuEquipPart part) =>
        part is >= RuEquipPart.EquipPart_Head and < RuEquipPart.EquipPart_Max ? GetCurRoleEquips(RuPresetFunction.MainInterface)[(int)part] : null;

    public sealed class EventNewEquipRefresh : KaDataEvent;
    public sealed class EventLearnReelSuccess : KaDataEvent;
    public sealed class EventRefreshForgingMark : KaDataEvent;
    public sealed class EventRefreshMainSnatchVisible : KaDataEvent;
    public sealed class EventRefreshBag : KaDataEvent;

    /// <summary>A new item arrived: where it lies in the bag.</summary>
    public sealed class EventShowNewEquipTips : KaDataEvent
    {
        public RuItemBagType BagType;
        public int BagIndex;
    }

    /// <summary>A piece was put on: the part and the piece's table id.</summary>
    public sealed class EventEquipEquipmentSuccess : KaDataEvent
    {
        public RuEquipPart EquipPartVo;
        public int EquipId;
    }

    /// <summary>A consumable arrived that the hero has not looked at.</summary>
    public bool IsHasNewConsumeItem { get; set; }

    /// <summary>The snatch activity runs.</summary>
    public bool CurSnatchState { get; set; }

    /// <summary>A forging reel can be learnt or levelled up.</summary>
    public virtual bool HasReelCanLearnOrLevelUp() => false;

    /// <summary>Uses some of the stack at that bag place.</summary>
    public sealed class OpUseItem : KaDataOperate
    {
        public short BagIndex;
        public int TabelId;
        public int UseNum;
    }

    /// <summary>Puts the piece at that bag place on the part of a preset.</summary>
    public sealed class OpEquipEquipment : KaDataOperate
    {
        public RuItemBagType SrcBagType;
        public short SrcBagIndex;
        public int PresetIndex;
        public bool IsEquipAll;
        public RuEquipPart EquipPartVo;
    }

    /// <summary>Items gained and not yet announced, by bag place.</summary>
    public List<(RuItemBagType BagType, int BagIndex)> NewItemList { get; } = new();

    /// <summary>Announces one new item, equipment first, picked at random, and forgets the rest.</summary>
    public void ShowNewEquipOrGiftBoxTips()
    {
        if (NewItemList.Count == 0) return;
        var equips = NewItemList.FindAll(i => i.BagType == RuItemBagType.Equip);
        var pool = equips.Count > 0 ? equips : NewItemList;
        var (bagType, bagIndex) = pool[Random.Shared.Next(pool.Count)];
        NewItemList.Clear();
        SendDataEvent(new EventShowNewEquipTips { BagType = bagType, BagIndex = bagIndex });
    }
}
