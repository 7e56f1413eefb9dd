/*
 * Feeds one small table to the game in many damaged forms and pins down what is read, what is
 * refused and what is logged. Each case holds a name, the raw bytes of the file, the row ids
 * expected, the load result and the beginnings of the error lines in order. The test writes the
 * bytes beside a resource table in temporary content, loads the resource table and then the
 * damaged one, and compares result, rows and log. Where bad records are skipped, the load answers
 * OK if at least one record still reads and Failed if none does.
 */
using System.Text;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Tests.Resources;

namespace Game.Tests.ConfigMachinery;

/// <summary>A table file damaged in one way at a time is read as shipped, or told in a few escaped lines that name it.</summary>
public sealed class DamagedTableTests
{
    private const string Named = "Config 190001 TestTable (Config/TestTable.txt)";
    private const string BadRecordAt = "Bad record in config 190001 (TestTable) at line ";
    /// <summary>
    /// These 19 characters enter the length cases: with a tab and 16,364 more they make 16,384, the
    /// longest line still read.
    /// </summary>
    private const string Titles = "ID\tName\tLevel\tItems";
    private static readonly string[] Records = ["1\tfirst\t10\t1_2", "2\tsecond\t20\t", "3\tthird\t30\t3"];

    /// <summary>
    /// No line break follows the last line unless the last argument is empty, which is how the case
    /// of a lone title line ends its file.
    /// </summary>
    private static string Text(params string[] lines) => string.Join("\r\n", lines);

    private static byte[] Utf8(params string[] lines) => Encoding.UTF8.GetBytes(Text(lines));

    /// <summary>
    /// Must stay below Records: static fields are initialised in the order they are written, and
    /// Records would still be null if this came first.
    /// </summary>
    private static readonly byte[] Shipped = Utf8([Titles, .. Records]);

    /// <summary>
    /// GetBytes writes no byte-order mark of its own, so the preamble is put in front here.
    /// </summary>
    private static byte[] Marked(Encoding encoding) => [.. encoding.Preamble, .. encoding.GetBytes(Text([Titles, .. Records]))];

