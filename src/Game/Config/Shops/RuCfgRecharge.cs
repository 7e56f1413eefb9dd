namespace Game.Config;

/// <summary>The charge offers, by charge id, in the order the charge panel lists them.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgRecharge : KaAssetConfig<RuCfgRechargeTab>
{
    public const int Id = (int)RuConfigType.ReCharge;
}
