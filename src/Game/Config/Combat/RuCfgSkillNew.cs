namespace Game.Config;

/// <summary>
/// Every active skill of heroes, partners and monsters: main skills and their rune variants. A hero's skill is the
/// pair (main skill id, rune index), resolved to the row that runs by <see cref="GetSkillTab"/>.
/// </summary>
[KaConfigPortal(Id)]
public sealed class RuCfgSkillNew : KaAssetConfig<RuCfgSkillNewTab>
{
    public const int Id = (int)RuConfigType.SkillNew;

    /// <summary>The row at the rune index of the main skill's variants, or none.</summary>
    public static RuCfgSkillNewTab? GetSkillTab(int mainSkillId, int runeIndex)
    {
        var table = Table();
        var main = table?.GetTab(mainSkillId);
        if (table is null || main is null)
        {
            KaDebug.LogWarning("Invalid main skill id. {0}", mainSkillId);
            return null;
        }
        if (main.MainSkillId != mainSkillId)
        {
            KaDebug.LogError("Must be main skill id. {0}", mainSkillId);
            return null;
        }
        if ((uint)runeIndex >= (uint)main.RuneSkillIds.Count)
        {
            KaDebug.LogWarning("Invalid rune index {0} of main skill {1}.", runeIndex, mainSkillId);
            return null;
        }
        return table.GetTab(main.RuneSkillIds[runeIndex]);
    }

    /// <summary>The main skill's own row, or none.</summary>
    public static RuCfgSkillNewTab? GetMainSkillTab(int mainSkillId)
    {
        var main = Table()?.GetTab(mainSkillId);
        if (main is null)
        {
            KaDebug.LogError("Invalid main skill id. {0}", mainSkillId);
            return null;
        }
        if (main.MainSkillId != mainSkillId)
        {
            KaDebug.LogError("Must be main skill id. {0}", mainSkillId);
            return null;
        }
        return main;
    }

    /// <summary>False for a rune variant, and for an id without a row (after the table's warning).</summary>
    public static bool IsMainSkill(int skillId) => Table()?.GetTab(skillId) is { } tab && tab.MainSkillId == skillId;

    private static RuCfgSkillNew? Table() => KaGameServices.Table<RuCfgSkillNew>();
}
