namespace Game.Config;

/// <summary>The texts of the VIP privilege page; the n-th row goes with the n-th VIP gift bag.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgVipPrivilege : KaAssetConfig<RuCfgVipPrivilegeTab>
{
    public const int Id = (int)RuConfigType.VipPrivilege;
}
