namespace Game.Config;

/// <summary>One row per family level: emblem, benefits, caps and costs.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgFamily : KaAssetConfig<RuCfgFamilyTab>
{
    public const int Id = (int)RuConfigType.Family;
}
