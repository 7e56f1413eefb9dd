/*
 * Finds a treasure stage by id and gives its model scale for a profession through the inherited
 * ProfessionScale.
 */
namespace Game.Config;

/// <summary>The treasure stages of the treasure line.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgTreasureMain : RuCfgMagicMain<RuCfgTreasureMain, RuCfgTreasureMainTab>
{
    public const int Id = (int)RuConfigType.TreasureMain;

    public static float GetModuleScale(int treasureId, RuCharJob job) => ProfessionScale(Row(treasureId), job, namesRow: false);
}
