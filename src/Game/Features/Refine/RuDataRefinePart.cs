using Game.Config;
using Game.Framework;

namespace Game.Features.Refine;

/// <summary>The refine data module (data type 24): the refine level and experience of each equipment part.</summary>
public class RuDataRefinePart() : KaDataModule(RuDataType.RefinePart)
{
    public sealed class PartInfo
    {
        public RuCfgRefinePartTab? Tab;
        public int CurrentExp;
        public bool LevelChanged;
    }

    public Dictionary<RuEquipPart, PartInfo> PartInfoDic { get; } = new();

    /// <summary>The right ring and the second weapon share the refine of the left ring and the main weapon.</summary>
    public static RuEquipPart RefineSlot(RuEquipPart part) => part switch
    {
        RuEquipPart.EquipPart_RingRight => RuEquipPart.EquipPart_RingLeft,
        RuEquipPart.EquipPart_SecondWeapon => RuEquipPart.EquipPart_MainWeapon,
        _ => part,
    };

    /// <summary>The refine row id of the part; 0 when it has none.</summary>
    public int GetRefinePartId(RuEquipPart part) => PartInfoDic.TryGetValue(RefineSlot(part), out var info) && info.Tab is { } tab ? tab.Id : 0;

    /// <summary>The lowest refine level over all parts; -1 without parts.</summary>
    public int GetMinRefinePartLevel()
    {
        int lowest = -1;
        foreach (var info in PartInfoDic.Values)
            if (info.Tab is { } tab && (lowest < 0 || tab.PartLevel < lowest)) lowest = tab.PartLevel;
        return lowest;
    }

    /// <summary>The keys of the resonance table, in table order, that the lowest part level reaches.</summary>
    public List<int> GetResonanceLevels()
    {
        var levels = new List<int>();
        int lowest = GetMinRefinePartLevel();
        if (KaGame.Instance.CfgManager?.GetConfig<RuCfgResonanceRefinePart>(RuCfgResonanceRefinePart.Id) is not { } table) return levels;
        foreach (int key in table.GetTabKeys())
            if (key <= lowest) levels.Add(key);
        return levels;
    }

    public List<int> GetAllRefineId()
    {
        var ids = new List<int>();
        foreach (var info in PartInfoDic.Values)
            if (info.Tab is { Id: > 0 } tab) ids.Add(tab.Id);
        return ids;
    }

    /// <summary>Whether any part has refine experience or a level.</summary>
    public bool HasRefinedAnyPart()
    {
        foreach (var info in PartInfoDic.Values)
            if (info.CurrentExp > 0 || info.Tab is { PartLevel: > 0 }) return true;
        return false;
    }

    /// <summary>Whether the part has a level still to reach; the material costs come with the refine feature.</summary>
    public virtual bool CanLevelup(RuEquipPart part) =>
        PartInfoDic.TryGetValue(RefineSlot(part), out var info) && info.Tab is { NextLevelExp: > 0 };

    public sealed class EventLevelUp : KaDataEvent;
}
