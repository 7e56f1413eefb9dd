namespace Game.Config;

/// <summary>
/// What an equipment the hero does not own gives, by item quality and band of hero levels. Rows are searched in
/// file order; a "level" cell without both bounds is refused at load, so a row that matches has its band.
/// </summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquippedMapGuaid : KaAssetConfig<RuCfgEquippedMapGuaidTab>
{
    public const int Id = (int)RuConfigType.EquippedMapGuaid;

    public static int GetNotBuildEquipFightPower(int playerLevel, RuItemQuality itemColor, int attrLevel)
    {
        if (FirstMatch(playerLevel, itemColor) is not { } row) return 0;
        var group = AttrTable()?.GetTab(attrLevel);
        return group is null ? row.PromotePower : row.GradePower(group.QualityLevel);
    }

    public static int GetNotBuildEquipAttID(int playerLevel, RuItemQuality itemColor) =>
        FirstMatch(playerLevel, itemColor)?.EquipattId ?? 0;

    public static int GetNotBuildEquipMinLevel(int playerLevel, RuItemQuality itemColor) =>
        FirstMatch(playerLevel, itemColor)?.MinLevel ?? 1;

    /// <summary>Level, top-grade group and fight power; the last matching row decides.</summary>
    public static void GetNotBuildEquipAttInfo(int playerLevel, RuItemQuality itemColor, out int minLevel, out int equipattrLevel, out int promotePower) =>
        LastMatchInfo(playerLevel, itemColor, row => row.EquipattId, out minLevel, out equipattrLevel, out promotePower);

    /// <summary>As <see cref="GetNotBuildEquipAttInfo"/>, with the lowest-grade group.</summary>
    public static void GetNotBuildEquipAttInfo_B(int playerLevel, RuItemQuality itemColor, out int minLevel, out int equipattrLevel, out int promotePower) =>
        LastMatchInfo(playerLevel, itemColor, row => row.EquipattId3, out minLevel, out equipattrLevel, out promotePower);

    private static void LastMatchInfo(int playerLevel, RuItemQuality itemColor, Func<RuCfgEquippedMapGuaidTab, int> group,
        out int minLevel, out int equipattrLevel, out int promotePower)
    {
        minLevel = equipattrLevel = promotePower = 0;
        if (Table() is not { } table) return;
        var attrs = AttrTable();
        foreach (int key in table._keys)
        {
            var row = (RuCfgEquippedMapGuaidTab)table._tabs[key];
            if (!row.Matches(playerLevel, itemColor)) continue;
            equipattrLevel = group(row);
            minLevel = row.MinLevel;
            if (attrs?.GetTab(equipattrLevel) is { QualityLevel: not RuEquipQualityLevel.None } graded)
                promotePower = row.GradePower(graded.QualityLevel);
        }
    }

    private static RuCfgEquippedMapGuaidTab? FirstMatch(int playerLevel, RuItemQuality itemColor)
    {
        if (Table() is not { } table) return null;
        foreach (int key in table._keys)
        {
            var row = (RuCfgEquippedMapGuaidTab)table._tabs[key];
            if (row.Matches(playerLevel, itemColor)) return row;
        }
        return null;
    }

    private static RuCfgEquippedMapGuaid? Table() => KaGameServices.Table<RuCfgEquippedMapGuaid>();

    private static RuCfgEquipAttr? AttrTable() => KaGameServices.Table<RuCfgEquipAttr>();
}
