/*
 * Holds one secret realm floor, including four item lists that differ by profession. Fixed titles
 * have readers in the static table; other titles go to the common map columns and then to the
 * profession item readers, which get the dictionary to fill through a small selector. The public
 * item properties expose those same dictionaries through read-only interfaces, so they show
 * whatever the readers have added so far.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One secret realm floor; <see cref="RuCfgMapBaseTab.MapType"/> tells the single-player realm from the multi-player one.</summary>
public sealed class RuCfgSecretMapTab : RuCfgMapBaseTab
{
    /// <summary>
    /// Created with the row, so the four item properties are empty rather than null when no column
    /// fills them.
    /// </summary>
    private readonly RuProfessionItems _showItems = new();
    private readonly RuProfessionItems _specialShowItems = new();
    private readonly RuProfessionItems _allShowItems = new();
    private readonly RuProfessionItems _firstDropItems = new();

    /// <summary>Entry stones in order of preference.</summary>
    public IReadOnlyList<int> SecretSpend { get; private set; } = [];
    public int RecommendPower { get; private set; }
    /// <summary>On a multi-player floor, the single-player floor that must have been reached first.</summary>
    public int PrepID { get; private set; }
    public int IconResID { get; private set; }
    public string? Info { get; private set; }
    /// <summary>
    /// Filled from the column titled "bossTime".
    /// </summary>
    public int WinTimeLimit { get; private set; }
    public IReadOnlyDictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> ShowItems => _showItems;
    public IReadOnlyDictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> SpecialShowItems => _specialShowItems;
    public IReadOnlyDictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> AllShowItems => _allShowItems;
    public IReadOnlyDictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> FirstDropItems => _firstDropItems;
    public string? PayChestCost { get; private set; }
    public int PayChestDropID { get; private set; }
    public int NeedPower { get; private set; }
    public int ShowSecretCoin { get; private set; }
    public string? PerfectWin { get; private set; }
    public string? Win { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// The chain stops at the first non-null reader, so its order decides which list gets a title
    /// that more than one call accepts. The selectors are needed because the table is static and
    /// has no row of its own.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgSecretMapTab> ColumnReaders = new(title =>
        CommonColumns.ReaderOf(title)
        ?? RuCfgCells.ProfessionItemsReader<RuCfgSecretMapTab>(title, "showItem", t => t._showItems)
        ?? RuCfgCells.ProfessionItemsReader<RuCfgSecretMapTab>(title, "showItemSp", t => t._specialShowItems)
        ?? RuCfgCells.ProfessionItemsReader<RuCfgSecretMapTab>(title, "allShowItem", t => t._allShowItems)
        ?? RuCfgCells.ProfessionItemsReader<RuCfgSecretMapTab>(title, "firstShowItem", t => t._firstDropItems))
    {
        { "secretSpend", (t, c) => t.SecretSpend = IntList(c) },
        { "recommendPower", (t, c) => t.RecommendPower = Int(c) },
        { "prepId", (t, c) => t.PrepID = Int(c) },
        { "iconId", (t, c) => t.IconResID = Int(c) },
        { "info", (t, c) => t.Info = c.ToString() },
        { "bossTime", (t, c) => t.WinTimeLimit = Int(c) },
        { "payChestCost", (t, c) => t.PayChestCost = c.ToString() },
        { "payChestDropID", (t, c) => t.PayChestDropID = Int(c) },
        { "needPower", (t, c) => t.NeedPower = Int(c) },
        { "secretCoin", (t, c) => t.ShowSecretCoin = ParseSecretCoin(c) },
        { "perfectWin", (t, c) => t.PerfectWin = c.ToString() },
        { "win", (t, c) => t.Win = c.ToString() },
    };

    // The first piece is not used; empty pieces keep their place, so '_30' is 30.
    private static int ParseSecretCoin(ReadOnlySpan<char> cell)
    {
        // In '5_30_7' this is 1, so the rest is '30_7', the second underscore is at 2 in it and
        // the result is 30.
        int first = cell.IndexOf('_');
        // A cell without an underscore, such as '30', is rejected instead of being taken as the
        // amount.
        if (first < 0)
            throw RuCfgCells.Malformed(cell);
        var rest = cell[(first + 1)..];
        int second = rest.IndexOf('_');
        // The piece ends at the next underscore or, if there is none, at the end of the cell;
        // later pieces are ignored.
        return Int(second < 0 ? rest : rest[..second]);
    }
}
