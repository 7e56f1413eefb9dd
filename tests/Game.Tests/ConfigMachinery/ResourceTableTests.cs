/*
 * Checks how the resource table's text becomes rows, and which oddities are logged or refused.
 * Three of the tests hand tab-separated text straight to a KaCfgResource and read the outcome from
 * its rows and a LogCapture. The other writes a packaged table to temporary content, starts a game
 * on it and loads it by config id.
 */
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Tests.Framework;

namespace Game.Tests.ConfigMachinery;

public sealed class ResourceTableTests
{
    [Fact]
    public void RowsKeepTheirNamesExactlyAndSizeIsOptional()
    {
        using var log = new LogCapture();
        var table = new KaCfgResource();
        table.ParseDataFromCustomData("ID\tResName\tResType\tPriority\tVersion\r\n100003\tConfig/Language \t1\t2\t4");
        var row = table.GetTab(100003)!;
        // The space at the end of the name cell survives, and the absent Size column gives 0
        // without a log line.
        Assert.Equal(("Config/Language ", KaResType.Config, 2, 4, 0f), (row.ResName, row.Kind, row.Priority, row.Version, row.Size));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_packaged_table_without_the_size_column_is_read_whole_and_not_short()
    {
        using var content = new Game.Tests.Resources.TempContent();
        content.Write("Config/Resource.txt", Game.Tests.Resources.TempContent.Table("ID ResName ResType Priority Version", "100003 Config/Language 1 2 0"));
        using var game = new Game.Tests.Resources.GameFixture(content.Options);
        KaResult? answer = null;
        game.Game.CfgManager.Load(KaCfgManager.ResourceConfigId, (_, result) => answer = result);
        // The answer comes through the callback, so the game must be stepped until it is set
        // before anything below can be checked.
        game.StepUntil(() => answer is not null);
        Assert.Equal(KaResult.OK, answer);
        Assert.False(game.Game.CfgManager.ReadShort(KaCfgManager.ResourceConfigId));
        Assert.Equal("Config/Language", game.Game.ResManager.GetResName(100003));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void AnExtraColumnWarnsOncePerTable()
    {
        using var log = new LogCapture();
        var table = new KaCfgResource();
        table.ParseDataFromCustomData("ID\tResName\tSize\tNote\r\n1\ta\t0.25\tx\r\n2\tb\t1\ty");
        Assert.Equal(0.25f, table.GetTab(1)!.Size);
        // Both records fill the Note cell, yet the title is reported just once.
        Assert.Single(log.Lines, l => l.Text == "Unused title Note");
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("10")]
    [InlineData("-2147483648")]
    public void A_row_of_a_kind_the_game_does_not_declare_is_a_bad_record(string kind)
    {
        using var log = new LogCapture();
        var table = new KaCfgResource();
        table.ParseDataFromCustomData($"ID\tResName\tResType\tPriority\tVersion\r\n100003\tConfig/Language\t{kind}\t2\t0\r\n100006\tConfig/PlayerInfo\t1\t2\t0");

        // Only the record with the undeclared kind is dropped; the one after it is still read.
        Assert.Equal([100006], table.GetTabKeys());
        Assert.Equal(1, table.SkippedRecords);
        Assert.Contains(log.Errors, e => e.Contains($"column \"ResType\", cell \"{kind}\""));
    }
}
