namespace Game.Config;

/// <summary>Practice attribute levels by row id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPracticeLevel : KaAssetConfig<RuCfgPracticeLevelTab>
{
    public const int Id = (int)RuConfigType.PracticeLevel;
}
