/*
 * Ties the objective table's config id to its row type, RuCfgObjectiveTab.
 */
namespace Game.Config;

/// <summary>Long-term objectives by id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgObjective : KaAssetConfig<RuCfgObjectiveTab>
{
    public const int Id = (int)RuConfigType.Objective;
}
