using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// A row of the limited events with a time window: "open_close", each either a day count from the event's start
/// (relative form, "timeType" 2) or "year-month-day-hour-minute-second" (absolute form). Dates carry no time zone:
/// compare them with the server clock in the server's zone.
/// </summary>
public abstract class RuCfgTimedActivityTab : KaCfgTab
{
    private const string TimeTypeTitle = "timeType";
    private const int RelativeTimeType = 2;

    public bool IsRelative { get; private set; }
    public DateTime OpenTime { get; private set; }
    public DateTime CloseTime { get; private set; }
    public TimeSpan OpenTimeDelta { get; private set; }
    public TimeSpan CloseTimeDelta { get; private set; }

    /// <summary>The time of day at which a relative window closes on its last day.</summary>
    protected abstract TimeSpan CloseTimeOfDay { get; }

    /// <summary>"timeType" (read ahead of the record) and the event window "activityTime", read after a row's own columns.</summary>
    protected static KaCfgColumns<RuCfgTimedActivityTab> WindowColumns { get; } = new()
    {
        { TimeTypeTitle, KaCfgColumns<RuCfgTimedActivityTab>.Ignored },
        { "activityTime", (t, c) => t.ReadWindow(c) },
    };

    // "timeType" is read ahead of the other columns, so the form of a time cell never depends on where it stands.
    protected override void BeginRecord(string[] titles, KaCfgRecord record)
    {
        int index = Array.IndexOf(titles, TimeTypeTitle);
        if (index < 0) return;
        var cell = record.Cell(index);
        try
        {
            IsRelative = Int(cell) == RelativeTimeType;
        }
        catch (FormatException ex)
        {
            throw new KaCfgCellException(TimeTypeTitle, cell.ToString(), ex);
        }
    }

    private void ReadWindow(ReadOnlySpan<char> cell)
    {
        if (IsRelative)
            (OpenTimeDelta, CloseTimeDelta) = ReadRelative(cell);
        else
            (OpenTime, CloseTime) = ReadAbsolute(cell);
    }

    /// <summary>Relative form: the opening day and the closing day at <see cref="CloseTimeOfDay"/>.</summary>
    protected (TimeSpan Open, TimeSpan Close) ReadRelative(ReadOnlySpan<char> cell)
    {
        (string open, string close) = Pieces(cell);
        return (TimeSpan.FromDays(Int(open)), TimeSpan.FromDays(Int(close)) + CloseTimeOfDay);
    }

    protected static (DateTime Open, DateTime Close) ReadAbsolute(ReadOnlySpan<char> cell)
    {
        (string open, string close) = Pieces(cell);
        return (Date(open), Date(close));
    }

    private static (string Open, string Close) Pieces(ReadOnlySpan<char> cell)
    {
        List<string> pieces = TextList(cell, '_');
        if (pieces.Count < 2)
            throw RuCfgCells.Malformed(cell);
        return (pieces[0], pieces[1]);
    }

    // A date that does not exist (month 13, 30 February) throws ArgumentOutOfRangeException, which the row reader reports.
    private static DateTime Date(string text)
    {
        List<int> parts = IntList(text, '-');
        if (parts.Count < 6)
            throw RuCfgCells.Malformed(text);
        return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], DateTimeKind.Unspecified);
    }
}
