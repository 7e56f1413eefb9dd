namespace Game.Config;

/// <summary>The halves from which an alliance title is proposed at random, numbered from 1 without gaps.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAllianceTitle : KaAssetConfig<RuCfgAllianceTitleTab>
{
    public const int Id = (int)RuConfigType.AllianceTitle;
}
