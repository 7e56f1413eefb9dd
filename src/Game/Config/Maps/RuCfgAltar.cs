/*
 * Binds the altar rows to their config id for lookup.
 */
namespace Game.Config;

/// <summary>Altars by id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAltar : KaAssetConfig<RuCfgAltarTab>
{
    public const int Id = (int)RuConfigType.Altar;
}
