/*
 * Pins down the lookups of the mount, wing, treasure and weapon main tables against small tables
 * written in the test. Most tests call Lines, which loads all four into a world that is disposed
 * when the test ends. The static lookups take no table or world, so the world has to be loaded
 * before they are called. Results are checked together with the world's log, because a failed
 * lookup returns a usable default and tells of the failure only there. The last two tests parse a
 * single mount row instead and look at its cells.
 */
using Game.Config;
using Game.Tests.Config.CombatA;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Growth;

public sealed class MagicLineTablesTests
{
    /// <summary>
    /// Cells in the rows below match these titles by position, so a column added here needs a cell
    /// in each mount row.
    /// </summary>
    private const string MountTitles = "id\tmodelResId1\tmodelResId2\tmodelResId3\tmodelResId4\tmodelScaleRate\tUImodelScaleRate\tmoveAnimSpeed\tmodelPosition\tuseModel\ttype";
    private const string HeldTitles = "id\tmodelResId\tmodelScaleRate\tUImodelScaleRate\tmodelPosition\ttype";

    /// <summary>
    /// Ids are out of numeric order, so file order can be told from sorted order. Mount 3 appears
    /// twice, and the first row is the one that counts. Mount 1 has two scales and wing 5 has two,
    /// which serves the short-list test.
    /// </summary>
    private static TableWorld Lines() => GrowthWorld.Load(
        (RuCfgMountMain.Id, [MountTitles, "3\t11\t12\t13\t14\t1.2_1_0.9_1.1\t1.5\t6\t0_-40_0_160\t1\t1", "1\t21\t22\t23\t24\t1_1\t1\t0\t\t0\t2",
            "2\t31\t32\t33\t34\t1_1_1_1\t1\t0\t\t2\t1", "3\t0\t0\t0\t0\t1\t1\t0\t\t1\t1", "4\t41\t42\t43\t44\t1_1_1_1\t1\t0\t\t-1\t-1"]),
        (RuCfgWingMain.Id, [HeldTitles, "5\t501\t1_1.5\t0.8\t1_2_3_4\t1", "6\t601\t1_1_1_1\t1\t\t0", "2\t201\t1_1_1_1\t1\t\t1"]),
        (RuCfgTreasureMain.Id, [HeldTitles, "7\t701\t0.5_0.6_0.7_0.8\t1\t\t1"]),
        (RuCfgWeaponMain.Id, [HeldTitles, "8\t801\t2_2.5_3_3.5\t1\t\t1"]));

    /// <summary>
    /// Of the mount rows 3, 1, 2, 3, 4 with types 1, 2, 1, 1, -1, the type 1 rows are 3, 2 and the
    /// repeated 3, which leaves 3, 2. Stage 4 is missing from these keys but still in the table.
    /// </summary>
    [Fact]
    public void OnlyStagesOfType1EnterTheNormalKeysOnceInFileOrder()
    {
        using var world = Lines();
        Assert.Equal([3, 2], world.Get<RuCfgMountMain>(RuCfgMountMain.Id).GetNormalKeys());
        Assert.Equal([5, 2], world.Get<RuCfgWingMain>(RuCfgWingMain.Id).GetNormalKeys());
        Assert.True(world.Get<RuCfgMountMain>(RuCfgMountMain.Id).ContainsKey(4));
    }

    // A panel that sorts the stages sorts a copy; the table's lists stay in file order for later readers.
    [Fact]
    public void HandedOutListsCannotBeSortedInPlace()
    {
        using var world = Lines();
        var mount = world.Get<RuCfgMountMain>(RuCfgMountMain.Id);
        var keys = mount.GetNormalKeys();
        // The cast reaches past the read-only interface: a plain list or array behind it would
        // accept the write.
        Assert.Throws<NotSupportedException>(() => ((IList<int>)keys)[0] = 9);
        var sorted = keys.Order().ToList();
        Assert.Equal([2, 3], sorted);
        Assert.Equal([3, 2], mount.GetNormalKeys());
        var position = RuCfgMountMain.GetUIModulePos(3);
        Assert.Throws<NotSupportedException>(() => ((IList<float>)position)[0] = 5);
        // The same instance is handed out on each of these calls, so a successful write would have
        // reached the next reader.
        Assert.Same(position, RuCfgMountMain.GetUIModulePos(3));
        Assert.Equal([1, 2, 3, 4], RuCfgWingMain.GetUIModulePos(5));
    }

    /// <summary>
    /// Scales stand in the order Monk, Soldier, Mage, Shooter, so 1.2_1_0.9_1.1 gives Mage the
    /// third entry, 0.9. Max has no entry and gets 1 with a log line. An empty error text means
    /// that nothing may be logged.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Mage, 0.9f, "")]
    [InlineData(RuCharJob.Monk, 1.2f, "")]
    [InlineData(RuCharJob.Max, 1f, "Should never get here. Max")]
    public void AMountScaleIsTheProfessionsEntry(RuCharJob job, float scale, string error)
    {
        using var world = Lines();
        Assert.Equal(scale, RuCfgMountMain.GetModelSceneScale(job, 3));
        Assert.Equal(error, world.Log.Lines.Select(line => line.Text).SingleOrDefault() ?? "");
    }

