/*
 * Ties the RuCfgExpBackTab rows to their config id; lookups are inherited.
 */
namespace Game.Config;

/// <summary>Experience-recovery kinds by kind.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgExpBack : KaAssetConfig<RuCfgExpBackTab>
{
    public const int Id = (int)RuConfigType.ExpBack;
}
