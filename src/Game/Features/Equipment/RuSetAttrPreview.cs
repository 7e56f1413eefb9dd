namespace Game.Features.Equipment;

/// <summary>
/// What a whole set would give if every piece were forged now at the hero's level: the summed fight power, the summed
/// ranges of its base and fixed main attributes (by shown attribute type, in the order first met), and how many main
/// and secondary attributes its pieces would still roll at random.
/// </summary>
public sealed class RuSetAttrPreview
{
    public sealed class EquipAttrValue
    {
        public int AttrValueMin, AttrValueMax;
    }

    private readonly List<(RuEquipAttrType Type, EquipAttrValue Value)> _base = new(), _main = new();

    public int FightPower { get; private set; }

    /// <summary>Main attributes still to roll at random, over every piece.</summary>
    public int RandomMain { get; private set; }

    /// <summary>Secondary attributes still to roll at random, over every piece.</summary>
    public int RandomSecondary { get; private set; }

    public IReadOnlyList<(RuEquipAttrType Type, EquipAttrValue Value)> Base => _base;
    public IReadOnlyList<(RuEquipAttrType Type, EquipAttrValue Value)> Main => _main;

    public static RuSetAttrPreview Of(IEnumerable<int> pieceIds, int heroLevel)
    {
        var preview = new RuSetAttrPreview();
        foreach (int id in pieceIds) preview.Add(id, heroLevel);
        return preview;
    }

    // Main and secondary attributes a forged piece of that quality has.
    private static (int Main, int Secondary) Tier(RuItemQuality quality) => quality switch
    {
        < RuItemQuality.White => (0, 0),
        RuItemQuality.White => (1, 0),
        RuItemQuality.Green => (2, 0),
        RuItemQuality.Blue => (3, 1),
        _ => (4, 2),
    };

    private void Add(int pieceId, int heroLevel)
    {
        var equip = KaGameServices.Table<RuCfgEquipment>()?.TryGetTab(pieceId);
        var item = KaGameServices.Table<RuCfgItem>()?.TryGetTab(pieceId);
        var type = equip is null ? null : KaGameServices.Table<RuCfgEquipTypeAttr>()?.TryGetTab((int)equip.EquipType);
        if (equip is null || item is null || type is null)
        {
            KaDebug.LogError("Set preview: piece {0} lacks its equipment, item or equipment-type row; skipped.", pieceId);
            return;
        }
        int attrLevel = RuCfgEquippedMapGuaid.GetNotBuildEquipAttID(heroLevel, item.ItemQualityV);
        FightPower += RuCfgEquippedMapGuaid.GetNotBuildEquipFightPower(heroLevel, item.ItemQualityV, attrLevel);
        var ranges = KaGameServices.Table<RuCfgEquipAttr>()?.TryGetTab(attrLevel);
        foreach (int id in type.BaseEquipAttrs ?? []) Sum(_base, ranges, id);
        var mains = equip.MainAttr ?? [];
        foreach (int id in mains) Sum(_main, ranges, id);
        var (main, secondary) = Tier(item.ItemQualityV);
        if (mains.Count < main) RandomMain += main - mains.Count;
        int secondaries = equip.SecondaryAtt?.Count ?? 0;
        if (secondaries < secondary) RandomSecondary += secondary - secondaries;
    }

    // An attribute the group or the merge table does not know adds nothing.
    private static void Sum(List<(RuEquipAttrType Type, EquipAttrValue Value)> into, RuCfgEquipAttrTab? ranges, int attrId)
    {
        var own = RuUITools.GetProfEquipAttr(attrId);
        if (ranges is null || own <= 0 || !ranges.EquipAttrValueDic.TryGetValue(own, out var range)) return;
        if (KaGameServices.Table<RuCfgEquipAttrMerge>()?.TryGetTab((int)own) is not { } merge) return;
        var shown = (RuEquipAttrType)merge.AttrType;
        int at = into.FindIndex(e => e.Type == shown);
        if (at < 0) into.Add((shown, new EquipAttrValue { AttrValueMin = range.AttrValueMin, AttrValueMax = range.AttrValueMax }));
        else
        {
            into[at].Value.AttrValueMin += range.AttrValueMin;
            into[at].Value.AttrValueMax += range.AttrValueMax;
        }
    }
}
