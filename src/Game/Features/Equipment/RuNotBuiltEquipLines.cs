namespace Game.Features.Equipment;

/// <summary>
/// The attribute labels of a piece not forged yet, known by its table id and attribute level: each attribute it can
/// have with its value range, and how many more main and secondary attributes forging adds. The detail panel and the
/// forging panel differ only in how many secondary attributes they promise.
/// </summary>
public static class RuNotBuiltEquipLines
{
    public const string TextColor = "[1c2832]", ValueColor = "[9e541d]", LearnColor = "[0e8e08]", End = "[-]";
    private const int MainLabels = 4, SecondFirst = 4, SecondLabels = 2, BaseFirst = 7, BaseLabels = 3;

    /// <summary>How many main and secondary attributes forging gives a piece of that quality.</summary>
    public static (int Main, int Secondary) Slots(RuItemQuality quality, RuEquipQualityLevel level, bool forForging) => quality switch
    {
        RuItemQuality.White => (1, 0),
        RuItemQuality.Green => (2, 0),
        RuItemQuality.Blue => (3, forForging ? 1 : 0),
        RuItemQuality.Purple or RuItemQuality.Orange => (4, forForging ? 2 : level switch { RuEquipQualityLevel.S => 2, RuEquipQualityLevel.A => 1, _ => 0 }),
        _ => (0, 0),
    };

    /// <summary>Base, main and secondary labels of the piece; the special-effect label 6 is left to the panel.</summary>
    public static void Draw(IReadOnlyList<KaUILabel?> labels, RuCfgEquipmentTab equip, RuItemQuality quality, int attrLevel, bool forForging)
    {
        if (labels.Count < RuEquipAttrLines.LabelCount) return;
        var group = KaGameServices.Table<RuCfgEquipAttr>()?.TryGetTab(attrLevel);
        if (group is null) KaDebug.LogError("No equipment attribute row {0} for equipment {1}", attrLevel, equip.Id);
        var baseTypes = KaGameServices.Table<RuCfgEquipTypeAttr>()?.TryGetTab((int)equip.EquipType)?.BaseEquipAttrs;
        if (baseTypes is null) KaDebug.LogWarning("No equipment type attribute row {0}", equip.EquipType);
        var (mainSlots, secondSlots) = Slots(quality, group?.QualityLevel ?? RuEquipQualityLevel.None, forForging);

        DrawRanges(labels, BaseFirst, BaseLabels, baseTypes ?? [], group, attrLevel, "");
        int main = DrawRanges(labels, 0, MainLabels, equip.MainAttr ?? [], group, attrLevel, "");
        for (int i = main; i < MainLabels; i++) labels[i]?.Text = i == main && main < mainSlots ? Learn("UIForging_Learn_MainAttrNum", mainSlots - main) : "";
        int second = DrawRanges(labels, SecondFirst, SecondLabels, equip.SecondaryAtt ?? [], group, attrLevel, "\n");
        for (int i = second; i < SecondLabels; i++)
            labels[SecondFirst + i]?.Text = i == second && second < secondSlots ? Learn("UIForging_Learn_SubAttrNum", secondSlots - second) : "";
    }

    // Fills the group's labels from the listed types and empties the rest; the number of listed types drawn.
    private static int DrawRanges(IReadOnlyList<KaUILabel?> labels, int first, int count, IReadOnlyList<int> types, RuCfgEquipAttrTab? group,
        int attrLevel, string suffix)
    {
        int n = Math.Min(types.Count, count);
        for (int i = 0; i < count; i++) labels[first + i]?.Text = i < n ? RangeLine(types[i], group, attrLevel) + suffix : "";
        return n;
    }

    private static string RangeLine(int listed, RuCfgEquipAttrTab? group, int attrLevel)
    {
        // A listed 0 is a slot forging fills at random: nothing to show.
        if (listed <= 0) return "";
        var type = RuUITools.GetProfEquipAttr(listed);
        if (group is not null && group.EquipAttrValueDic.TryGetValue(type, out var range))
            return RuUITools.GetEquipmentAttribute(type, range.AttrValueMin, range.AttrValueMax, TextColor, ValueColor);
        KaDebug.LogWarning("EquipAttrLevel {0} Error Or EquipAttrType {1} Error", attrLevel, type);
        return "";
    }

    private static string Learn(string key, int count) => TextColor + RuUITools.GetLanguage(key, LearnColor + count + End) + End;
}