    /// <summary>
    /// Wing 5 holds 1_1.5: Soldier finds the second entry, while Mage needs a third and gets 1. The
    /// mount words its message differently, naming the table and row. The log is cleared between
    /// cases because Single accepts exactly one line.
    /// </summary>
    [Fact]
    public void AShortScaleListLogsAndGivesTheNeutralScale()
    {
        using var world = Lines();
        Assert.Equal(1.5f, RuCfgWingMain.GetModuleScale(5, RuCharJob.Soldier));
        Assert.Equal(1f, RuCfgWingMain.GetModuleScale(5, RuCharJob.Mage));
        Assert.Equal("Should never get here. Mage", world.Log.Lines.Single().Text);
        world.Log.Clear();
        Assert.Equal(1f, RuCfgMountMain.GetModelSceneScale(RuCharJob.Shooter, 1));
        Assert.Equal("RuCfgMountMain row 1 has no scale for Shooter", world.Log.Lines.Single().Text);
        world.Log.Clear();
        // Stage 7 has all four scales, so here it is the profession None that has no entry, not
        // the list that is short.
        Assert.Equal(1f, RuCfgTreasureMain.GetModuleScale(7, RuCharJob.None));
        Assert.Equal("Should never get here. None", world.Log.Lines.Single().Text);
    }

    // The mount's lookups take (profession, id), the others (id, profession); a swap would read another row.
    [Fact]
    public void EachLineTakesItsArgumentsInItsOwnOrder()
    {
        using var world = Lines();
        Assert.Equal(13, RuCfgMountMain.GetModelResId(RuCharJob.Mage, 3));
        Assert.Equal(0.9f, RuCfgMountMain.GetModelSceneScale(RuCharJob.Mage, 3));
        Assert.Equal(1.5f, RuCfgWingMain.GetModuleScale(5, RuCharJob.Soldier));
        Assert.Equal(0.7f, RuCfgTreasureMain.GetModuleScale(7, RuCharJob.Mage));
        Assert.Equal(3.5f, RuCfgWeaponMain.GetModuleScale(8, RuCharJob.Shooter));
        Assert.Equal((501, 801), (RuCfgWingMain.GetWingModelId(5), RuCfgWeaponMain.GetWeaponResId(8)));
        // An empty log shows that no value above came from a fallback.
        Assert.Empty(world.Log.Lines);
    }

    /// <summary>
    /// Model ids and speeds fall back to 0, scales to 1 so that a model keeps its size, and the
    /// position to an empty list.
    /// </summary>
    [Fact]
    public void AMissingStageGivesEachLookupsDefault()
    {
        using var world = Lines();
        Assert.Equal(0, RuCfgMountMain.GetModelResId(RuCharJob.Monk, 99));
        Assert.Equal(0f, RuCfgMountMain.GetAnimMoveSpeed(99));
        Assert.Equal(1f, RuCfgMountMain.GetModelSceneScale(RuCharJob.Monk, 99));
        Assert.Equal(1f, RuCfgMountMain.GetUIModuleScale(99));
        Assert.Empty(RuCfgMountMain.GetUIModulePos(99));
        Assert.Equal((0, 0), (RuCfgWingMain.GetWingModelId(99), RuCfgWeaponMain.GetWeaponResId(99)));
        Assert.Equal((1f, 1f, 1f), (RuCfgWingMain.GetModuleScale(99, RuCharJob.Monk), RuCfgTreasureMain.GetModuleScale(99, RuCharJob.Monk),
            RuCfgWeaponMain.GetModuleScale(99, RuCharJob.Monk)));
        // Ten lookups missed: five on the mount, two model ids and three scales, with one line for
        // each.
        Assert.Equal(10, world.Log.Lines.Count(line => line.Text == "Faild to get tab. Key is 99"));
        // Stage 3 returns values unlike the defaults, so the speed and UI scale lookups are seen
        // to read their rows.
        Assert.Equal((6f, 1.5f), (RuCfgMountMain.GetAnimMoveSpeed(3), RuCfgMountMain.GetUIModuleScale(3)));
    }

    /// <summary>
    /// Zero and negative numbers both mean false; any test of "not zero" would get -1 wrong.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("-1", false)]
    [InlineData("1", true)]
    [InlineData("2", true)]
    public void UseModelIsAPositiveNumber(string cell, bool used) =>
        Assert.Equal(used, CfgText.One<RuCfgMountMain>(("id", "1"), ("useModel", cell)).GetTab(1)!.UseModel);

    /// <summary>
    /// Pill slots are split at semicolons and their parts at underscores. The empty piece between
    /// the two semicolons is skipped, and the third part of 8202_5_1 is ignored, leaving (8201, 10)
    /// and (8202, 5).
    /// </summary>
    [Fact]
    public void AMountRowPicksItsProfessionsModelAndItsPillSlots()
    {
        var row = CfgText.One<RuCfgMountMain>(("id", "1"), ("modelResId4", "44"), ("playerActionType", "3"), ("pelletLimit", "8201_10;;8202_5_1")).GetTab(1)!;
        Assert.Equal((44, RuCfgMountMainTab.RideActionType.Type3), (row.GetModelResId(RuCharJob.Shooter), row.ActionType));
        Assert.Equal([(8201, 10), (8202, 5)], row.PelletLimitList!.Select(pill => (pill.PelletId, pill.PelletNum)));
    }
}
