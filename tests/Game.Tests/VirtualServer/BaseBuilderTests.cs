/*
 * Checks how the base attribute sets of players, monsters and partners are put together from
 * config rows. The tests load a GrowthWorld with the tables they need, given as a tab-separated
 * title line followed by data lines, then call a builder and compare the resulting attributes and
 * the log. The world must be loaded before the builder runs, because the builders get no world as
 * an argument and look rows up by key. The log matters as much as the numbers: it shows which
 * lookups failed and which were not tried.
 */
using Game.Config;
using Game.Tests.Config.Growth;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer;

public sealed class BaseBuilderTests
{
    /// <summary>
    /// The Mage at level 1 reads key 3001 here and key 3 in Professions, so both keys must change
    /// if a test uses another job or level.
    /// </summary>
    private static readonly (int, string[]) Levels = (RuCfgLevelUp.Id, ["id\tstrength\tdexterity\tintelligence\tvitality", "3001\t4\t5\t12\t8"]);

    private static readonly (int, string[]) Professions = (RuCfgPlayerInfo.Id,
    [
        "id\tarmor\tmaxhp\tmaxmp\tmaxsp\thpRecover\tmpRecover\tspRecover\tcritHitChance\tcritHitDamage\tmoveSpeed\tAAT_HitRate\tAAT_MissRate",
        "3\t11\t500\t200\t100\t3\t4\t5\t1.5\t150\t6.5\t95\t5",
    ]);

