/*
 * Pins down the text format of config tables: line ends, titles, cell counts, duplicate ids and
 * what is logged for each bad record. Most tests parse a few lines into the shared TestTable and
 * then compare its keys, in file order, with the captured log. The last tests use a ListTable and
 * TryReplace, which swaps in a whole list or keeps the rows held. xUnit makes a new instance for
 * each test case, so the table and the log start empty every time.
 */
using Game.Framework.Config;
using Game.Tests.Config;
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
        // Finding the row under 5 with an empty log shows that the \n of the title row's line end
        // did not spoil the ID cell.
        var row = _table.GetTab(5)!;
        Assert.Equal(("five", 3), (row.Name, row.Level));
        Assert.Equal([1, 2], row.Items);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void UnknownTitlesWarnOncePerTableAndTitlesAreNotTrimmed()
    {
        _table.ParseDataFromCustomData(Text("ID\tName \tLevel", "1\ta\t1", "2\tb\t2", "3\tc\t3"));
        Assert.Single(_log.Lines, l => l.Text == "Unused title Name ");
        // "Name " with its space does not match "Name", so the property keeps its initial empty
        // string.
        Assert.Equal("", _table.GetTab(1)!.Name);
        _table.ParseDataFromCustomData(Text("ID\tName \tLevel", "1\ta\t1"));
        // The second parse warns again: the limit of one warning holds for each parse, not for the
        // life of the table object.
        Assert.Equal(2, _log.Lines.Count(l => l.Text == "Unused title Name "));
    }

    [Fact]
    public void ARecordEndingInABareLineFeedIsLoggedAndTheNextIsStillARecord()
    {
        _table.ParseDataFromCustomData("ID\tName\tLevel\r\n1\tone\t1\r\n2\ttwo\t2\n3\tthree\t3\r\n4\tfour\t4");
        Assert.Equal([1, 2, 3, 4], _table.GetTabKeys());
        Assert.Equal("two", _table.GetTab(2)!.Name);
        var warning = Assert.Single(_log.Lines);
        Assert.Equal("Config 0 (TestTable) line 3 ends in a bare line feed; the next line is read as a record of its own.", warning.Text);
    }

    [Theory]
    [InlineData("ID\tName\tLevel\n1\tone\t1\n2\ttwo\t2\n")]
    [InlineData("ID\tName\tLevel\n1\tone\t1\n2\ttwo\t2")]
    public void RowsEndingInLineFeedsOnlyAreReadWithOneWarning(string text)
    {
        _table.ParseDataFromCustomData(text);
        Assert.Equal([1, 2], _table.GetTabKeys());
        Assert.Equal(("two", 2), (_table.GetTab(2)!.Name, _table.GetTab(2)!.Level));
        // With no \r\n at all, one warning covers the whole table instead of one for each line,
        // with or without a final line feed.
        Assert.Equal("Config 0 (TestTable) ends its rows in bare line feeds; they are read as rows.", Assert.Single(_log.Lines).Text);
    }

    [Fact]
    public void EmptyLinesBetweenRecordsAreBadRecordsOnTheirOwnLines()
    {
        _table.ParseDataFromCustomData(Text("ID\tName", "1\ta", "", "", "4\td", "", ""));
        Assert.Equal([1, 4], _table.GetTabKeys());
        // Only the two empty lines before record 4 count as bad; those after the last record are
        // ignored.
        var errors = SkippedRecords.Lines(_log, 2);
        Assert.StartsWith("Bad record in config 0 (TestTable) at line 3,", errors[0]);
        Assert.StartsWith("Bad record in config 0 (TestTable) at line 4,", errors[1]);
    }

    // The middle record lost a tab or gained one; the column named is where its cells first stand off their titles.
    [Theory]
    [InlineData("2\tb2\t1_2", "Level", "1_2", "3 of 4 cells")]
    [InlineData("2\tb\t2", "Items", "", "3 of 4 cells")]
    [InlineData("2\tb\tname\t2\t1", "Level", "name", "5 cells for 4 titles")]
    [InlineData("2\tb\t2\t1\textra\tmore", "", "extra", "6 cells for 4 titles")]
    [InlineData("2\tb\t2\t1\t", "", "", "5 cells for 4 titles")]
    public void ARecordThatLostOrGainedATabNamesTheColumnWhereItsCellsGoAstray(string record, string column, string cell, string count)
    {
        // With a tab lost, "1_2" slides under Level and fails there as a number, or the missing
        // last cell is reported as an empty Items. With a tab gained, either a shifted cell fails
        // under its title, like "name" under Level, or the first surplus cell is named with an
        // empty column. A tab at the end of the record is enough to make a fifth cell.
        _table.ParseDataFromCustomData(Text("ID\tName\tLevel\tItems", "1\ta\t1\t1", record, "3\tc\t3\t3"));
        Assert.Equal([1, 3], _table.GetTabKeys());
        var error = SkippedRecords.Single(_log);
        Assert.StartsWith($"Bad record in config 0 (TestTable) at line 3, column \"{column}\", cell \"{cell}\", row id \"2\"", error);
        Assert.Contains(count, error);
    }

    [Fact]
    public void TheFirstOfTwoEqualIdsWins()
    {
        _table.ParseDataFromCustomData(Text("ID\tName", "7\tfirst", "3\tmiddle", "7\tsecond"));
        Assert.Equal("first", _table.GetTab(7)!.Name);
        Assert.Equal([7, 3], _table.GetTabKeys());
        Assert.Contains("The key is already exist. Type is TestTable ResId is 0, Key is 7, at line 4; the first record stands and this one is skipped.", _log.Errors);
    }

    [Fact]
    public void ALaterRecordOfAnIdLeavesWhatTheTableGathersToTheFirst()
    {
        // "Aa" and "BB" share their hash, the language table's id.
        var language = Game.Tests.Config.CombatB.CfgText.Parse<Game.Config.RuCfgLanguage>("ID\tDic", "Aa\tfirst", "BB\tsecond");
        // The lookup goes by hash, so "BB" finds the row of "Aa". The refused record must not
        // overwrite that text on its way out.
        Assert.Equal("first", language.GetLanguage("BB"));
        Assert.Equal(["Language keys Aa and BB share the hash 2112; BB shows the text of Aa.",
            "The key is already exist. Type is RuCfgLanguage ResId is 0, Key is 2112, at line 3; the first record stands and this one is skipped.",
            "Config 0 RuCfgLanguage: 1 bad record skipped, 1 row read."], _log.Errors);
    }

    [Theory]
    [InlineData("ID\tName")]
    [InlineData("ID\tName\r\n")]
    [InlineData("ID\tName\r\n\r\n")]
    [InlineData("ID\tName\r")]
    public void ATitleRowAloneGivesNoRows(string text)
    {
        _table.ParseDataFromCustomData(text);
        Assert.Equal(0, _table.GetTabCount());
        // Line ends after the titles, or a lone carriage return, are not records and so cause no
        // bad record message.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void KeysKeepFileOrderAndLookupsReportMisses()
    {
        _table.ParseDataFromCustomData(Text("ID", "30", "10", "20"));
        Assert.Equal([30, 10, 20], _table.GetTabKeys());
        var walked = new List<int>();
        foreach (var row in new KaCfgRows<TestTableTab>(_table)) walked.Add(row.Id);
        // A default KaCfgRows has no table behind it; walking it must yield nothing instead of
        // throwing, so the list stays at three ids.
        foreach (var row in default(KaCfgRows<TestTableTab>)) walked.Add(row.Id);
        Assert.Equal([30, 10, 20], walked);
        Assert.False(_table.ContainsKey(11));
        // ContainsKey misses silently while GetTab logs its miss, so the empty log has to be
        // checked between the two calls.
        Assert.Empty(_log.Lines);
        Assert.Null(_table.GetTab(11));
        Assert.True(_log.Has("Faild to get tab. Key is 11"));
    }

    [Fact]
    public void ARecordGivenAsCellsIsReadByTitleAndABadCellNamesItsColumn()
    {
        var row = (TestTableTab)_table.ReadTab(["Level", "ID", "Name"], ["9", "4", "four"]);
        Assert.Equal((4, 9, "four"), (row.Id, row.Level, row.Name));
        // ReadTab throws for a bad cell and names its title, whereas parsing a whole text logs the
        // record and goes on.
        var error = Assert.Throws<KaCfgCellException>(() => _table.ReadTab(["ID", "Level"], ["4", "x"]));
        Assert.Equal(("Level", "x"), (error.Title, error.Cell));
    }

    [Theory]
    [InlineData("2\tshort", "Level", "")]
    [InlineData("2\tletter\tx1\t", "Level", "x1")]
    [InlineData("2\tlist\t1\t1_b", "Items", "1_b")]
    [InlineData("", "Name", "")]
    public void ABadRecordIsLoggedWithItsPlaceAndSkipped(string bad, string title, string cell)
    {
        // Record 1 ends in a tab, so its Items cell is present but empty, which is allowed. "2
        // short" stops after Name, so Level is the first column missing. A bad list element is
        // reported with its whole cell, "1_b". An empty line counts as a single empty cell, and
        // Name is the column named.
        _table.ParseDataFromCustomData(Text("ID\tName\tLevel\tItems", "1\tone\t1\t", bad, "3\tthree\t3\t4"));
        Assert.Equal([1, 3], _table.GetTabKeys());
        var error = SkippedRecords.Single(_log);
        Assert.StartsWith($"Bad record in config 0 (TestTable) at line 3, column \"{title}\", cell \"{cell}\"", error);
    }

    [Fact]
    public void CustomDataReplacesEveryRow()
    {
        _table.ParseDataFromCustomData(Text("ID", "1", "2"));
        _table.ParseDataFromCustomData(Text("ID", "2", "3"));
        // Id 1 is gone and id 2 is not taken for a duplicate, so the second parse starts from an
        // empty table.
        Assert.Equal([2, 3], _table.GetTabKeys());
        Assert.False(_table.ContainsKey(1));
    }

    /// <summary>A list that the server sends in place of a packaged one: it must name its own columns.</summary>
    private sealed class ListTable : KaAssetConfig<TestTableTab>
    {
        /// <summary>
        /// A replacement whose first line lacks one of these titles is refused as a whole.
        /// </summary>
        protected override IReadOnlyList<string> RequiredTitles => ["ID", "Name"];
    }

    [Fact]
    public void A_list_sent_in_place_of_the_packaged_one_replaces_its_rows_or_leaves_them_whole()
    {
        var list = new ListTable();
        Assert.True(list.TryReplace(Text("ID\tName", "1\ta", "2\tb")));
        // Titles may come in another order; the cells follow them, and the keys take the order of
        // the new list.
        Assert.True(list.TryReplace(Text("Name\tID", "c\t3", "a\t1")));
        Assert.Equal([3, 1], list.GetTabKeys());
        Assert.Empty(_log.Errors);

        Assert.False(list.TryReplace(Text("ID\tLevel", "4\t1")));
        // The only record has an ID that is not a number, so the list is refused and the rows held
        // stay.
        Assert.False(list.TryReplace(Text("ID\tName", "x\tbad")));
        Assert.Equal([3, 1], list.GetTabKeys());
        Assert.Equal("c", ((TestTableTab)list.GetTab(3)!).Name);
        var errors = _log.Errors.ToList();
        Assert.StartsWith("The list for config 0 (ListTable) has no title \"Name\" in its first line", errors[0]);
        Assert.EndsWith("; the rows held stay.", errors[^1]);
    }

    [Fact]
    public void A_sent_list_is_read_up_to_its_bound_of_rows()
    {
        var list = new ListTable();
        // One record more than the bound, with ids counting up from 1.
        var records = Enumerable.Range(1, KaAssetConfig.MaxReplacedRows + 1).Select(id => $"{id}\tn");
        Assert.True(list.TryReplace(Text(["ID\tName", .. records])));
        Assert.Equal(KaAssetConfig.MaxReplacedRows, list.GetTabCount());
        Assert.Equal(KaAssetConfig.MaxReplacedRows, list.GetTabKeys()[^1]);
        // Id n stands on line n + 1 below the titles, so the first record left out,
        // MaxReplacedRows + 1, is on line MaxReplacedRows + 2.
        Assert.Contains(_log.Errors, e => e.StartsWith($"Config 0 (ListTable) holds more than {KaAssetConfig.MaxReplacedRows} rows; the records from line {KaAssetConfig.MaxReplacedRows + 2} on are not read.", StringComparison.Ordinal));
    }
}
