/*
 * Reads one floor of the secret realm from its table row. ReadCell first offers a column to
 * ReadCommon for what it shares with other maps, then to its own switch, and last to a helper that
 * sorts reward items by profession into four dictionaries. Those dictionaries are filled in place
 * and shown outside only through read-only views.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One secret realm floor; <see cref="RuCfgMapBaseTab.MapType"/> tells the single-player realm from the multi-player one.</summary>
public sealed class RuCfgSecretMapTab : RuCfgMapBaseTab
{
    /// <summary>
    /// Each dictionary starts empty and gains entries only from matching columns, so look a
    /// profession up with TryGetValue rather than the indexer. Nothing here clears them, so reading
    /// a second row into the same object would add to the first row's entries.
    /// </summary>
    private readonly Dictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> _showItems = new();
    private readonly Dictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> _specialShowItems = new();
    private readonly Dictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> _allShowItems = new();
    private readonly Dictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> _firstDropItems = new();

    /// <summary>Entry stones in order of preference.</summary>
    public IReadOnlyList<int> SecretSpend { get; private set; } = [];
    public int RecommendPower { get; private set; }
    /// <summary>On a multi-player floor, the single-player floor that must have been reached first.</summary>
    public int PrepID { get; private set; }
    public int IconResID { get; private set; }
    public string? Info { get; private set; }
    public int WinTimeLimit { get; private set; }
    public IReadOnlyDictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> ShowItems => _showItems;
    public IReadOnlyDictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> SpecialShowItems => _specialShowItems;
    public IReadOnlyDictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> AllShowItems => _allShowItems;
    public IReadOnlyDictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> FirstDropItems => _firstDropItems;
    /// <summary>
    /// Kept as the raw cell text and not parsed here; it stays null if the row has no such column.
    /// </summary>
    public string? PayChestCost { get; private set; }
    public int PayChestDropID { get; private set; }
    public int NeedPower { get; private set; }
    public int ShowSecretCoin { get; private set; }
    public string? PerfectWin { get; private set; }
    public string? Win { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        // The shared columns come first, so a title that ReadCommon accepts never reaches the
        // switch below. A new column here needs a title that ReadCommon does not take.
        if (ReadCommon(title, cell))
            return true;
        switch (title)
        {
            case "secretSpend": SecretSpend = IntList(cell); return true;
            case "recommendPower": RecommendPower = Int(cell); return true;
            case "prepId": PrepID = Int(cell); return true;
            case "iconId": IconResID = Int(cell); return true;
            case "info": Info = cell; return true;
            case "bossTime": WinTimeLimit = Int(cell); return true;
            case "payChestCost": PayChestCost = cell; return true;
            case "payChestDropID": PayChestDropID = Int(cell); return true;
            case "needPower": NeedPower = Int(cell); return true;
            case "secretCoin": ShowSecretCoin = ParseSecretCoin(cell); return true;
            case "perfectWin": PerfectWin = cell; return true;
            case "win": Win = cell; return true;
            default:
                // The chain stops at the first call that accepts the title. "showItem" is also the
                // start of "showItemSp", so a title of the second group is offered to the first
                // call before its own.
                return RuCfgCells.TryReadProfessionItems(title, cell, "showItem", _showItems)
                    || RuCfgCells.TryReadProfessionItems(title, cell, "showItemSp", _specialShowItems)
                    || RuCfgCells.TryReadProfessionItems(title, cell, "allShowItem", _allShowItems)
                    || RuCfgCells.TryReadProfessionItems(title, cell, "firstShowItem", _firstDropItems);
        }
    }

    // The first piece is not used; empty pieces keep their place, so '_30' is 30.
    private static int ParseSecretCoin(string cell)
    {
        // Split without options keeps empty pieces, which holds the amount at index 1: "5_30" and
        // "_30" both give 30, and so does "5_30_7", whose third piece is ignored.
        string[] pieces = cell.Split('_');
        // A cell without '_' has a single piece, so "30" and an empty cell both end in the
        // Malformed exception instead of an index error.
        if (pieces.Length < 2)
            throw RuCfgCells.Malformed(cell);
        return Int(pieces[1]);
    }
}
