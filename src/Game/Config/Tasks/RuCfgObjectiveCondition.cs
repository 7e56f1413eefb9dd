/*
 * Ties the objective condition table's config id to its row type, RuCfgObjectiveConditionTab.
 */
namespace Game.Config;

/// <summary>Objective conditions by id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgObjectiveCondition : KaAssetConfig<RuCfgObjectiveConditionTab>
{
    public const int Id = (int)RuConfigType.ObjectiveCondition;
}
