namespace Game.Config;

/// <summary>The skills each profession's skill panel offers, keyed by profession number.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPlayerRuleInfo : KaAssetConfig<RuCfgPlayerRuleInfoTab>
{
    public const int Id = (int)RuConfigType.PlayerRuleInfo;
}
