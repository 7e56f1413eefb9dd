/*
 * Runs the packaged Mage profile through the player record and checks results that depend on real
 * table rows: resonance, gathered passives, collected stages, fashion stars and the summed
 * attributes. Each test opens its own PackagedPlayer, which must stay open until the last lookup.
 * The sum is compared with a golden text stored beside the source, so a change in table content or
 * in any attribute source can show up there.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Game.Config;
using Game.Framework.Net.Records;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer;

public sealed class PlayerRecordTests
{
    [Fact]
    public void AProfileGetsItsResonanceFromItsRefinePartsAndThePassivesOfItsGear()
    {
        using var world = new PackagedPlayer();
        var data = VSPlayerData.GetVSPlayerData(PackagedPlayer.Profile());
        // The weakest of the eight refined parts is at level 1; the profile's own 99 is not taken.
        Assert.Equal(1, data.ResonanceLevel);
        Assert.Equal([1004, 2003, 3002, 4001, 5005, 6004, 8003, 9002], data.KeepLianTi);
        // The ring's S special, the two-piece effect of the three novice mage pieces, then the treasure's own
        // passive and that of the star before its current one, the same id kept twice.
        Assert.Equal([9004, 8651, 8661, 8661], data.AdditionalPassiveSkills);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The profession None yields zeros for each attribute, yet the collected stages 1 and 2 are
    /// found, since that lookup takes no profession. A null list gives an empty result. The Mage
    /// check at the end proves the zeros come from the profession and not from missing data.
    /// </summary>
    [Fact]
    public void AtronachsForNoProfessionGiveNothingButStillReachTheirStages()
    {
        using var world = new PackagedPlayer();
        var data = VSPlayerData.GetVSPlayerData(PackagedPlayer.Profile());
        var none = VSPlayerData.GetAtronachProperty(data.KeepAtronachInfos, RuCharJob.None);
        Assert.All(Enum.GetValues<VSCharAttr>(), attr => Assert.Equal(0, none[attr]));
        Assert.Equal([1, 2], VSPlayerData.GetOtherRoleAchieveCollectedKeys(data.KeepAtronachInfos).Select(stage => stage.Id));
        Assert.Empty(VSPlayerData.GetOtherRoleAchieveCollectedKeys(null));
        Assert.True(VSPlayerData.GetAtronachProperty(data.KeepAtronachInfos, RuCharJob.Mage).ARM > 0);
    }

    [Fact]
    public void AFashionPastItsLastStarReadsItsFirstEntry()
    {
        using var world = new PackagedPlayer();
        var fashions = world.Game.CfgManager.GetConfig<RuCfgFashion>(RuCfgFashion.Id)!;
        var row = fashions.GetTab(102)!;
        var set = VSPlayerData.GetFashionProperty([new RuNetstFashionInfo(102, 9), new RuNetstFashionInfo(102, 1)], RuCharJob.Mage);
        // Star 9 falls back to entry 0 and star 1 reads entry 1, so the sum needs one value of
        // each index from both the attribute and the feature columns.
        Assert.Equal(row.Attr1Value![0] + row.Attr1Value[1] + (row.Features![0]!.Value + row.Features[1]!.Value), set.MaxHP, 6);
    }

    [Fact]
    public void ThePlayersSummedSetsMatchTheGoldenValues()
    {
        using var world = new PackagedPlayer();
        var sum = PackagedPlayer.Sum(VSPlayerData.GetVSPlayerData(PackagedPlayer.Profile()));
        // Round-trip format and the invariant culture make the text independent of the machine's
        // locale and sensitive to the last digit. Line ends are \n, so a golden text saved with
        // \r\n would not match.
        var actual = string.Join("\n", Enum.GetValues<VSCharAttr>().Select(attr => $"{attr}\t{sum[attr].ToString("R", CultureInfo.InvariantCulture)}")) + "\n";
        var golden = GoldenPath();
        // Setting the variable to 1 rewrites the golden text before it is read, so the comparison
        // passes in that run whatever the values are. Look through the difference before keeping
        // it.
        if (Environment.GetEnvironmentVariable("UPDATE_GOLDEN") == "1") File.WriteAllText(golden, actual);
        Assert.Equal(File.ReadAllText(golden), actual);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The compiler fills in the path of this source, so the golden text is read and written in the
    /// source tree, not the output folder. The tests need that path to exist where they run.
    /// </summary>
    private static string GoldenPath([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "PlayerAttributes.golden.txt");
}
