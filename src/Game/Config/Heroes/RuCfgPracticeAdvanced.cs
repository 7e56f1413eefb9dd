namespace Game.Config;

/// <summary>Practice floors by floor number (0, 1, 2, … without gaps).</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPracticeAdvanced : KaAssetConfig<RuCfgPracticeAdlTab>
{
    public const int Id = (int)RuConfigType.PracticeAdvanced;
}
