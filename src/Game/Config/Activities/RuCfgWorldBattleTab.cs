/*
 * Holds one level band's boss, elite and chest ids with their rewards and drops, and picks the
 * drops to show a given profession. Column readers fill the row cell by cell, passing list cells
 * through Ints or Texts, which turn the table's "0" mark into an empty list. GetBossDropItems,
 * GetEliteDropItems and GetChestDropItems then each hand their three lists to ForJob, which
 * selects one.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// The old world's drops for one band of average hero levels. The drop columns' suffixes 1, 2 and 3
/// stand for Monk, Mage and Soldier (not the profession numbers); a Shooter is shown no drops.
/// </summary>
public sealed class RuCfgWorldBattleTab : RuCfgMapBaseTab
{
    /// <summary>
    /// Stands for an empty list only when it is the whole cell; in "0_5" the 0 stays an ordinary
    /// number.
    /// </summary>
    private const string NoneCell = "0";

    /// <summary>Lowest and highest average level, both included.</summary>
    public IReadOnlyList<int> Level { get; private set; } = [];
    public int BossId { get; private set; }
    public IReadOnlyList<int> GoodRewardId { get; private set; } = [];
    public IReadOnlyList<int> OtherRewardId { get; private set; } = [];
    public int EltieId { get; private set; }
    public IReadOnlyList<int> EltieRewardId { get; private set; } = [];
    public int ChestId { get; private set; }
    public IReadOnlyList<int> ChestRewardId { get; private set; } = [];
    public int ChestChance { get; private set; }
    public IReadOnlyList<string> BossDropItems1 { get; private set; } = [];
    public IReadOnlyList<string> BossDropItems2 { get; private set; } = [];
    public IReadOnlyList<string> BossDropItems3 { get; private set; } = [];
    public IReadOnlyList<string> EliteDropItems1 { get; private set; } = [];
    public IReadOnlyList<string> EliteDropItems2 { get; private set; } = [];
    public IReadOnlyList<string> EliteDropItems3 { get; private set; } = [];
    public IReadOnlyList<string> ChestDropItems1 { get; private set; } = [];
    public IReadOnlyList<string> ChestDropItems2 { get; private set; } = [];
    public IReadOnlyList<string> ChestDropItems3 { get; private set; } = [];

    // The common map titles are not read here: "name" and "type" are unknown titles of this table.
    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// One static map serves every row, with the row passed in as t. Keys are column titles and
    /// must keep the table's spelling, "eltieId" beside "eliteDropItems1" included.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgWorldBattleTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "level", (t, c) => t.Level = Ints(c.ToString()) },
        { "bossId", (t, c) => t.BossId = Int(c) },
        { "goodRewardId", (t, c) => t.GoodRewardId = Ints(c.ToString()) },
        { "otherRewardId", (t, c) => t.OtherRewardId = Ints(c.ToString()) },
        { "eltieId", (t, c) => t.EltieId = Int(c) },
        { "eltieRewardId", (t, c) => t.EltieRewardId = Ints(c.ToString()) },
        { "chestId", (t, c) => t.ChestId = Int(c) },
        { "chestRewardId", (t, c) => t.ChestRewardId = Ints(c.ToString()) },
        { "chestChance", (t, c) => t.ChestChance = Int(c) },
        { "bossDropItems1", (t, c) => t.BossDropItems1 = Texts(c.ToString()) },
        { "bossDropItems2", (t, c) => t.BossDropItems2 = Texts(c.ToString()) },
        { "bossDropItems3", (t, c) => t.BossDropItems3 = Texts(c.ToString()) },
        { "eliteDropItems1", (t, c) => t.EliteDropItems1 = Texts(c.ToString()) },
        { "eliteDropItems2", (t, c) => t.EliteDropItems2 = Texts(c.ToString()) },
        { "eliteDropItems3", (t, c) => t.EliteDropItems3 = Texts(c.ToString()) },
        { "chestDropItems1", (t, c) => t.ChestDropItems1 = Texts(c.ToString()) },
        { "chestDropItems2", (t, c) => t.ChestDropItems2 = Texts(c.ToString()) },
        { "chestDropItems3", (t, c) => t.ChestDropItems3 = Texts(c.ToString()) },
    };

    public IReadOnlyList<string> GetBossDropItems(RuCharJob job) => ForJob(job, BossDropItems1, BossDropItems2, BossDropItems3);

    public IReadOnlyList<string> GetEliteDropItems(RuCharJob job) => ForJob(job, EliteDropItems1, EliteDropItems2, EliteDropItems3);

    public IReadOnlyList<string> GetChestDropItems(RuCharJob job) => ForJob(job, ChestDropItems1, ChestDropItems2, ChestDropItems3);

    /// <summary>
    /// Lists are passed in suffix order 1, 2, 3; swapping two at a call would show one profession
    /// another's drops without any error. The result is the row's own list, not a copy, and a job
    /// outside the three gets an empty list rather than null.
    /// </summary>
    private static IReadOnlyList<string> ForJob(RuCharJob job, IReadOnlyList<string> monk, IReadOnlyList<string> mage, IReadOnlyList<string> soldier) => job switch
    {
        RuCharJob.Monk => monk,
        RuCharJob.Mage => mage,
        RuCharJob.Soldier => soldier,
        _ => Array.Empty<string>(),
    };

    /// <summary>
    /// Without the test, "0" would come back as a list holding the number 0, which a caller could
    /// take for an id; "20_39" gives 20 and 39.
    /// </summary>
    private static List<int> Ints(string cell) => cell == NoneCell ? new List<int>() : IntList(cell);

    /// <summary>
    /// Splits at ';' alone and keeps each piece as text, so "5_1;6_2" gives "5_1" and "6_2".
    /// </summary>
    private static List<string> Texts(string cell) => cell == NoneCell ? new List<string>() : TextList(cell, ';');
}
