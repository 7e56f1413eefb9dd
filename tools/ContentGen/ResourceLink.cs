using System.Globalization;

namespace Tools.ContentGen;

/// <summary>
/// A column of a table that names resources. <see cref="Pick"/> narrows a cell to the parts that hold ids of
/// <see cref="Role"/> (the whole cell by default); every number of six digits or more in them is an id, since the
/// cells' other numbers are times, counts and chances. <see cref="OwnerOf"/> names the user from its row (the row's
/// "name" by default).
/// </summary>
internal sealed record ResourceLink(string Table, string Column, ContentRole Role, Func<string, IEnumerable<string>>? Pick = null,
    Func<ConfigTable, int, string>? OwnerOf = null)
{
    private const int SmallestId = 100000;
    private static readonly char[] Separators = [';', '|', '_', ',', ':'];

    public IEnumerable<ResourceUse> Read(ConfigTable table)
    {
        for (int row = 0; row < table.Count; row++)
        {
            var owner = OwnerOf?.Invoke(table, row) ?? table.Cell(row, "name");
            foreach (var part in Pick?.Invoke(table.Cell(row, Column)) ?? [table.Cell(row, Column)])
                foreach (var token in part.Split(Separators))
                    if (int.TryParse(token, NumberStyles.None, CultureInfo.InvariantCulture, out int id) && id >= SmallestId)
                        yield return new ResourceUse(id, Role, owner);
        }
    }

    /// <summary>The <paramref name="index"/>-th "_" field of every ";" entry.</summary>
    public static Func<string, IEnumerable<string>> Field(int index) => cell =>
        cell.Split(';').Select(e => e.Split('_')).Where(f => f.Length > index).Select(f => f[index]);

    /// <summary>The <paramref name="index"/>-th ";" entry.</summary>
    public static Func<string, IEnumerable<string>> Entry(int index) => cell =>
        cell.Split(';') is var entries && entries.Length > index ? [entries[index]] : [];
}
