namespace Game.Config;

/// <summary>The birth points of every atronach chart.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAtronachBirth : KaAssetConfig<RuCfgAtronachBirthTab>
{
    public const int Id = (int)RuConfigType.AtronachBirth;
}
