using Game.Framework.Config;

namespace Game.Config;

/// <summary>The partners: head icon and voices.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPartnerMain : KaAssetConfig<RuCfgPartnerMainTab>
{
    public const int Id = 100096;
}
