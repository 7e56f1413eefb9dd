namespace Game.Features.Magic;

/// <summary>The star and main tables of one magic kind, and what a star row opens.</summary>
internal static class MagicKindTables
{
    private static readonly int[] StarIds = [RuCfgMountStar.Id, RuCfgTreasureStar.Id, RuCfgWingStar.Id, RuCfgWeaponStar.Id];
    private static readonly int[] MainIds = [RuCfgMountMain.Id, RuCfgTreasureMain.Id, RuCfgWingMain.Id, RuCfgWeaponMain.Id];

    public static KaAssetConfig? MainTable(int kind) => KaGame.Instance.CfgManager?.GetConfig(MainIds[kind]);

    public static KaAssetConfig? StarTable(int kind) => KaGame.Instance.CfgManager?.GetConfig(StarIds[kind]);

    public static RuCfgMagicStarTab? Star(int kind, int starId) => StarTable(kind) is { } table ? Row(table, starId) : null;

    /// <summary>A star row, quietly none when the table lacks it.</summary>
    public static RuCfgMagicStarTab? Row(KaAssetConfig table, int starId) =>
        table.ContainsKey(starId) ? table.GetTab(starId) as RuCfgMagicStarTab : null;

    /// <summary>The main row of the object the star belongs to.</summary>
    public static RuCfgMagicMainTab? MainOf(int kind, RuCfgMagicStarTab star) =>
        MainTable(kind)?.GetTab(star.MagicId) as RuCfgMagicMainTab;

    /// <summary>The attribute pairs a star adds once passed: three for mount and wing, one for treasure and weapon.</summary>
    public static IEnumerable<(RuAddAttrType Attr, int Value)> OpenAttributes(RuCfgMagicStarTab star)
    {
        switch (star)
        {
            case RuCfgMagicAttrsStarTab three:
                yield return (three.OpenAttribute1, three.OpenValue1);
                yield return (three.OpenAttribute2, three.OpenValue2);
                yield return (three.OpenAttribute3, three.OpenValue3);
                break;
            case RuCfgMagicPassiveStarTab one:
                yield return (one.OpenAttribute, one.OpenValue);
                break;
        }
    }
}
