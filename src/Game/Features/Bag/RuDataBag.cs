using Game.Config;
using Game.Framework;
using Game.Framework.Net.Records;

namespace Game.Features.Bag;

/// <summary>The bag data module (data type 10): the hero's bags, what the hero wears in each preset, and the new equipment.</summary>
public class RuDataBag() : KaDataModule(RuDataType.Bag)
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

    private const int PartCount = (int)RuEquipPart.EquipPart_Max;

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
    public sealed class OpShowItemUIBag : OpShowItemInfo
    {
        public bool ShowBtns;
        public bool IsCompare;
        public bool IsRole;
        public bool ShowOthers;
        public bool IsShowEquipSetBtn;
        public bool IsShowReinforce;
    }

    private readonly Dictionary<RuPresetFunction, RuNetstEquipsInfo?[]> _roleEquips = new();
    private readonly Dictionary<RuItemBagType, List<PK_SC_BagItemsInfo.ItemsInfoVo>> _stacks = new();

    /// <summary>The equipment in the bag.</summary>
    public List<RuNetstEquipsInfo> BagEquips { get; } = new();

    /// <summary>The worn equipment of every preset.</summary>
    public List<RuNetstEquipsInfo> BoxEquips { get; } = new();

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

    /// <summary>The worn equipment of the preset of that function, indexed by part.</summary>
    public RuNetstEquipsInfo?[] GetCurRoleEquips(RuPresetFunction function)
    {
        if (!_roleEquips.TryGetValue(function, out var equips)) _roleEquips[function] = equips = new RuNetstEquipsInfo?[PartCount];
        return equips;
    }

    /// <summary>The equipment worn at that part in the main preset; none for a part outside the worn ones.</summary>
    public RuNetstEquipsInfo? GetMainFuncRoleEquip(RuEquipPart part) =>
        part is >= RuEquipPart.EquipPart_Head and < RuEquipPart.EquipPart_Max ? GetCurRoleEquips(RuPresetFunction.MainInterface)[(int)part] : null;
}
