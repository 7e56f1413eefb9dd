using Game.Core.Bag;
using Game.Core.Player;
using ItemStack = Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo;

namespace Game.Features.Refine;

// What the bag, the main screen, the guide and the equipment views ask of the gems without asking the server.
public partial class RuDataGemstone
{
    // Every rule walks all ten parts; the weapons take no gem.
    private const int PartCount = 10;

    private static RuCfgGemstone? Gems => Table<RuCfgGemstone>();

    private static RuCfgGemstoneTab? GemRow(int stoneId) => Gems?.TryGetTab(stoneId);

    public static bool ItemIsStone(int itemId) =>
        itemId > 0 && Table<RuCfgItem>()?.TryGetTab(itemId) is { ItemTypeV: RuItemSpecies.Gemstone };

    public static bool ItemIsStoneType(int itemId, RuGemstoneType type) => ItemIsStone(itemId) && GemRow(itemId)?.StoneType == type;

    /// <summary>Every inlaid gem id above 0, part by part, hole 0 first.</summary>
    public List<int> GetEquipPartStoneIds() => _gemstoneInfoDic.Values.SelectMany(info => info.StoneIds).Where(id => id > 0).ToList();

    /// <summary>The part's own three hole ids (later changes show through), or three zeros for a part never told.</summary>
    public virtual IReadOnlyList<int> GetEquipPartStoneIds(RuEquipPart part) =>
        _gemstoneInfoDic.TryGetValue(part, out var info) ? info.StoneIds : new int[RuNetstGemstoneInfo.SocketCount];

    public ItemStack? GetStoneById(int stoneId) => BagStoneItems.FirstOrDefault(stack => stack.Tableid == stoneId);

    public List<ItemStack> GetStoneByType(RuGemstoneType type) => BagStoneItems.Where(stack => ItemIsStoneType(stack.Tableid, type)).ToList();

    /// <summary>The gems of the type above level 1: those the hero's level can make first, each group by id, highest first.</summary>
    public List<int> GetAllStoneIdButOneByType(RuGemstoneType type)
    {
        if (Gems is not { } gems) return [];
        int level = Data<RuDataPlayer>()?.Level ?? 0;
        return gems.GetTabKeys()
            .Select(gems.TryGetTab)
            .Where(row => row is { Level: > 1 } && row.StoneType == type)
            .OrderBy(row => row!.NeedLevel > level)
            .ThenByDescending(row => row!.Id)
            .Select(row => row!.Id)
            .ToList();
    }

    /// <summary>The level-1 gem of the type; -1, with an error, when the table has none.</summary>
    public int GetMinStoneId(RuGemstoneType type)
    {
        if (Gems is { } gems)
            foreach (int key in gems.GetTabKeys())
                if (gems.TryGetTab(key) is { Level: 1 } row && row.StoneType == type) return key;
        KaDebug.LogError("Cannot find Stone Level 1");
        return -1;
    }

    /// <summary>Whether some part could take a gem or a better gem now.</summary>
    public virtual bool CanInlayStone()
    {
        for (int part = 0; part < PartCount; part++)
            if (CanInlayStone((RuEquipPart)part)) return true;
        return false;
    }

    /// <summary>Whether an empty hole has a fitting gem in the bag, or an inlaid gem a higher one of its type.</summary>
    public bool CanInlayStone(RuEquipPart part)
    {
        if (HoleTypes(part) is not { } types) return false;
        foreach (int stoneId in GetEquipPartStoneIds(part))
        {
            if (stoneId < 1)
            {
                if (HoldsAnyOf(types)) return true;
                continue;
            }
            if (GemRow(stoneId) is not { } inlaid) continue;
            if (GetStoneByType(inlaid.StoneType).Any(stack => GemRow(stack.Tableid)?.Level > inlaid.Level)) return true;
        }
        return false;
    }

    /// <summary>Whether some part without any gem has a fitting gem in the bag.</summary>
    public bool HasInlayStone()
    {
        for (int part = 0; part < PartCount; part++)
            if (HasInlayStone((RuEquipPart)part)) return true;
        return false;
    }

    /// <summary>Whether the part holds no gem at all while the bag holds one that fits it.</summary>
    public virtual bool HasInlayStone(RuEquipPart part)
    {
        if (!IsGemPart(part) || GetEquipPartStoneIds(part).Any(id => id > 0)) return false;
        return HoleTypes(part) is { } types && HoldsAnyOf(types);
    }

    // The gem types the part's holes take, when the module is open, the part a gem part, worn and in the mosaic table.
    private static IReadOnlyList<RuGemstoneType>? HoleTypes(RuEquipPart part)
    {
        if (!IsGemPart(part)) return null;
        if (Data<RuDataBag>()?.GetCurRoleEquips(RuPresetFunction.MainInterface)[(int)part] is null) return null;
        return Table<RuCfgMosaic>()?.TryGetTab((int)part) is { } row ? row.StoneTypes ?? [] : null;
    }

    private static bool IsGemPart(RuEquipPart part) =>
        part is >= RuEquipPart.EquipPart_Head and <= RuEquipPart.EquipPart_Necklace && RuUITools.IsCanOpenGameModule((int)RuGameModule.Gemstone);

    private bool HoldsAnyOf(IReadOnlyList<RuGemstoneType> types) => types.Any(type => GetStoneByType(type).Count > 0);

}
