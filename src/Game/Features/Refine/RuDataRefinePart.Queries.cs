using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Shop;

namespace Game.Features.Refine;

// What other screens and modules read of the refine state.
public partial class RuDataRefinePart
{
    /// <summary>The refine row id of the part (the shared slot for a right ring or a second weapon); 0 when it has none.</summary>
    public int GetRefinePartId(RuEquipPart part) => PartInfoDic.TryGetValue(RefineSlot(part), out var info) && info.Tab is { } tab ? tab.Id : 0;

    /// <summary>The lowest refine level over all parts; -1 without parts.</summary>
    public int GetMinRefinePartLevel()
    {
        int lowest = int.MaxValue;
        foreach (var info in PartInfoDic.Values)
            if (info.Tab is { } tab && tab.PartLevel < lowest) lowest = tab.PartLevel;
        return lowest == int.MaxValue ? -1 : lowest;
    }

    /// <summary>The keys of the resonance table, in table order, that the lowest part level reaches.</summary>
    public List<int> GetResonanceLevels()
    {
        int lowest = GetMinRefinePartLevel();
        if (Table<RuCfgResonanceRefinePart>() is not { } table) return [];
        return table.GetTabKeys().Where(key => key <= lowest).ToList();
    }

    /// <summary>The refine row ids of every held part, above 0.</summary>
    public List<int> GetAllRefineId() => _allRefinedId.Where(id => id > 0).ToList();

    /// <summary>Whether any part has refine experience or a level.</summary>
    public bool HasRefinedAnyPart() => PartInfoDic.Values.Any(info => info.CurrentExp != 0 || info.Tab is { PartLevel: not 0 });

    /// <summary>Whether a part never refined could be refined now: its level is open to the hero and a crystal is held.</summary>
    public virtual bool CanLevelup(RuEquipPart refinePart)
    {
        if (!PartInfoDic.TryGetValue(refinePart, out var info))
        {
            KaDebug.LogError("Erro RuEquipPart" + refinePart);
            return false;
        }
        if (info.CurrentExp != 0 || info.Tab is not { PartLevel: 0 } tab || MaxLevel.GetValueOrDefault(refinePart) < 1) return false;
        if ((Data<RuDataPlayer>()?.Level ?? 0) < tab.LevelLimite) return false;
        if (Table<RuCfgCrystalRefine>() is not { } crystals) return false;
        var materials = Data<RuDataBag>()?.GetBagItems(RuItemBagType.Material) ?? [];
        return materials.Any(stack => stack.Num >= 1 && crystals.ContainsKey(stack.Tableid));
    }

    /// <summary>Asks whether to go and exchange gold, the refine and bag panels giving way to the exchange.</summary>
    public void GoToCharge() => RuGoldExchange.Ask("UILianTi_LessGold", RuUIPanelType.UIPanelRefinePart, RuUIPanelType.UIPanelBagGroup);
}
