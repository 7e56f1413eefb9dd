namespace Game.Framework.Config;

/// <summary>A table whose rows are all of one class, reached by id already cast.</summary>
public abstract class KaAssetConfig<TTab> : KaAssetConfig where TTab : KaCfgTab, new()
{
    // Answers for the row class which columns it reads; it reads no record itself.
    private static readonly TTab Prototype = new();

    private protected sealed override bool ReadsAnyTitle(string[] titles) => Prototype.ReadsAnyOf(titles);

    private protected sealed override IEnumerable<string> LackedTitles(string[] titles) => Prototype.LackedBy(titles);

    public sealed override KaCfgTab ReadTab(string[] titles, string[] segments)
    {
        var tab = new TTab();
        tab.Read(titles, segments);
        return tab;
    }

    private protected sealed override KaCfgTab ReadRecord(string[] titles, ReadOnlySpan<char> line)
    {
        var tab = new TTab();
        tab.ReadLine(titles, line);
        return tab;
    }

    private protected sealed override void OnTabKept(KaCfgTab tab) => OnTabRead((TTab)tab);

    private protected sealed override void OnTabRepeated(KaCfgTab first, KaCfgTab later) => OnTabRepeated((TTab)first, (TTab)later);

    /// <summary>A later record of a kept row's id, skipped after this: for a table that names what the two hold.</summary>
    protected virtual void OnTabRepeated(TTab first, TTab later)
    {
    }

    /// <summary>
    /// Each row the table keeps, in file order: for what the table gathers across its rows. A record skipped for a bad
    /// cell or a repeated id never comes here, so it can never displace the first row of its id in what is gathered.
    /// </summary>
    protected virtual void OnTabRead(TTab tab)
    {
    }

    /// <summary>The row of that id, or none with the warning "Faild to get tab. Key is {0}".</summary>
    public new TTab? GetTab(int key) => (TTab?)base.GetTab(key);

    /// <summary>The row of that id, or none, silently.</summary>
    public TTab? TryGetTab(int key) => _tabs.TryGetValue(key, out var tab) ? (TTab)tab : null;
}
