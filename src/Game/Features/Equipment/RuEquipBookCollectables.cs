using Game.Core.Bag;

namespace Game.Features.Equipment;

/// <summary>Which bag equipment can go into a book entry: the entry's id, graded, and better than what it holds.</summary>
public static class RuEquipBookCollectables
{
    /// <summary>The bag's pieces of the entry's id, in bag order, with a grade better than the entry's when it is collected.</summary>
    public static List<RuNetstEquipsInfo> GetCollectEquips(RuDataEquipBook.EquipInfo entry, RuDataBag? bag)
    {
        var fits = new List<RuNetstEquipsInfo>();
        if (bag is null) return fits;
        var held = entry.IsActive ? Grade(entry.AttrId) : RuEquipQualityLevel.None;
        foreach (var piece in bag.BagEquips)
        {
            if (piece.Tableid != entry.EquipId || Grade(piece.AttrGroup) is not (var grade and not RuEquipQualityLevel.None)) continue;
            // S (1) is the best grade: a smaller number is better.
            if (entry.IsActive && grade >= held) continue;
            fits.Add(piece);
        }
        return fits;
    }

    public static bool HasCollectEquips(RuDataEquipBook.EquipInfo entry, RuDataBag? bag) => GetCollectEquips(entry, bag).Count > 0;

    private static RuEquipQualityLevel Grade(int attrId) =>
        KaGameServices.Table<RuCfgEquipAttr>()?.TryGetTab(attrId)?.QualityLevel ?? RuEquipQualityLevel.None;
}