    private static byte[] Noise()
    {
        var bytes = new byte[4096];
        // The fixed seed gives the same bytes on each run. The expected message stops before the
        // column number, so the case does not depend on where the first invalid byte falls.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    public static TheoryData<string, byte[], int[], KaResult, string[]> Damaged => new()
    {
        { "as shipped", Shipped, [1, 2, 3], KaResult.OK, [] },
        { "UTF-8 behind its mark", Marked(Encoding.UTF8), [1, 2, 3], KaResult.OK, [] },
        { "UTF-16 little-endian behind its mark", Marked(Encoding.Unicode), [1, 2, 3], KaResult.OK, [] },
        { "UTF-16 big-endian behind its mark", Marked(Encoding.BigEndianUnicode), [1, 2, 3], KaResult.OK, [] },
        {
            // Every row reads, as if the column held nothing: the table is read, and read short.
            "a column gone from its titles and every record", Utf8("ID\tName\tLevel", "1\tfirst\t10", "2\tsecond\t20", "3\tthird\t30"), [1, 2, 3], KaResult.OK,
            [$"{Named} lacks the column \"Items\" its rows read; every row is read without it."]
        },
        {
            "one cell too few", Utf8(Titles, "1\tfirst\t10", Records[1], Records[2]), [2, 3], KaResult.OK,
            [BadRecordAt + "2 of Config/TestTable.txt, column \"Items\", cell \"\", row id \"1\": 3 of 4 cells.", $"{Named}: 1 bad record skipped, 2 rows read."]
        },
        {
            "the last title gone, so every record holds one cell too many", Utf8(["ID\tName\tLevel", .. Records]), [], KaResult.Failed,
            [
                $"{Named} lacks the column \"Items\" its rows read; every row is read without it.",
                BadRecordAt + "2 of Config/TestTable.txt, column \"\", cell \"1_2\", row id \"1\": 4 cells for 3 titles.",
                BadRecordAt + "3 of Config/TestTable.txt, column \"\", cell \"\", row id \"2\": 4 cells for 3 titles.",
                BadRecordAt + "4 of Config/TestTable.txt, column \"\", cell \"3\", row id \"3\": 4 cells for 3 titles.",
                $"{Named}: 3 bad records skipped, 0 rows read.",
                $"{Named} holds no record that reads; the table is not read.",
            ]
        },
        { "empty", [], [], KaResult.Failed, [$"{Named} is empty; the table is not read."] },
        { "its title line alone", Utf8(Titles, ""), [], KaResult.Failed, [$"{Named} holds no record, only its title line; the table is not read."] },
        { "random bytes", Noise(), [], KaResult.Failed, ["\"Config/TestTable.txt\": invalid UTF-8 at line 1, column "] },
        {
            "noise that decodes, its first line naming no column", Utf8("k\u001b[2J\t~", "1\t2", "3\t4"), [], KaResult.Failed,
            [$"{Named} names no column the table reads in its first line \"k\\u001B[2J\\u0009~\"; the table is not read."]
        },
        {
            "a stray byte that is not UTF-8", [.. Encoding.UTF8.GetBytes(Text(Titles, Records[0], "2\tsec")), 0xFF, .. Encoding.UTF8.GetBytes("ond\t20\t\r\n" + Records[2])],
            [], KaResult.Failed, ["\"Config/TestTable.txt\": invalid UTF-8 at line 3, column 6 (byte 42), with no byte-order mark to read it otherwise; the file is not read."]
        },
        {
            "control bytes in a cell", Utf8(Titles, Records[0], "2\tsec\u001b[2J\tx\u0007\u001b]0;\t", Records[2]), [1, 3], KaResult.OK,
            [BadRecordAt + "3 of Config/TestTable.txt, column \"Level\", cell \"x\\u0007\\u001B]0;\", row id \"2\"", $"{Named}: 1 bad record skipped, 2 rows read."]
        },
        {
            "a record of 100,000 characters", Utf8(Titles, Records[0], "2\t" + new string('x', 100_000) + "\t20\t", Records[2]), [1, 3], KaResult.OK,
            [BadRecordAt + "3 of Config/TestTable.txt, column \"\", cell \"\", row id \"2\": the line holds 100006 characters, past the 16384 a line may hold.", $"{Named}: 1 bad record skipped, 2 rows read."]
        },
        {
            "the whole file on one line", Utf8(Titles + string.Concat(Records).Replace('\t', ' ') + new string('x', 20_000)), [], KaResult.Failed,
            [$"{Named} has a first line of 20057 characters, past the 16384 a line may hold; the table is not read."]
        },
        {
            "a line of the longest length a line may hold", Utf8(Titles, Records[0], Records[1], "3\t" + new string('x', 16_378) + "\t30\t"), [1, 2, 3], KaResult.OK, []
        },
        { "a title line of the longest length a line may hold", Utf8([Titles + "\t" + new string('x', 16_364), .. Records.Select(record => record + "\t")]), [1, 2, 3], KaResult.OK, [] },
        {
            // A record without a tab is its own row id.
            "a bad record in a table of one column", Utf8("ID", "1", "x", "3"), [1, 3], KaResult.OK,
            [
                $"{Named} lacks the columns \"Name\", \"Level\", \"Items\" its rows read; every row is read without them.",
                BadRecordAt + "3 of Config/TestTable.txt, column \"ID\", cell \"x\", row id \"x\"", $"{Named}: 1 bad record skipped, 2 rows read.",
            ]
        },
        {
            "an empty line before the one record, which does not read", Utf8(Titles, "", "x\tbad\t1\t"), [], KaResult.Failed,
            [
                BadRecordAt + "2 of Config/TestTable.txt, column \"Name\", cell \"\", row id \"\": an empty line.",
                BadRecordAt + "3 of Config/TestTable.txt, column \"ID\", cell \"x\", row id \"x\"",
                $"{Named}: 2 bad records skipped, 0 rows read.",
                $"{Named} holds no record that reads; the table is not read.",
            ]
        },
        {
            "an empty line in a table of one column", Utf8("ID", "", "5"), [5], KaResult.OK,
            [
                $"{Named} lacks the columns \"Name\", \"Level\", \"Items\" its rows read; every row is read without them.",
                BadRecordAt + "2 of Config/TestTable.txt, column \"ID\", cell \"\", row id \"\": an empty line.", $"{Named}: 1 bad record skipped, 1 row read.",
            ]
        },
        {
            "a thousand bad records before a good one", Utf8([Titles, .. Enumerable.Range(1, 1000).Select(id => $"{id}\tbad\tx\t"), "1001\tgood\t1\t"]), [1001], KaResult.OK,
            [BadRecordAt + "2 of", BadRecordAt + "3 of", BadRecordAt + "4 of", BadRecordAt + "5 of", BadRecordAt + "6 of", $"{Named}: 1000 bad records skipped, 1 row read."]
        },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ATableIsReadAsShippedOrToldInAFewEscapedLinesThatNameIt(string damage, byte[] bytes, int[] rows, KaResult result, string[] errors)
    {
        // Declared before the game so that it is disposed after it; using declarations are undone
        // in reverse order.
        using var content = new TempContent();
        content.Write("Config/Resource.txt", TempContent.Table("ID ResName ResType Priority Version Size", "100001 Config/Resource 1 2 0 0", "190001 Config/TestTable 1 2 0 0"));
        // Written as bytes, not text, so that marks and invalid sequences reach the reader
        // unchanged.
        content.WriteContent("Config/TestTable.txt", bytes);
        using var game = new GameFixture(content.Options);
        var answers = new List<KaResult>();
        // The resource table has to answer first, since its second row ties id 190001 to the file
        // under test.
        game.Game.CfgManager.Load(KaCfgManager.ResourceConfigId, (_, answer) => answers.Add(answer));
        game.StepUntil(() => answers.Count == 1);
        game.Game.CfgManager.Load(TestTable.Id, (_, answer) => answers.Add(answer));
        game.StepUntil(() => answers.Count == 2);

        Assert.Equal([KaResult.OK, result], answers);
        // A table read with a line of damage is read short, which the start tells as damage.
        if (result == KaResult.OK) Assert.Equal(errors.Length > 0, game.Game.CfgManager.ReadShort(TestTable.Id));
        // A table that failed is still handed out, holding no rows, so the key check below covers
        // the failing cases too.
        var table = game.Game.CfgManager.GetConfig<TestTable>(TestTable.Id)!;
        Assert.Equal(rows, table.GetTabKeys());
        // Matching ids alone would not show a wrongly decoded or shifted cell, so one record is
        // compared by value where all three are read.
        if (result == KaResult.OK && rows.Length == 3) Assert.Equal(("second", 20), (table.GetTab(2)!.Name, table.GetTab(2)!.Level));
        var logged = game.Log.Errors.ToList();
        // A mismatch here prints the name of the damage and the whole error log. The equal count
        // also keeps the loop below from missing extra lines or running past the end.
        Assert.True(errors.Length == logged.Count, $"{damage}: {string.Join(" | ", logged)}");
        for (int i = 0; i < errors.Length; i++) Assert.StartsWith(errors[i], logged[i]);
        Assert.DoesNotContain(game.Log.Lines, line => line.Text.Any(char.IsControl));
        // An id that was not loaded gives false.
        Assert.False(game.Game.CfgManager.ReadShort(123456));
    }
}
