namespace Game.Config;

/// <summary>The buffs of fights.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgBuff : KaAssetConfig<RuCfgBuffTab>
{
    public const int Id = (int)RuConfigType.Buff;
}
