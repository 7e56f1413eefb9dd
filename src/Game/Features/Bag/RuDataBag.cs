using Game.Config;
using Game.Framework;
using Game.Framework.Net.Records;

namespace Game.Features.Bag;

/// <summary>The bag data module (data type 10): what the hero wears in each preset.</summary>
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

    private readonly Dictionary<RuPresetFunction, RuNetstEquipsInfo?[]> _roleEquips = new();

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
