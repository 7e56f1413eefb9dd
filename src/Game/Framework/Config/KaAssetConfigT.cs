namespace Game.Framework.Config;

/// <summary>A table whose rows are all of one class, reached by id already cast.</summary>
public abstract class KaAssetConfig<TTab> : KaAssetConfig where TTab : KaCfgTab, new()
{
    public sealed override KaCfgTab ReadTab(string[] titles, string[] segments)
    {
        var tab = new TTab();
        tab.Read(titles, segments);
        OnTabRead(tab);
        return tab;
    }

    private protected sealed override KaCfgTab ReadRecord(string[] titles, ReadOnlySpan<char> line)
    {
        var tab = new TTab();
        tab.ReadLine(titles, line);
        OnTabRead(tab);
        return tab;
    }

    /// <summary>Each row as it is read, before the table keeps it: for what the table gathers across its rows.</summary>
    protected virtual void OnTabRead(TTab tab)
    {
    }

    /// <summary>The row of that id, or none with the warning "Faild to get tab. Key is {0}".</summary>
    public new TTab? GetTab(int key) => (TTab?)base.GetTab(key);

    /// <summary>The row of that id, or none, silently.</summary>
    public TTab? TryGetTab(int key) => _tabs.TryGetValue(key, out var tab) ? (TTab)tab : null;
}
