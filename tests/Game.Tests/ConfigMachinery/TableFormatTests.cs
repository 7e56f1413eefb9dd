using Game.Framework.Config;
using Game.Tests.Framework;

namespace Game.Tests.ConfigMachinery;

public sealed class TableFormatTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly TestTable _table = new();

    public void Dispose() => _log.Dispose();

    private static string Text(params string[] rows) => string.Join("\r\n", rows);

    [Fact]
    public void LineFeedsNeverReachTheFirstCell()
    {
        _table.ParseDataFromCustomData(Text("ID\tName\tLevel\tItems", "5\tfive\t3\t1_2"));
        var row = _table.GetTab(5)!;
        Assert.Equal(("five", 3), (row.Name, row.Level));
        Assert.Equal([1, 2], row.Items);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void UnknownTitlesWarnOncePerRecordAndTitlesAreNotTrimmed()
    {
        _table.ParseDataFromCustomData(Text("ID\tName \tLevel", "1\ta\t1", "2\tb\t2"));
        Assert.Equal(2, _log.Lines.Count(l => l.Text == "Unused title Name "));
        Assert.Equal("", _table.GetTab(1)!.Name);
    }

    [Fact]
    public void TheFirstOfTwoEqualIdsWins()
    {
        _table.ParseDataFromCustomData(Text("ID\tName", "7\tfirst", "3\tmiddle", "7\tsecond"));
        Assert.Equal("first", _table.GetTab(7)!.Name);
        Assert.Equal([7, 3], _table.GetTabKeys());
        Assert.Contains("The key is already exist. Type is TestTable ResId is 0, Key is 7", _log.Errors);
    }

    [Theory]
    [InlineData("ID\tName")]
    [InlineData("ID\tName\r\n")]
    [InlineData("ID\tName\r\n\r\n")]
    public void ATitleRowAloneGivesNoRows(string text)
    {
        _table.ParseDataFromCustomData(text);
        Assert.Equal(0, _table.GetTabCount());
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void KeysKeepFileOrderAndLookupsReportMisses()
    {
        _table.ParseDataFromCustomData(Text("ID", "30", "10", "20"));
        Assert.Equal([30, 10, 20], _table.GetTabKeys());
        Assert.False(_table.ContainsKey(11));
        Assert.Empty(_log.Lines);
        Assert.Null(_table.GetTab(11));
        Assert.True(_log.Has("Faild to get tab. Key is 11"));
    }

    [Theory]
    [InlineData("2\tshort", "Level", "")]
    [InlineData("2\tletter\tx1\t", "Level", "x1")]
    [InlineData("2\tlist\t1\t1_b", "Items", "1_b")]
    [InlineData("", "Name", "")]
    public void ABadRecordIsLoggedWithItsPlaceAndSkipped(string bad, string title, string cell)
    {
        _table.ParseDataFromCustomData(Text("ID\tName\tLevel\tItems", "1\tone\t1\t", bad, "3\tthree\t3\t4"));
        Assert.Equal([1, 3], _table.GetTabKeys());
        var error = Assert.Single(_log.Errors);
        Assert.StartsWith($"Bad record in config 0 (TestTable) at line 3, column \"{title}\", cell \"{cell}\"", error);
    }

    [Fact]
    public void CustomDataReplacesEveryRow()
    {
        _table.ParseDataFromCustomData(Text("ID", "1", "2"));
        _table.ParseDataFromCustomData(Text("ID", "2", "3"));
        Assert.Equal([2, 3], _table.GetTabKeys());
        Assert.False(_table.ContainsKey(1));
    }

    [Fact]
    public void CellsBeyondTheLastTitleAreIgnored()
    {
        _table.ParseDataFromCustomData(Text("ID\tName", "1\ta\textra\tmore"));
        Assert.Equal("a", _table.GetTab(1)!.Name);
        Assert.Empty(_log.Lines);
    }
}
