namespace Game.Core.Player;

/// <summary>The rune skills of the hero's own rune level and profession.</summary>
public static class RuHeroRuneSkills
{
    /// <summary>The rune skills of the hero's present and next rune level, read from the player data module.</summary>
    public static void GetSanskritSkillID(this RuCfgSanskrit runes, out RuCfgSanskrit.SkillInfo current, out RuCfgSanskrit.SkillInfo next)
    {
        if (KaGameServices.Data<RuDataPlayer>() is not { } player)
        {
            KaDebug.LogError("KaDataType {0} is not exist.", (int)RuDataType.Player);
            current = new RuCfgSanskrit.SkillInfo();
            next = new RuCfgSanskrit.SkillInfo();
            return;
        }
        runes.GetSanskritSkillID(player.LowerSpirit, player.Prof, out current, out next);
    }
}
