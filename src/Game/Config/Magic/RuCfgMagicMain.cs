using System.Reflection;

namespace Game.Config;

/// <summary>
/// A main table of a magic line, one row per stage. Its lookups fetch the table from the configuration manager
/// by the config id its class declares, so they need no table object.
/// </summary>
public abstract class RuCfgMagicMain<TTable, TTab> : KaAssetConfig<TTab>
    where TTable : RuCfgMagicMain<TTable, TTab>
    where TTab : RuCfgMagicMainTab, new()
{
    private static readonly int ConfigId = typeof(TTable).GetCustomAttribute<KaConfigPortalAttribute>()!.Portal;

    /// <summary>The stage's row, or none with the table's warning.</summary>
    protected static TTab? Row(int id) => KaGame.Instance.CfgManager.GetConfig<TTable>(ConfigId)?.GetTab(id);

    /// <summary>
    /// The scene scale of the stage for a profession, 1 for a missing stage. A profession that has no entry
    /// logs and gives 1; with <paramref name="namesRow"/> a short list is reported with the row it came from.
    /// </summary>
    protected static float ProfessionScale(TTab? row, RuCharJob job, bool namesRow)
    {
        if (row is null) return 1;
        int position = (int)job - 1;
        var scales = row.ModelScaleRate;
        if (scales is not null && position >= 0 && position < scales.Count) return scales[position];
        if (namesRow && job is >= RuCharJob.Monk and <= RuCharJob.Shooter)
            KaDebug.LogError("{0} row {1} has no scale for {2}", typeof(TTable).Name, row.Id, job);
        else
            KaDebug.LogError("Should never get here. {0}", job);
        return 1;
    }

    /// <summary>The row's own placement list; an empty one for a missing stage.</summary>
    protected static IReadOnlyList<float> UIPosition(TTab? row) => row?.ModelPosition ?? [];

    protected static float UIScale(TTab? row) => row?.UImodelScaleRate ?? 1;
}
