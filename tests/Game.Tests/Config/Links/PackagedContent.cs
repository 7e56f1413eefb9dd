using Game.Framework.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Links;

/// <summary>A started game with every packaged table of the game loaded, as the prepare state loads them.</summary>
public class PackagedContent : ContentFixture
{
    /// <summary>Every config id but the resource table's, which the version check keeps.</summary>
    public static readonly int[] TableIds = [.. Enum.GetValues<RuConfigType>().Where(id => id != RuConfigType.Resource).Select(id => (int)id)];

    public PackagedContent() => Load(TableIds);

    public T Table<T>(int id) where T : KaAssetConfig => Cfg.GetConfig<T>(id)!;

    /// <summary>The rows of one loaded table, as its row class.</summary>
    public IEnumerable<T> Rows<T>(int id) where T : KaCfgTab
    {
        var table = Cfg.GetConfig(id)!;
        return table.GetTabKeys().Select(key => (T)table.GetTab(key)!);
    }

    /// <summary>Every row of every loaded table, with its table's name.</summary>
    public IEnumerable<(string Table, KaCfgTab Row)> AllRows() =>
        from id in TableIds
        let table = Cfg.GetConfig(id)
        where table is not null
        from key in table.GetTabKeys()
        select (table.GetType().Name, table.GetTab(key)!);
}
