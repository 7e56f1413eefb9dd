/*
 * Answers model and scale questions about a wing from its id; the model ignores profession, and a
 * missing row gives 0.
 */
namespace Game.Config;

/// <summary>The wing stages of the wing line.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgWingMain : RuCfgMagicListedMain<RuCfgWingMain, RuCfgWingMainTab>
{
    public const int Id = (int)RuConfigType.WingMain;

    public static int GetWingModelId(int wingId) => Row(wingId)?.ModelResId ?? 0;

    public static float GetModuleScale(int wingId, RuCharJob job) => ProfessionScale(Row(wingId), job, namesRow: false);
}
