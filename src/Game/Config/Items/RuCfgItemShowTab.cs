namespace Game.Config;

/// <summary>A row that shows reward items per profession (tasks, loop rewards, objectives).</summary>
public abstract class RuCfgItemShowTab : KaCfgTab
{
    public IReadOnlyList<RuItemWrapper>? ItemShowMonkey { get; protected set; }
    public IReadOnlyList<RuItemWrapper>? ItemShowsoldier { get; protected set; }
    public IReadOnlyList<RuItemWrapper>? ItemShowMagic { get; protected set; }
    public IReadOnlyList<RuItemWrapper>? ItemShowShooter { get; protected set; }

    /// <summary>The items shown to a profession, or none.</summary>
    public IReadOnlyList<RuItemWrapper>? GetItemShow(RuCharJob job) =>
        RuJobPick.Of(job, ItemShowMonkey, ItemShowsoldier, ItemShowMagic, ItemShowShooter);

    /// <summary>The reader of the profession's item list named by one of the four titles; none for any other title.</summary>
    protected static KaCellReader<RuCfgItemShowTab>? ItemShowReader(string title, string monk, string soldier, string mage, string shooter)
    {
        if (title == monk) return static (t, c) => t.ItemShowMonkey = RuItemWrapper.ParaseList(c);
        if (title == soldier) return static (t, c) => t.ItemShowsoldier = RuItemWrapper.ParaseList(c);
        if (title == mage) return static (t, c) => t.ItemShowMagic = RuItemWrapper.ParaseList(c);
        if (title == shooter) return static (t, c) => t.ItemShowShooter = RuItemWrapper.ParaseList(c);
        return null;
    }
}
