namespace Game.Config;

/// <summary>The level rows of every profession, keyed by <see cref="ConvertTabID"/>.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgLevelUp : KaAssetConfig<RuCfgLevelUpTab>
{
    public const int Id = (int)RuConfigType.LevelUp;

    /// <summary>Levels stay below this, so the keys of two professions never meet.</summary>
    public const int LevelsPerJob = 1000;

    public static int ConvertTabID(int charJob, int charLevel) => charLevel + charJob * LevelsPerJob;

    /// <summary>
    /// The row whose <see cref="RuCfgLevelUpTab.Exp"/> the hero's next step costs: the next ordinary level, or
    /// beyond the level table the next peak level; none when the experience is full.
    /// </summary>
    public static RuCfgLevelUpTab? GetNextStepTab(int charJob, int charLevel, int peakLevel)
    {
        if (KaGameServices.Table<RuCfgLevelUp>()?.TryGetTab(ConvertTabID(charJob, charLevel + 1)) is { } next) return next;
        return KaGameServices.Table<RuCfgPeakLevelUp>()?.TryGetTab(peakLevel + 1);
    }
}
