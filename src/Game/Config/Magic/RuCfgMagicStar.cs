using Game.Framework.Resources;

namespace Game.Config;

/// <summary>
/// A star table of a magic line: one chain of stars in chain order. A table without a start star (no previous star)
/// among the rows it kept is logged and loads with those rows; the last start star in file order is the chain's start.
/// </summary>
public abstract class RuCfgMagicStar<TTab> : KaAssetConfig<TTab> where TTab : RuCfgMagicStarTab, new()
{
    private static readonly string MissingPropertyFormat = $"Faild to get {typeof(TTab).Name}Property. Key is {{0}}";

    private int _startId;
    // Nothing fills it yet: the lookup keeps its contract for the attribute sums that will.
    private readonly Dictionary<int, List<VSPropertyWrapper>> _tabFinalPropertys = new();

    private int _lastId;

    // The magic rebuild takes attributes by id and power by row order: a row out of id order makes them disagree.
    protected override void OnTabRead(TTab tab)
    {
        if (tab.FrontStarId <= 0) _startId = tab.Id;
        if (tab.Id < _lastId)
            KaDebug.LogWarning("Config {0} star row {1} stands after row {2}: star ids must grow in row order", ResId, tab.Id, _lastId);
        _lastId = Math.Max(_lastId, tab.Id);
    }

    /// <summary>The attribute amounts stored for the star, or a new empty list with a warning.</summary>
    public List<VSPropertyWrapper> GetTabProperty(int id)
    {
        if (_tabFinalPropertys.TryGetValue(id, out var properties)) return properties;
        KaDebug.LogWarning(MissingPropertyFormat, id);
        return [];
    }

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        _lastId = 0;
        if (!base.OnPrepare(asset, state)) return false;
        if (_startId > 0) return true;
        // A chain whose start record was skipped for a bad cell is a fault of its rows, not of the text: the table
        // still loads with the stars that parsed.
        KaDebug.LogError("should not get here!");
        return true;
    }
}
