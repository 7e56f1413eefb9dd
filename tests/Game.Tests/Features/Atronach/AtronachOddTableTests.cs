/*
 * Feeds the module handmade tables to reach limits and gaps: more births and kismets than a wire
 * record holds, an empty change cost, an unreachable birth total, a link to nothing and a missing
 * table. OddTables holds the rows as text, each table starting with its column names, and Load
 * puts them in place before Owning builds the module. The tests then read the module's dictionary,
 * records, purchases and log.
 */
using System.Numerics;
using Game.Config;
using Game.Features.Atronach;
using Game.Tests.Features.Magic;
using static Game.Tests.Features.Atronach.AtronachWorld;

namespace Game.Tests.Features.Atronach;

/// <summary>
/// Tables the packaged content never ships but a server update could: atronach 1 has 21 births (11 to 31, each
/// with a paid level and a last one; birth 11 links to a birth row that does not exist) and four kismets (41 with no
/// change material); atronach 2's only birth needs a birth total of 99 before it opens.
/// </summary>
public class AtronachOddTableTests
{
    /// <summary>
    /// Ids 11 to 31, one more than the 20 births a record keeps. It has to stay above OddTables:
    /// static fields are initialized in the order they are written, and that one reads this array.
    /// </summary>
    private static readonly int[] CrowdBirths = [.. Enumerable.Range(11, 21)];

    /// <summary>
    /// Level rows get their ids from the birth: birth 11 has row 110, costing one of item 2005 and
    /// naming 111 as next, and row 111, whose nextId 0 ends the chain. Birth 51 gets 510 and 511
    /// with a cost of four. A new birth id must keep these products unique.
    /// </summary>
    private static readonly (int Id, string[][] Rows)[] OddTables =
    [
        (RuCfgAtronach.Id,
        [
            ["id", "name", "quality", "type", "needLevel", "needVip", "designateType", "designateQuality", "designateAtronach", "sequence", "birth", "kismet"],
            ["1", "Crowd", "1", "1", "1", "0", "", "", "", "1", string.Join(';', CrowdBirths), "41;42;43;44"],
            ["2", "Late", "1", "2", "1", "0", "", "", "", "2", "51", ""],
        ]),
        (RuCfgAtronachBirth.Id,
        [
            ["id", "name", "designateNumber", "birthSum", "position", "nextConnectPoint"],
            .. CrowdBirths.Select(b => new[] { $"{b}", $"B{b}", "", "0", "1,1,0", b == 11 ? "1_99" : "" }),
            ["51", "Late", "", "99", "2,2,0", ""],
        ]),
        (RuCfgAtronachBirthNumber.Id,
        [
            ["id", "birth", "sequence", "material", "powerUp", "nextId"],
            .. CrowdBirths.Append(51).SelectMany(b => new[]
            {
                new[] { $"{b * 10}", $"{b}", "0", b == 51 ? "2005_4" : "2005_1", "0", $"{b * 10 + 1}" },
                new[] { $"{b * 10 + 1}", $"{b}", "1", "", "10", "0" },
            }),
        ]),
        (RuCfgAtronachKismet.Id,
        [
            ["id", "designateNumber", "birthSum", "material", "materialChange", "monkPassive", "soliderPassive", "magePassive", "shooterPassive", "position", "nextConnectPoint"],
            .. new[] { 41, 42, 43, 44 }.Select(k => new[] { $"{k}", "", "0", "2006_1", k == 41 ? "" : "2007_1", $"9{k}", $"9{k}", $"9{k}", $"9{k}", "3,3,0", "" }),
        ]),
        (RuCfgItem.Id, [["id", "name"], ["2005", "Essence"], ["2006", "Seal"], ["2007", "Dice"]]),
    ];

    private static SendingAtronach Owning(params PK_SC_GetAtronachInfo.AtronachInfo[] owned)
    {
        var module = Module();
        module.OnDataReceive(Info(owned));
        return module;
    }

    [Fact]
    public void Wire_records_keep_the_first_20_births_and_the_first_3_active_kismets()
    {
        using var world = Load(OddTables);
        // The owned reply brings births 11 to 30 and three active kismets; the fourth arrives by
        // an activation reply.
        var module = Owning(Owned(1, births: [.. CrowdBirths.Take(20).Select(b => (b, 1))], kismets: [(41, 1), (42, 2), (43, 3)]));
        module.OnDataReceive(MagicWorld.Reply<PK_SC_ActiveOrChangeKismet>(m => (m.AtronachId, m.KismetId, m.PassiveSkillID) = (1, 44, 4)));
        // Proves that four kismets really are active, so the three passives in the record below
        // are the result of its limit.
        Assert.True(module.AtronachInfoDic[1].KismetDataDic[44].IsActive);

        var record = Assert.Single(module.GetAtronachInfos());
        Assert.Equal(CrowdBirths.Take(20), record.AtronachBirthInfos.Select(b => b!.BirthId));
        Assert.Equal([1, 2, 3], record.PassiveSkills.Select(p => p!.PassiveId));
    }

    [Fact]
    public void A_kismet_without_a_change_material_may_always_change()
    {
        using var world = Load(OddTables);
        var module = Owning(Owned(1, kismets: [(41, 1), (42, 2)]));
        Assert.True(module.CanChangeKismetSkill(1, 41, showTips: true));
        // The test puts nothing in the bag. Kismet 42 needs one of the change item, so it is
        // refused and, with tips on, a purchase starts. The list holds that one purchase, so
        // asking about 41 bought nothing.
        Assert.False(module.CanChangeKismetSkill(1, 42, showTips: true));
        Assert.Equal([(ChangeItem, 1)], HeroShop().Bought);
    }

    [Fact]
    public void A_birth_short_of_its_birth_total_offers_no_material()
    {
        using var world = Load(OddTables);
        var module = Owning(Owned(2));
        // Atronach 2 has a single birth with one raise, so its own levels can never add up to 99.
        Assert.Equal(RuBirthState.UnOpenBirth, module.CanAchieveBirth(2, 51));
        // The birth's first level costs four of item 2005, but an unopened birth must not be
        // reported as lacking material.
        Assert.Null(module.LessAtroBirthWrapper());
    }

    [Fact]
    public void A_link_to_a_missing_row_is_logged_and_drawn_from_the_origin()
    {
        using var world = Load(OddTables);
        var module = Owning();
        // The connection still gets an entry, a zero vector, so the list keeps one position for
        // each link. No atronach needs to be owned for this, as the chart is built from the
        // tables.
        Assert.Equal([Vector3.Zero], module.AtronachInfoDic[1].BirthDataDic[11].ConnectPositionList);
        Assert.Contains("Atronach connection 1_99 names no row.", world.Log.Errors);
    }

    [Fact]
    public void Without_the_atronach_table_an_owned_reply_builds_nothing()
    {
        // Only the item table is loaded, so the id in the owned reply finds no atronach row: it is
        // logged and skipped, and the dictionary stays empty.
        using var world = Load([(RuCfgItem.Id, [["id", "name"], ["2005", "Essence"]])]);
        var module = Owning(Owned(1));
        Assert.Empty(module.AtronachInfoDic);
        Assert.Contains("Erro AtronachId:1", world.Log.Errors);
    }
}
