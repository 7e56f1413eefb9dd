using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Rune levels by rune level, and the rune skills of a rune level and the one after it.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgSanskrit : KaAssetConfig<RuCfgSanskritTab>
{
    public const int Id = (int)RuConfigType.Sanskrit;

    /// <summary>A rune skill and the clip the rune panel plays for it.</summary>
    public sealed class SkillInfo
    {
        public int SkillID;
        public string? AnimName;
    }

    /// <summary>
    /// The skills of rune level <paramref name="lowerSpirit"/> (the first level when the hero has none yet) and of the
    /// level after it (the same row at the last level). Both records are always handed out; they stay empty after an error.
    /// </summary>
    public void GetSanskritSkillID(int lowerSpirit, RuCharJob prof, out SkillInfo current, out SkillInfo next)
    {
        current = new SkillInfo();
        next = new SkillInfo();
        int currentKey = ContainsKey(lowerSpirit) ? lowerSpirit : lowerSpirit + 1;
        if (!ContainsKey(currentKey) || GetTab(currentKey) is not RuCfgSanskritTab currentRow)
        {
            KaDebug.LogError("Sanskrit Erro" + lowerSpirit);
            return;
        }
        RuCfgSanskritTab? nextRow = ContainsKey(lowerSpirit + 1) ? GetTab(lowerSpirit + 1) as RuCfgSanskritTab : currentRow;
        if (nextRow == null)
        {
            KaDebug.LogError("Sanskrit Erro" + lowerSpirit);
            return;
        }
        if (!TryFill(currentRow, prof, current) || !TryFill(nextRow, prof, next))
            KaDebug.LogError("this job has not skillID Or AnimName" + prof);
    }

    private static bool TryFill(RuCfgSanskritTab row, RuCharJob prof, SkillInfo info)
    {
        RuWingScaleWrapper? skill = FirstOf(row.SanskritSkillId, prof);
        RuWingScaleWrapper? anim = FirstOf(row.SanskritAnimName, prof);
        if (skill == null || anim == null)
            return false;
        info.SkillID = Int(skill.Value);
        info.AnimName = anim.Value;
        return true;
    }

    private static RuWingScaleWrapper? FirstOf(IReadOnlyList<RuWingScaleWrapper>? records, RuCharJob prof)
    {
        if (records == null)
            return null;
        for (int i = 0; i < records.Count; i++)
        {
            if (records[i].CharJob == prof)
                return records[i];
        }
        return null;
    }
}
