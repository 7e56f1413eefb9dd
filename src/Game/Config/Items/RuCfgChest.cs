/*
 * Ties chest rows to the config type number the attribute registers.
 */
namespace Game.Config;

/// <summary>Chests by id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgChest : KaAssetConfig<RuCfgChestTab>
{
    public const int Id = (int)RuConfigType.Chest;
}
