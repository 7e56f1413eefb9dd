
namespace Game.Config;

/// <summary>Special attributes that refine levels open, by opening level.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgSpecailRefinePart : KaAssetConfig<RuCfgSpecailRefinePartTab>
{
    public const int Id = (int)RuConfigType.SpecailRefinePart;

    /// <summary>
    /// The part's special attribute at its refine level: only the highest row that the level has opened counts, so a
    /// part without an entry there has none. None when no row is open.
    /// </summary>
    public SpecailAttr? GetAddSpecailTab(RuCfgRefinePartTab currentTab)
    {
        int chosen = -1;
        foreach (int id in SortedIds())
        {
            if (id > currentTab.PartLevel) break;
            chosen = id;
        }
        if (chosen < 0 || TryGetTab(chosen) is not { } row) return null;
        foreach (var entry in row.Entries)
            if (entry.RefinePart == currentTab.RefinePart)
                return NewAttr(entry, chosen);
        return null;
    }

    /// <summary>Every special attribute of the part, lowest opening level first.</summary>
    public List<SpecailAttr> GetSpecailAttrsByEquipPart(RuEquipPart equipPart)
    {
        var attrs = new List<SpecailAttr>();
        foreach (int id in SortedIds())
        {
            if (TryGetTab(id) is not { } row) continue;
            foreach (var entry in row.Entries)
                if (entry.RefinePart == equipPart)
                    attrs.Add(NewAttr(entry, id));
        }
        return attrs;
    }

    private List<int> SortedIds()
    {
        var ids = new List<int>(_keys);
        ids.Sort();
        return ids;
    }

    private static SpecailAttr NewAttr(RuRefinePartAttr entry, int levelOpend) =>
        new() { AttrName = entry.AttrName, AttrValue = entry.AttrValue, LevelOpend = levelOpend };
}
