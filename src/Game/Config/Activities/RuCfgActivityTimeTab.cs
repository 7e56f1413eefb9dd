using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A daily window and its week days for a timed battle mode (the family fight and the PvP modes).</summary>
public sealed class RuCfgActivityTimeTab : KaCfgTab
{
    public enum PrepareType
    {
        /// <summary>The window of the fight itself.</summary>
        Battle = 0,
        /// <summary>The window in which applications are accepted.</summary>
        Apply = 1,
    }

    public string? Name { get; private set; }
    /// <summary>The <see cref="RuDungeonType"/> number whose times the row gives.</summary>
    public int Type { get; private set; }
    public PrepareType TypePrepare { get; private set; }
    /// <summary>The window; it carries the row's week days.</summary>
    public RuTimeSlotWrapper? TimeSlot { get; private set; }
    public IReadOnlyList<int> OpenDayList { get; private set; } = Array.Empty<int>();

    protected override void EndRecord(string[] titles, KaCfgRecord record)
    {
        // The slot is given its days once here, so readers never have to write into a shared row.
        if (TimeSlot != null)
            TimeSlot.OpenDayList = OpenDayList;
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgActivityTimeTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "type", (t, c) => t.Type = Int(c) },
        { "prepareType", (t, c) => t.TypePrepare = Enum<PrepareType>(c) },
        { "time", (t, c) => t.TimeSlot = RuTimeSlotWrapper.ParseHour(c.ToString()) },
        { "openDay", (t, c) => t.OpenDayList = IntList(c) },
    };
}
