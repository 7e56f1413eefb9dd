using Game.Framework;
using Game.Framework.Config;

namespace Game.Config;

/// <summary>The game-wide numbers by <see cref="RuConstsType"/>.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgConst : KaAssetConfig<RuCfgConstTab>
{
    public const int Id = 100055;

    /// <summary>The constant's value; 0 with a warning when its row is missing.</summary>
    public int GetValue(int constsType) => GetTab(constsType)?.Param ?? 0;

    public int GetValue(RuConstsType constsType) => GetValue((int)constsType);

    /// <summary>
    /// The constant from the loaded table. Before the table is loaded this gives 0 after the manager's error,
    /// so an early caller reads "off" instead of failing.
    /// </summary>
    public static int GetConstValue(RuConstsType constsType) =>
        KaGame.Instance.CfgManager.GetConfig<RuCfgConst>(Id)?.GetValue(constsType) ?? 0;
}