    [Fact]
    public void ALevelOnePlayerWithoutGrowthGetsTheLevelAndProfessionRows()
    {
        using var world = GrowthWorld.Load(Levels, Professions);
        // The arguments 0, 0, -1 and null ask for no rune, peak rune or practice rows. Those
        // tables are not loaded here, and the empty log below shows that nothing looked for them.
        var set = VSPlayerData.GetBaseProperty(RuCharJob.Mage, 1, 0, 0, -1, null);
        // RotateSpeed 20 has no column in either row; the builder supplies it itself.
        var expected = new Dictionary<VSCharAttr, double>
        {
            [VSCharAttr.STR] = 4, [VSCharAttr.DEX] = 5, [VSCharAttr.INT] = 12, [VSCharAttr.VIT] = 8,
            [VSCharAttr.ARM] = 11, [VSCharAttr.MaxHP] = 500, [VSCharAttr.MaxMP] = 200, [VSCharAttr.MaxSP] = 100,
            [VSCharAttr.LifePerSecond] = 3, [VSCharAttr.MpPerSecond] = 4, [VSCharAttr.SpPerSecond] = 5,
            [VSCharAttr.CritHitChance] = 1.5, [VSCharAttr.CritHitDamage] = 150, [VSCharAttr.MoveSpeed] = 6.5,
            [VSCharAttr.HitRate] = 95, [VSCharAttr.MissRate] = 5, [VSCharAttr.RotateSpeed] = 20,
        };
        // Walks the whole enum, so an attribute missing from the dictionary must be 0. A builder
        // that fills one extra attribute fails here.
        foreach (var attr in Enum.GetValues<VSCharAttr>())
            Assert.Equal(expected.GetValueOrDefault(attr), set[attr], 6);
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void RuneRowsStopAtTheFirstRowWithoutTheProfessionsPair()
    {
        const string runeTitles = "id\tjob3Attr1Name\tjob3Attr2Name\tjob3Attr1Value\tjob3Attr2Value";
        using var world = GrowthWorld.Load(Levels, Professions,
            (RuCfgSanskrit.Id, [runeTitles, "1\tAAT_Intelligence\tAAT_Armor\t5\t2", "3\tAAT_None\tAAT_None\t0\t0", "4\tAAT_Intelligence\tAAT_None\t100\t0"]),
            (RuCfgPeakSanskrit.Id, [runeTitles, "1\tAAT_Vitality\tAAT_None\t7\t0"]),
            (RuCfgPracticeAdvanced.Id, ["id\tfeatures", "0\t211_10;214_5"]),
            (RuCfgPracticeLevel.Id, ["id\tattribute\tattributeValues", "1001\tAAT_MainAttr\t20"]));

        // Row 2 is missing and skipped with the table's warning; row 3 holds nothing for the Mage and ends it all.
        var stopped = VSPlayerData.GetBaseProperty(RuCharJob.Mage, 1, 5, 1, 0, [1001]);
        // Five rune rows are asked for, but only row 1 counts: INT 12 + 5 and ARM 11 + 2. The 100
        // in row 4 is not added, and VIT 8 and STR 4 show that the peak and practice steps are not
        // reached either.
        Assert.Equal((12 + 5.0, 11 + 2.0, 8.0, 4.0), (stopped.INT, stopped.ARM, stopped.VIT, stopped.STR));
        Assert.Equal(["Faild to get tab. Key is 2"], world.Log.Lines.Select(l => l.Text));

        // With one rune row the walk ends normally and the later steps run. The peak row adds 7
        // VIT, feature 211 adds 10 STR, 214 adds 5 VIT, and AAT_MainAttr 20 goes to INT for a
        // Mage.
        var whole = VSPlayerData.GetBaseProperty(RuCharJob.Mage, 1, 1, 1, 0, [1001]);
        Assert.Equal((12 + 5 + 20.0, 8 + 7 + 5.0, 4 + 10.0), (whole.INT, whole.VIT, whole.STR));
    }

    [Fact]
    public void AnAttributeNotPractisedYetAsksForNoRow()
    {
        using var world = GrowthWorld.Load(Levels, Professions,
            (RuCfgPracticeLevel.Id, ["id\tattribute\tattributeValues", "1001\tAAT_MainAttr\t20"]));
        // A zero stands for an attribute without a practice row. Looking up key 0 would leave a
        // line in the log, which must stay empty.
        var set = VSPlayerData.GetBaseProperty(RuCharJob.Mage, 1, 0, 0, -1, [1001, 0, 0, 0, 0, 0]);
        Assert.Equal(12 + 20.0, set.INT);
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void AnUnknownProfessionLeavesTheSetAsItWas()
    {
        using var world = GrowthWorld.Load(Levels, Professions);
        // Exp is a marker: it is still 3 only if the builder returns without resetting or
        // overwriting the set.
        var set = new VSCharProperty { Exp = 3 };
        set.MakePlayerBaseProperty(RuCharJob.None, 1, 0, 0, -1, null);
        Assert.Equal(3, set.Exp);
        Assert.Equal(["Should never get here. None"], world.Log.Errors);
    }

    [Fact]
    public void AMonsterCopiesItsRowAndAMissingOneLeavesTheSet()
    {
        using var world = GrowthWorld.Load((RuCfgMonster.Id, PackagedRows.Of("Monster", "20001")));
        var row = world.Get<RuCfgMonster>(RuCfgMonster.Id).GetTab(20001)!;
        // Exp 9 must become 0, which shows that a found row replaces the old contents rather than
        // adding to them.
        var set = new VSCharProperty { Exp = 9 };
        set.MakeMonsterBaseProperty(20001);
        Assert.Equal((row.MaxHP, (double)row.Damage, (double)row.WeaponSpeed, 0.0), (set.MaxHP, set.Damage, set.WeaponSpeed, set.Exp));
        // No row 4 is loaded, so the values copied from 20001 have to survive the call.
        set.MakeMonsterBaseProperty(4);
        Assert.Equal(row.MaxHP, set.MaxHP);
    }

    /// <summary>
    /// The rate multiplies the realm's HP and the result is cut to a whole number: 1.1 * 333 =
    /// 366.3 gives 366. HP from the star row itself stays as written, so 1.5 with a star value of
    /// 100 gives 100.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 100, 0, 150)]
    [InlineData(1.5f, 0, 100, 100)]
    [InlineData(1.1f, 333, 0, 366)]
    public void TheStarRateScalesRealmHpButNotStarRows(float rate, int realmHp, int starHp, double expected)
    {
        using var world = GrowthWorld.Load(
            (RuCfgPartnerMain.Id, PackagedRows.Of("PartnerMain", "1001")),
            (RuCfgPartnerStar.Id, ["id\tpartnerId\tstarLevel\tupgradeNum\tupgradeAttribute\tupgradeValue", $"10012\t1001\t2\t{rate}\tAAT_MaxHp\t{starHp}"]),
            (RuCfgPartnerLevel.Id, ["id\tpartnerId\tlevel\tarmor", "1\t1001\t1\t5"]),
            (RuCfgPartnerRealm.Id, ["id\tpartnerId\trealm\tlevel\tattribute\tvalue", $"1\t1001\t1\t0\tAAT_MaxHp\t{realmHp}", "2\t1001\t1\t1\tAAT_Hit\t9"]));
        var set = new VSCharProperty();
        // Partner level 4 has no row, so ARM stays 0 and a line is logged, yet the star and realm
        // parts still count. Realm level 0 leaves out the Hit row of realm level 1.
        set.MakePartnerBaseProperty(1001, 4, 2, 1, 0);
        Assert.Equal(expected, set.MaxHP);
        Assert.Equal((0.0, 0.0), (set.ARM, set.Hit));
        Assert.Equal(["Nof found level tab. 1001, 4"], world.Log.Lines.Select(l => l.Text));

        var levelled = new VSCharProperty();
        levelled.MakePartnerBaseProperty(1001, 1, 2, 1, 1);
        // Armour from the level row is scaled and cut as well: 1.5 * 5 = 7.5 gives 7, and 1.1 * 5
        // = 5.5 gives 5. The realm's Hit of 9 comes through unscaled.
        Assert.Equal(((int)(rate * 5f), 9.0), (levelled.ARM, levelled.Hit));
    }
}
