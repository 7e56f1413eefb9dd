namespace Game.Config;

/// <summary>The kismet points of every atronach chart.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAtronachKismet : KaAssetConfig<RuCfgAtronachKismetTab>
{
    public const int Id = (int)RuConfigType.AtronachKismet;
}
