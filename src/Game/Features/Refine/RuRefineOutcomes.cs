namespace Game.Features.Refine;

/// <summary>
/// The attributes a re-roll of one row can give: the kind's list for that row (secondary rows, or the main rows of a
/// purple or orange piece) without those another row already holds, each at its maximum for the piece.
/// </summary>
public static class RuRefineOutcomes
{
    private const int FirstSecondaryRow = 4;

    public static string Text(RuNetstEquipsInfo piece, int row, RuCharJob prof)
    {
        var profAttrs = KaGameServices.Table<RuCfgEquipProfAttr>();
        if (profAttrs is null || KaGameServices.Table<RuCfgEquipment>()?.TryGetTab(piece.Tableid) is not { } equip) return "";
        var types = KaGameServices.Table<RuCfgEquipTypeAttr>();
        var typeRow = types?.GetTabKeys().Select(types.TryGetTab).FirstOrDefault(tab => tab?.EquipTypeV == equip.EquipType);
        var quality = KaGameServices.Table<RuCfgItem>()?.TryGetTab(piece.Tableid)?.ItemQualityV;
        IReadOnlyList<int> baseList = row >= FirstSecondaryRow ? typeRow?.SecondEquipAttrs ?? []
            : quality == RuItemQuality.Purple ? typeRow?.GreenEquipAttrs ?? []
            : quality == RuItemQuality.Orange ? typeRow?.OrangeEquipAttrs ?? [] : [];
        var held = new HashSet<RuEquipAttrType>();
        for (int i = 0; i < RuRefineRows.Count; i++)
            if (i != row && i < piece.Attrs.Length && piece.Attrs[i] is { } attr)
                held.Add(profAttrs.ProfEquipAttrType(prof, (RuEquipAttrType)attr.Enumindex));
        var lines = baseList.Where(entry => !held.Contains((RuEquipAttrType)entry))
            .SelectMany(entry => profAttrs.EquipAttrType(prof, (RuEquipAttrType)entry))
            .Select(type => RuUITools.GetEquipmentAttribute(piece.AttrGroup, (RuEquipAttrType)type, "[1c2832]", "[9e541d]"));
        return string.Join("\n", lines);
    }
}
