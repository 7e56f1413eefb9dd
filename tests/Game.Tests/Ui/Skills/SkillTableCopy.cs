/*
 * Reads the packaged skill table, replaces the requested cells in memory and returns the whole
 * text, which a test gives its fixture together with Path; the file on disk is not written.
 */
namespace Game.Tests.Ui.Skills;

/// <summary>A copy of the packaged skill table with some cells of some rows replaced, named by their column titles.</summary>
internal static class SkillTableCopy
{
    public const string Path = "Config/SkillNew.txt";

    public static string With(params (int Id, string Column, int Value)[] cells)
    {
        var file = System.IO.Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "SkillNew.txt");
        var lines = File.ReadAllLines(file);
        var titles = lines[0].Split('\t');
        foreach (var (id, column, value) in cells)
        {
            int col = Array.IndexOf(titles, column);
            Assert.True(col >= 0, $"no column {column}");
            // The tab after the id stops 1020 from matching row 10201. Index 0 is the title line
            // and -1 means not found, hence the check for above 0.
            int row = Array.FindIndex(lines, l => l.StartsWith(id + "\t", StringComparison.Ordinal));
            Assert.True(row > 0, $"no row {id}");
            var parts = lines[row].Split('\t');
            parts[col] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Storing the row back lets several cells of one row add up, such as vipLevel and
            // needLevel of 10301.
            lines[row] = string.Join('\t', parts);
        }
        return string.Join('\n', lines) + "\n";
    }
}
