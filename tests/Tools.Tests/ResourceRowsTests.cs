using Tools.AtlasGen;

namespace Tools.Tests;

/// <summary>The generator rewrites only its own rows of the shared resource table.</summary>
public sealed class ResourceRowsTests
{
    private const string Title = "ID\tResName\tResType\tPriority\tVersion\tSize";
    private static readonly UiResource[] Owned = [new(800200, "Ui/Atlas/Common", 8), new(700001, "Ui/UIRoot2D", 7)];

    public static TheoryData<string[], string[]> Tables => new()
    {
        // Stale rows are replaced by one sorted block where the first of them stood; other rows keep their order.
        {
            [Title, "100006\tConfig/PlayerInfo\t1\t2\t0\t0", "800200\tUi/Atlas/Old\t8\t2\t0\t0", "100003\tConfig/Language\t1\t2\t0\t0", "700001\tUi/UIRoot2D\t7\t2\t0\t0"],
            [Title, "100006\tConfig/PlayerInfo\t1\t2\t0\t0", "700001\tUi/UIRoot2D\t7\t2\t0\t0", "800200\tUi/Atlas/Common\t8\t2\t0\t0", "100003\tConfig/Language\t1\t2\t0\t0"]
        },
        // Without rows of its own the block goes to the end; unreadable lines are not taken for rows.
        {
            [Title, "# a comment", "100003\tConfig/Language\t1\t2\t0\t0"],
            [Title, "# a comment", "100003\tConfig/Language\t1\t2\t0\t0", "700001\tUi/UIRoot2D\t7\t2\t0\t0", "800200\tUi/Atlas/Common\t8\t2\t0\t0"]
        },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void OwnedRowsBecomeOneSortedBlock(string[] table, string[] expected) =>
        Assert.Equal(expected, ResourceRows.Merge(table, Owned));

    [Fact]
    public void TheFileKeepsItsLineEndings()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, Title + "\r\n100003\tConfig/Language\t1\t2\t0\t0");
            ResourceRows.Update(path, Owned);
            Assert.Equal(Title + "\r\n100003\tConfig/Language\t1\t2\t0\t0\r\n700001\tUi/UIRoot2D\t7\t2\t0\t0\r\n800200\tUi/Atlas/Common\t8\t2\t0\t0",
                File.ReadAllText(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
