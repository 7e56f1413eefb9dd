namespace Game.Config;

/// <summary>The choices for the last part of an alliance's title, numbered from 1 without gaps.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAllianceSuffix : KaAssetConfig<RuCfgAllianceSuffixTab>
{
    public const int Id = (int)RuConfigType.AllianceSuffix;
}
