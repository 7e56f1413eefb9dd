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
        var cfg = KaGame.Instance.CfgManager;
        var profAttrs = cfg?.GetConfig<RuCfgEquipProfAttr>(RuCfgEquipProfAttr.Id);
        if (profAttrs is null || cfg?.GetConfig<RuCfgEquipment>(RuCfgEquipment.Id)?.TryGetTab(piece.Tableid) is not { } equip) return "";
        var types = cfg.GetConfig<RuCfgEquipTypeAttr>(RuCfgEquipTypeAttr.Id);
        var typeRow = types?.GetTabKeys().Select(types.TryGetTab).FirstOrDefault(tab => tab?.EquipTypeV == equip.EquipType);
        var quality = cfg.GetConfig<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(piece.Tableid)?.ItemQualityV;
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
