/*
 * Checks what MakeAllPartnerConfig builds from five linked tables: the info of each atronach, with
 * its birth points, level rows and kismets, and the collection stages by type. The tests start
 * from hand-written rows that LoadFixture puts in place before it runs the build, since the links
 * are resolved only there. The expected ids, and in one test the errors, follow from the gaps in
 * those rows.
 */
using Game.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Growth;

/// <summary>The atronach index, the collection stages by type and the birth-level lookup.</summary>
public sealed class AtronachIndexTests : ContentFixture
{
    private static readonly int[] AtronachTables =
        [RuCfgAtronach.Id, RuCfgAtronachBirth.Id, RuCfgAtronachBirthNumber.Id, RuCfgAtronachKismet.Id, RuCfgAtronachCollection.Id];

    /// <summary>
    /// Atronachs 1 and 2 share birth point 11; atronach 1 also names the missing birth 99, birth 13 without level
    /// rows and the missing kismet 98; atronach 3 comes after them and names nothing.
    /// </summary>
    private RuCfgAtronach LoadFixture(params string[] atronachRows)
    {
        Load(AtronachTables);
        var atronachs = Replace<RuCfgAtronach>(RuCfgAtronach.Id, ["id\tbirth\tkismet", .. atronachRows]);
        Replace<RuCfgAtronachBirth>(RuCfgAtronachBirth.Id, "id\tname", "11\tCrown", "12\tHeart", "13\tRoot");
        // The level rows of births 11 and 12 alternate, so taking a run of neighbouring rows would
        // give wrong groups. Birth 13 gets none.
        Replace<RuCfgAtronachBirthNumber>(RuCfgAtronachBirthNumber.Id, "id\tbirth\tsequence",
            "110\t11\t0", "120\t12\t0", "111\t11\t1", "121\t12\t1", "112\t11\t2");
        Replace<RuCfgAtronachKismet>(RuCfgAtronachKismet.Id, "id\tname", "50\tFate");
        // Type 1 has conditions 30, 10, 20 and 10 for ids 1, 2, 4 and 5; the tie at 10 makes the
        // id decide, which gives 2, 5, 4, 1.
        Replace<RuCfgAtronachCollection>(RuCfgAtronachCollection.Id, "id\tcondition\ttype",
            "1\t30\t1", "2\t10\t1", "3\t5\t2", "4\t20\t1", "5\t10\t1");
        // Cleared just before the build, so that the log assertions see the build's messages and
        // not those of loading.
        Log.Clear();
        atronachs.MakeAllPartnerConfig();
        return atronachs;
    }

    private RuCfgAtronach LoadWholeFixture() => LoadFixture("1\t11;99;12;13\t98;50", "2\t11\t", "3\t\t");

    [Fact]
    public void LevelRowsOfABirthPointAreGroupedInFileOrderAndSharedByItsAtronachs()
    {
        var atronachs = LoadWholeFixture();
        var first = atronachs.AtronachInfoDic[1];
        Assert.Equal([110, 111, 112], first.BirthNumTabDic[11].Select(row => row.Id));
        Assert.Equal([120, 121], first.BirthNumTabDic[12].Select(row => row.Id));
        // Both atronachs hold the same list object, so a change made through one would show in the
        // other.
        Assert.Same(first.BirthNumTabDic[11], atronachs.AtronachInfoDic[2].BirthNumTabDic[11]);
        Assert.Equal([11, 12], first.BirthTabDic.Keys);
        Assert.Equal([50], first.KismetTabDic.Keys);
        Assert.Equal([1, 2, 3], atronachs.AtronachInfoDic.Keys);
        var empty = atronachs.AtronachInfoDic[3];
        Assert.True(empty.BirthTabDic.Count + empty.BirthNumTabDic.Count + empty.KismetTabDic.Count == 0);
    }

    [Theory]
    [InlineData(0, 110)]
    [InlineData(2, 112)]
    public void TheBirthLevelLookupGivesTheRowAtThatPlace(int level, int row)
    {
        var atronachs = LoadWholeFixture();
        // The build has already reported 99, 13 and 98; without this the check below would find
        // those errors.
        Log.Clear();
        Assert.Equal(row, atronachs.GetAtronachBirthData(2, 11, level)!.Id);
        Assert.DoesNotContain(Log.Lines, line => line.Level != Engine.LogLevel.Info);
    }

    /// <summary>
    /// Each row breaks one step of the lookup: no atronach 9, a birth 12 that exists but is not
    /// named by atronach 2, and levels just outside the places 0 to 2 of birth 11.
    /// </summary>
    [Theory]
    [InlineData(9, 11, 0, "GetAtronachBirthData failed. Invalid atronachId is9")]
    [InlineData(2, 12, 0, "GetAtronachBirthData failed. Invalid birthId is12")]
    [InlineData(2, 11, 3, "GetAtronachBirthData failed. Invalid birthLevel is3")]
    [InlineData(2, 11, -1, "GetAtronachBirthData failed. Invalid birthLevel is-1")]
    public void EachKindOfMissIsWarnedAndGivesNone(int atronach, int birth, int level, string warning)
    {
        var atronachs = LoadWholeFixture();
        Assert.Null(atronachs.GetAtronachBirthData(atronach, birth, level));
        Assert.True(Log.Has(warning));
    }

    [Fact]
    public void MissingPointsAreLoggedAndSkippedAndTheBuildGoesOn()
    {
        var atronachs = LoadWholeFixture();
        // The order follows the cells of atronach 1: its births 11;99;12;13 are resolved before
        // its kismets 98;50.
        Assert.Equal(
        [
            "BirthTab is Null,ID=99",
            "Birth point 13 of atronach 1 has no level rows; the point is left out.",
            "KismetTab is Null,ID=98",
        ], Log.Errors);
        Assert.True(Log.Has("Make atronach relevant configs."));
        Assert.Equal([1, 2, 3], atronachs.AtronachInfoDic.Keys);
        Assert.NotEmpty(atronachs.AtroCollectionDic);
    }

    [Fact]
    public void CollectionStagesAreSortedByConditionThenId()
    {
        var collections = LoadWholeFixture().AtroCollectionDic;
        Assert.Equal([2, 5, 4, 1], collections[RuAtronachType.God].Select(row => row.Id));
        Assert.Equal([3], collections[RuAtronachType.Monster].Select(row => row.Id));
        // A type without rows has no key at all, so a reader must test for it before indexing.
        Assert.False(collections.ContainsKey(RuAtronachType.Devil));
    }

    [Fact]
    public void ASecondBuildChangesNothingEvenWithoutAtronachs()
    {
        // Without atronach rows AtronachInfoDic stays empty after the build, so its being empty
        // cannot mean "not built yet". A repeated build would add the four stages again and give
        // 8.
        var atronachs = LoadFixture();
        Assert.Empty(atronachs.AtronachInfoDic);
        Assert.Equal(4, atronachs.AtroCollectionDic[RuAtronachType.God].Count);
        Log.Clear();
        atronachs.MakeAllPartnerConfig();
        Assert.Equal(4, atronachs.AtroCollectionDic[RuAtronachType.God].Count);
        Assert.False(Log.Has("Make atronach relevant configs."));
    }
}
