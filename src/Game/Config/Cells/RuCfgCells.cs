namespace Game.Config;

/// <summary>Small cell steps that many row readers of the world tables share.</summary>
internal static class RuCfgCells
{
    /// <summary>A cell that breaks its column's form; the row reader reports it with its column and the table skips the record.</summary>
    public static FormatException Malformed(ReadOnlySpan<char> cell) => new($"\"{cell}\" does not have the column's form");

    /// <summary>
    /// A cell that names an enumeration member; an undeclared name is logged by the conversion and then read as the
    /// member's number, so any other text is a data error.
    /// </summary>
    public static T NameOrNumber<T>(ReadOnlySpan<char> cell) where T : struct, Enum
    {
        T value = KaStringConvert.NameToEnum<T>(cell);
        return KaStringConvert.IsEnumName<T>(cell) ? value : (T)Enum.ToObject(typeof(T), KaStringConvert.ToInt(cell));
    }

    /// <summary>A cell that must name a declared member exactly; a number or any other text is a data error.</summary>
    public static T DeclaredName<T>(string cell) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), cell) ? Enum.Parse<T>(cell) : throw Malformed(cell);

    /// <summary>
    /// "key_value;key_value": empty parts and pieces are skipped and numbers after the second ignored. A part with
    /// fewer than two numbers, or a key given twice, is a data error.
    /// </summary>
    public static Dictionary<int, int> IntMap(string cell)
    {
        var map = new Dictionary<int, int>();
        foreach (string part in KaStringConvert.StringToList<string>(cell, ';'))
        {
            List<int> pair = KaStringConvert.StringToList<int>(part, '_');
            if (pair.Count < 2 || !map.TryAdd(pair[0], pair[1]))
                throw Malformed(cell);
        }
        return map;
    }

    /// <summary>Stores a per-profession value once; a second column of one profession is a data error.</summary>
    public static void AddOnce<TValue>(Dictionary<RuCharJob, TValue> map, RuCharJob job, TValue value, ReadOnlySpan<char> cell)
    {
        if (!map.TryAdd(job, value))
            throw Malformed(cell);
    }

    /// <summary>The profession's item list of a cell, refused when the profession already has one.</summary>
    public static void AddItemsOnce(Dictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> map, RuCharJob job, ReadOnlySpan<char> cell) =>
        AddOnce(map, job, RuItemWrapper.ParaseList(cell), cell);

    /// <summary>The professions a per-profession column family has, one column each; their maps are made this large.</summary>
    public const int ProfessionCount = RuCharJob.Shooter - RuCharJob.Monk + 1;

    /// <summary>The profession of a title of the form prefix + 1..4, or none for any other title.</summary>
    public static RuCharJob? ProfessionOfTitle(string title, string prefix)
    {
        if (title.Length != prefix.Length + 1 || !title.StartsWith(prefix, StringComparison.Ordinal))
            return null;
        int digit = title[^1] - '0';
        if (digit < (int)RuCharJob.Monk || digit > (int)RuCharJob.Shooter)
            return null;
        return (RuCharJob)digit;
    }

    /// <summary>The reader of a per-profession items column ("showItem1" to "showItem4" for the prefix "showItem"), or none.</summary>
    public static KaCellReader<TTab>? ProfessionItemsReader<TTab>(string title, string prefix,
        Func<TTab, RuProfessionItems> items) where TTab : KaCfgTab =>
        ProfessionOfTitle(title, prefix) is { } job
            ? (t, c) =>
            {
                if (!items(t).TryAdd(job, RuItemWrapper.ParaseArray(c)))
                    throw Malformed(c);
            }
            : null;
}
