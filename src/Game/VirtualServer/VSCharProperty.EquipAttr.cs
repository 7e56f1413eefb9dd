namespace Game.VirtualServer;

public partial class VSCharProperty
{
    // An equipment attribute is named after what it raises, with a Low/High end or a numbered variant; the two
    // enumerations order their members apart, so the mapping goes by name.
    private static readonly RuAddAttrType?[] EquipToAdd = BuildEquipToAdd();

    /// <summary>The added-attribute type an equipment attribute raises; a number outside the enumeration logs and gives AAT_None.</summary>
    public static RuAddAttrType EquipAttrType2AddAttrType(RuEquipAttrType attrType)
    {
        var index = (int)attrType;
        if (index >= 0 && index < EquipToAdd.Length && EquipToAdd[index] is { } add) return add;
        KaDebug.LogError("Should never get here. {0}", index);
        return RuAddAttrType.AAT_None;
    }

    private static RuAddAttrType?[] BuildEquipToAdd()
    {
        var table = new RuAddAttrType?[(int)RuEquipAttrType.EAT_Max + 1];
        table[(int)RuEquipAttrType.EAT_None] = RuAddAttrType.AAT_None;
        table[(int)RuEquipAttrType.EAT_Max] = RuAddAttrType.AAT_Max;
        foreach (var type in Enum.GetValues<RuEquipAttrType>())
        {
            if (type is RuEquipAttrType.EAT_None or RuEquipAttrType.EAT_Max) continue;
            var stem = type.ToString()["EAT_".Length..].TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
            if (stem.EndsWith("Low", StringComparison.Ordinal)) stem = stem[..^3];
            else if (stem.EndsWith("High", StringComparison.Ordinal)) stem = stem[..^4];
            if (Enum.TryParse<RuAddAttrType>("AAT_" + stem, out var add)) table[(int)type] = add;
        }
        return table;
    }
}
