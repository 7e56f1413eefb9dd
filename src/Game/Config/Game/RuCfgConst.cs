using Game.Framework.Resources;

namespace Game.Config;

/// <summary>The game-wide numbers by <see cref="RuConstsType"/>.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgConst : KaAssetConfig<RuCfgConstTab>
{
    public const int Id = (int)RuConfigType.Const;

    /// <summary>The constant's value; 0 with a warning when its row is missing.</summary>
    public int GetValue(int constsType) => GetTab(constsType)?.Param ?? 0;

    public int GetValue(RuConstsType constsType) => GetValue((int)constsType);

    /// <summary>The constant's value; 0, silently, when its row is missing.</summary>
    public int TryGetValue(RuConstsType constsType) => TryGetTab((int)constsType)?.Param ?? 0;

    // The battle values read these on every refresh, silently; a missing one is reported once here.
    private static readonly RuConstsType[] BattlePropertyRates =
    [
        RuConstsType.BattlePropertySTRRate, RuConstsType.BattlePropertyDEXRate,
        RuConstsType.BattlePropertyINTRate, RuConstsType.BattlePropertyVITRate,
    ];

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        foreach (var rate in BattlePropertyRates)
            if (!ContainsKey((int)rate))
                KaDebug.LogError("Constant {0} ({1}) is missing; its share of the battle values drops out.", (int)rate, rate);
        return true;
    }

    /// <summary>
    /// The constant from the loaded table. Before the table is loaded this gives 0 after the manager's error,
    /// so an early caller reads "off" instead of failing.
    /// </summary>
    public static int GetConstValue(RuConstsType constsType) =>
        KaGame.Instance.CfgManager.GetConfig<RuCfgConst>(Id)?.GetValue(constsType) ?? 0;
}
