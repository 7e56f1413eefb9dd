using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// The old world's drops for one band of average hero levels. The drop columns' suffixes 1, 2 and 3
/// stand for Monk, Mage and Soldier (not the profession numbers); a Shooter is shown no drops.
/// </summary>
public sealed class RuCfgWorldBattleTab : RuCfgMapBaseTab
{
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
    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "level": Level = Ints(cell); return true;
            case "bossId": BossId = Int(cell); return true;
            case "goodRewardId": GoodRewardId = Ints(cell); return true;
            case "otherRewardId": OtherRewardId = Ints(cell); return true;
            case "eltieId": EltieId = Int(cell); return true;
            case "eltieRewardId": EltieRewardId = Ints(cell); return true;
            case "chestId": ChestId = Int(cell); return true;
            case "chestRewardId": ChestRewardId = Ints(cell); return true;
            case "chestChance": ChestChance = Int(cell); return true;
            case "bossDropItems1": BossDropItems1 = Texts(cell); return true;
            case "bossDropItems2": BossDropItems2 = Texts(cell); return true;
            case "bossDropItems3": BossDropItems3 = Texts(cell); return true;
            case "eliteDropItems1": EliteDropItems1 = Texts(cell); return true;
            case "eliteDropItems2": EliteDropItems2 = Texts(cell); return true;
            case "eliteDropItems3": EliteDropItems3 = Texts(cell); return true;
            case "chestDropItems1": ChestDropItems1 = Texts(cell); return true;
            case "chestDropItems2": ChestDropItems2 = Texts(cell); return true;
            case "chestDropItems3": ChestDropItems3 = Texts(cell); return true;
            default: return false;
        }
    }

    public IReadOnlyList<string> GetBossDropItems(RuCharJob job) => ForJob(job, BossDropItems1, BossDropItems2, BossDropItems3);

    public IReadOnlyList<string> GetEliteDropItems(RuCharJob job) => ForJob(job, EliteDropItems1, EliteDropItems2, EliteDropItems3);

    public IReadOnlyList<string> GetChestDropItems(RuCharJob job) => ForJob(job, ChestDropItems1, ChestDropItems2, ChestDropItems3);

    private static IReadOnlyList<string> ForJob(RuCharJob job, IReadOnlyList<string> monk, IReadOnlyList<string> mage, IReadOnlyList<string> soldier) => job switch
    {
        RuCharJob.Monk => monk,
        RuCharJob.Mage => mage,
        RuCharJob.Soldier => soldier,
        _ => Array.Empty<string>(),
    };

    private static List<int> Ints(string cell) => cell == NoneCell ? new List<int>() : IntList(cell);

    private static List<string> Texts(string cell) => cell == NoneCell ? new List<string>() : TextList(cell, ';');
}
