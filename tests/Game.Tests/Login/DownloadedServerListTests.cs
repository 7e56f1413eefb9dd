/*
 * Checks how a server table that already holds rows reacts to downloaded text. Each test builds
 * the table with servers 7 and 12, starts a log capture, calls TryReplace and then compares the
 * keys and the logged errors. The return value tells whether the table was replaced.
 */
using System.Text;
using Game.Config;
using Game.Framework.Config;
using Game.Tests.Framework;

namespace Game.Tests.Login;

// A downloaded server list replaces the table only with rows that parse, and never more of them than the cap.
public sealed class DownloadedServerListTests
{
    private static string Row(int id, string port = "1", string minVersion = "1.0") =>
        $"{id}\tServer {id}\t127.0.0.1\t{port}\tLocal\t1\t-\t1\t{minVersion}\t9.9\t0\t0\t0";

    private static RuCfgServer Held()
    {
        var servers = new RuCfgServer();
        servers.ParseDataFromCustomData(string.Join("\r\n", LoginWorld.ServerTitles, Row(7), Row(12)));
        return servers;
    }

    [Fact]
    public void A_bad_row_is_logged_and_skipped_and_the_rows_that_parse_are_taken()
    {
        var servers = Held();
        // Capturing starts after the table is filled, so only errors from the replacement are
        // counted.
        using var log = new LogCapture();
        Assert.True(servers.TryReplace(string.Join("\r\n", LoginWorld.ServerTitles, Row(30), Row(31, port: "x"), Row(32, minVersion: "1.0.0.0.0"), Row(33))));
        Assert.Equal([30, 33], servers.GetTabKeys());
        // Exactly three errors in this order: one for each bad row, then the summary that counts 2
        // skipped and 2 read.
        Assert.Collection(log.Errors,
            e => Assert.Contains("column \"Port\", cell \"x\", row id \"31\"", e),
            e => Assert.Contains("column \"MinVersion\", cell \"1.0.0.0.0\", row id \"32\"", e),
            e => Assert.EndsWith(": 2 bad records skipped, 2 rows read.", e));
    }

    /// <summary>
    /// The second case has titles but two bad rows, with id "x" and version "new". Row errors may
    /// come first there, so the reason is looked for in the last error.
    /// </summary>
    [Theory]
    [InlineData("ID\tName\tIP\tPort\tMinVersion\r\n30\tThirty\t127.0.0.1\t1\t1.0", "no title \"MaxVersion\"")]
    [InlineData("ID\tName\tMinVersion\tMaxVersion\r\nx\tThirty\t1.0\t9.9\r\n31\tThirty-one\tnew\t9.9", "holds no record that reads")]
    [InlineData("ID\tName\tMinVersion\tMaxVersion", "holds no record, only its title line")]
    [InlineData("", "is empty")]
    public void A_list_without_a_title_row_or_any_good_row_keeps_the_servers_held(string text, string reason)
    {
        var servers = Held();
        using var log = new LogCapture();
        Assert.False(servers.TryReplace(text));
        Assert.Equal([7, 12], servers.GetTabKeys());
        Assert.Equal("Server 12", servers.TryGetTab(12)!.Name);
        Assert.Contains(reason, log.Errors.Last());
    }

    [Fact]
    public void Rows_beyond_the_cap_are_not_read()
    {
        var text = new StringBuilder(LoginWorld.ServerTitles);
        for (int id = 1; id <= KaAssetConfig.MaxReplacedRows + 5; id++) text.Append("\r\n").Append(Row(id));
        var servers = Held();
        using var log = new LogCapture();
        Assert.True(servers.TryReplace(text.ToString()));
        Assert.Equal(KaAssetConfig.MaxReplacedRows, servers.GetTabCount());
        Assert.Equal(KaAssetConfig.MaxReplacedRows, servers.GetTabKeys()[^1]);
        Assert.Contains($"holds more than {KaAssetConfig.MaxReplacedRows} rows; the records from line {KaAssetConfig.MaxReplacedRows + 2} on", Assert.Single(log.Errors));
    }
}
