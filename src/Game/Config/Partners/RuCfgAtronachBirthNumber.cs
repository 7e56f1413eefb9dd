namespace Game.Config;

/// <summary>The levels of every birth point, from 0, each point's rows in ascending level.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAtronachBirthNumber : KaAssetConfig<RuCfgAtronachBirthNumberTab>
{
    public const int Id = (int)RuConfigType.AtronachBirthNumber;
}
