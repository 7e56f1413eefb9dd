/*
 * Binds the breakable prop rows to their RuConfigType number through the attribute.
 */
namespace Game.Config;

/// <summary>Breakable props by id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgBreakableItem : KaAssetConfig<RuCfgBreakableItemTab>
{
    public const int Id = (int)RuConfigType.BreakableItem;
}
