namespace Game.Config;

/// <summary>
/// A sale or discount window of goods: two fixed dates, or two day offsets counted from the server's opening
/// (the closing day counts to its last second). Relative ends are cut to their calendar date.
/// </summary>
public sealed class RuSaleWindow
{
    private static readonly TimeSpan LastSecondOfDay = new(23, 59, 59);

    /// <summary>The window of a row without the column: limited, with every value at its default.</summary>
    public static readonly RuSaleWindow Unset = new();

    /// <summary>True for an empty cell: no window applies.</summary>
    public bool NoLimit { get; private init; }
    public bool IsRelative { get; private init; }
    public DateTime OpenTime { get; private init; }
    public DateTime CloseTime { get; private init; }
    public TimeSpan OpenTimeDelta { get; private init; }
    public TimeSpan CloseTimeDelta { get; private init; }

    /// <summary>
    /// Reads a window column once the whole row is known, so the window's kind never depends on where its column
    /// stands. A cell that breaks the form is reported under its column and the record is skipped.
    /// </summary>
    public static RuSaleWindow ReadColumn(string title, string? cell, bool isRelative, Func<string, DateTime> readDate)
    {
        if (cell is null) return Unset;
        try
        {
            return Parse(cell, isRelative, readDate);
        }
        catch (Exception ex) when (ex is FormatException or ArgumentException or OverflowException)
        {
            throw new KaCfgCellException(title, cell, ex);
        }
    }

    public static RuSaleWindow Parse(string cell, bool isRelative, Func<string, DateTime> readDate)
    {
        if (cell.Length == 0) return new RuSaleWindow { NoLimit = true, IsRelative = isRelative };
        List<string> parts = KaStringConvert.StringToList<string>(cell, '_');
        if (parts.Count < 2) throw RuCfgCells.Malformed(cell);
        if (isRelative)
        {
            return new RuSaleWindow
            {
                IsRelative = true,
                OpenTimeDelta = TimeSpan.FromDays(KaStringConvert.ToInt(parts[0])),
                CloseTimeDelta = TimeSpan.FromDays(KaStringConvert.ToInt(parts[1])) + LastSecondOfDay,
            };
        }
        return new RuSaleWindow { OpenTime = readDate(parts[0]), CloseTime = readDate(parts[1]) };
    }

    /// <summary>Year, month, day, hour, minute and second joined by '-'.</summary>
    public static DateTime SixFieldDate(string text)
    {
        List<int> fields = KaStringConvert.StringToList<int>(text, '-');
        if (fields.Count < 6) throw RuCfgCells.Malformed(text);
        return new DateTime(fields[0], fields[1], fields[2], fields[3], fields[4], fields[5], DateTimeKind.Unspecified);
    }

    /// <summary>Year, month, day, hour and minute joined by '-'.</summary>
    public static DateTime FiveFieldDate(string text) => KaStringConvert.StringToDateTime(text, '-');

    public DateTime Opening(DateTime serverOpenTime) => IsRelative ? DayOf(serverOpenTime, OpenTimeDelta) : OpenTime;

    public DateTime Closing(DateTime serverOpenTime) => IsRelative ? DayOf(serverOpenTime, CloseTimeDelta) : CloseTime;

    /// <summary>True while the time lies strictly between the opening and the closing.</summary>
    public bool HoldsStrictly(DateTime time, DateTime serverOpenTime) =>
        Opening(serverOpenTime) < time && time < Closing(serverOpenTime);

    // An opening time not yet known is the minimum date; the sum stays inside the calendar instead of throwing.
    private static DateTime DayOf(DateTime serverOpenTime, TimeSpan offset)
    {
        if (offset > DateTime.MaxValue - serverOpenTime) return DateTime.MaxValue.Date;
        if (offset < DateTime.MinValue - serverOpenTime) return DateTime.MinValue;
        return (serverOpenTime + offset).Date;
    }
}
