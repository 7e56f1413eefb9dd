/*
 * Tests how the titles of a table are matched to column readers and how a record hands out its
 * cells. Most tests parse tab-separated text straight into a table, without the game or a file,
 * and then look at the rows and at the log captured for that test. The nested row types at the end
 * show a row built on a base row, where the derived readers come first and the base readers fill
 * the gaps.
 */
using Game.Framework.Config;
using Game.Tests.Config;
using Game.Tests.Framework;

namespace Game.Tests.ConfigMachinery;

public sealed class KaCfgColumnsTests : IDisposable
{
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    private static string Text(params string[] rows) => string.Join("\r\n", rows);

    [Fact]
    public void EachTableMatchesItsOwnTitleOrderIncludingPatternedTitles()
    {
        var first = new TestColumnsTable();
        var second = new TestColumnsTable();
        first.ParseDataFromCustomData(Text("ID\tName\tLevel\tBonus2", "1\tone\t10\t7", "2\ttwo\t20\t8"));
        // The title order differs from the first table's, and the first table is parsed again
        // afterwards, so a match kept from one table and used for the other would put cells in the
        // wrong members. The number in a Bonus title becomes the key: Bonus1 with 5 gives [1] = 5.
        second.ParseDataFromCustomData(Text("Level\tBonus1\tID\tBonus3\tName", "30\t5\t3\t6\tthree"));
        // Row 1 is read a second time, and the later record wins: its bonus goes from 7 to 9.
        first.ParseDataFromCustomData(Text("ID\tName\tLevel\tBonus2", "1\tone\t10\t9"));
        Assert.Equal(("one", 10), (first.GetTab(1)!.Name, first.GetTab(1)!.Level));
        Assert.Equal(new Dictionary<int, int> { [2] = 9 }, first.GetTab(1)!.Bonuses);
        var row = second.GetTab(3)!;
        Assert.Equal(("three", 30), (row.Name, row.Level));
        Assert.Equal(new Dictionary<int, int> { [1] = 5, [3] = 6 }, row.Bonuses);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void UnknownTitlesWarnOncePerTable()
    {
        var table = new TestColumnsTable();
        table.ParseDataFromCustomData(Text("ID\tNote\tBonusX\tLevel", "1\ta\tb\t1", "2\ta\tb\t2"));
        table.ParseDataFromCustomData(Text("ID\tNote\tBonusX\tLevel", "1\ta\tb\t1"));
        // Two parses with three records in all give two warnings, so the warning comes once for
        // each parsed text and not for each record. BonusX warns as well, having no number behind
        // Bonus.
        Assert.Equal(2, _log.Lines.Count(l => l.Text == "Unused title Note"));
        Assert.Equal(2, _log.Lines.Count(l => l.Text == "Unused title BonusX"));
        Assert.Equal(1, table.GetTab(1)!.Level);
    }

    [Theory]
    [InlineData("2\tx\tlow\t1", "Level", "low")]
    [InlineData("2\tx\t2\t1_", "Bonus4", "1_")]
    [InlineData("2\tx\t2\t", "Bonus4", "")]
    public void ABadCellIsLoggedWithItsColumnAndTheRecordSkipped(string bad, string title, string cell)
    {
        var table = new TestColumnsTable();
        table.ParseDataFromCustomData(Text("ID\tName\tLevel\tBonus4", "1\tone\t1\t1", bad, "3\tthree\t3\t3"));
        Assert.Equal([1, 3], table.GetTabKeys());
        var error = SkippedRecords.Single(_log);
        Assert.StartsWith($"Bad record in config 0 (TestColumnsTable) at line 3, column \"{title}\", cell \"{cell}\"", error);
    }

    [Theory]
    [InlineData(0, "1")]
    [InlineData(2, "")]
    [InlineData(3, "last")]
    [InlineData(4, "")]
    [InlineData(-1, "")]
    public void ARecordGivesTheCellOfAColumnWhetherSplitOrReadInItsLine(int column, string expected)
    {
        // Columns count from 0: column 2 is an empty cell, while 4 lies past the end and -1 is
        // what Array.IndexOf gives for a missing title. All three give an empty text, in both
        // forms of the record.
        const string line = "1\tone\t\tlast";
        Assert.Equal(expected, new KaCfgRecord(line.AsSpan()).CellText(column));
        Assert.Equal(expected, new KaCfgRecord(line.Split('\t')).CellText(column));
    }

    [Fact]
    public void ARowOnABaseReadsItsOwnColumnsFirstThenTheBaseAndACellReadAhead()
    {
        string[] titles = ["Value", "ID", "Note1", "Name", "Doubled"];
        var table = new DerivedTable();
        table.ParseDataFromCustomData(Text(string.Join('\t', titles), "3\t1\tx\tone\t1", "3\t2\ty\ttwo\t0"));
        var split = new DerivedRow();
        split.Read(titles, ["4", "3", "z", "three", "1"]);
        // Values are 3 doubled to 6, 3 left as it is and 4 doubled to 8, although Doubled is the
        // last column and Value the first. The ids come from the base reader, and names without
        // "base " show that the derived Name reader was used.
        Assert.Equal([(1, "one", 6), (2, "two", 3), (3, "three", 8)],
            new[] { table.GetTab(1)!, table.GetTab(2)!, split }.Select(r => (r.Id, r.Name, r.Value)));
        Assert.Empty(_log.Lines);
    }

    private abstract class BaseRow : KaCfgTab
    {
        public string Name { get; protected set; } = "";

        protected static KaCfgColumns<BaseRow> BaseColumns { get; } = new()
        {
            { "ID", (t, c) => t.Id = KaStringConvert.ToInt(c) },
            { "Name", (t, c) => t.Name = "base " + c.ToString() },
        };
    }

    // "Note..." titles are accepted unread; "Doubled" is read ahead of the record, wherever it stands.
    private sealed class DerivedRow : BaseRow
    {
        /// <summary>
        /// The function supplies readers for titles the list below does not name: the base row's
        /// reader if there is one, then Ignored for titles starting with Note, else null. Name is
        /// in both lists, and the one here wins.
        /// </summary>
        private static readonly KaCfgColumns<DerivedRow> ColumnReaders = new(title =>
            BaseColumns.ReaderOf(title) ?? (title.StartsWith("Note", StringComparison.Ordinal) ? KaCfgColumns<DerivedRow>.Ignored : null))
        {
            { "Name", (t, c) => t.Name = c.ToString() },
            { "Value", (t, c) => t.Value = (t._doubled ? 2 : 1) * KaStringConvert.ToInt(c) },
            { "Doubled", KaCfgColumns<DerivedRow>.Ignored },
        };

        /// <summary>
        /// Set by BeginRecord before the cells are read, because the Value reader depends on it and
        /// may run before the Doubled column is reached.
        /// </summary>
        private bool _doubled;

        public int Value { get; private set; }

        protected override KaCfgColumns Columns => ColumnReaders;

        protected override void BeginRecord(string[] titles, KaCfgRecord record) =>
            _doubled = record.Cell(Array.IndexOf(titles, "Doubled")) is "1";
    }

    private sealed class DerivedTable : KaAssetConfig<DerivedRow>;
}
