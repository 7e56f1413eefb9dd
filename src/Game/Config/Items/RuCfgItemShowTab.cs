using Game.Framework.Config;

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

    /// <summary>Reads the profession's item list named by one of the four titles; false for any other title.</summary>
    protected bool TryReadItemShow(string title, string cell, string monk, string soldier, string mage, string shooter)
    {
        if (title == monk) ItemShowMonkey = RuItemWrapper.ParaseList(cell);
        else if (title == soldier) ItemShowsoldier = RuItemWrapper.ParaseList(cell);
        else if (title == mage) ItemShowMagic = RuItemWrapper.ParaseList(cell);
        else if (title == shooter) ItemShowShooter = RuItemWrapper.ParaseList(cell);
        else return false;
        return true;
    }
}
