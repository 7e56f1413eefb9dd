using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A daily window of stamina, both ends included, in server time.</summary>
public sealed class RuCfgPhysicalStrengthTab : KaCfgTab
{
    /// <summary>The start written hh:mm:ss.</summary>
    public string BegionTimeStr { get; set; } = "";

    /// <summary>The end written hh:mm:ss.</summary>
    public string EndTimeStr { get; set; } = "";

    public int PhyAddValue { get; set; }

    public int StartSecond { get; private set; }
    public int EndSecond { get; private set; }

    /// <summary>Whether the window holds that second of the day; a window whose ends meet holds exactly that second.</summary>
    public bool IsOpenAt(int secondOfDay) => StartSecond <= secondOfDay && secondOfDay <= EndSecond;

    protected override void EndRecord(string[] titles, KaCfgRecord record)
    {
        // A window that cannot be read would fail every claim later; refuse it while the table loads.
        StartSecond = SecondsOf("startTime", BegionTimeStr);
        EndSecond = SecondsOf("endTime", EndTimeStr);
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPhysicalStrengthTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "startTime", (t, c) => t.BegionTimeStr = c.ToString() },
        { "endTime", (t, c) => t.EndTimeStr = c.ToString() },
        { "physicalValues", (t, c) => t.PhyAddValue = Int(c) },
    };

    private static int SecondsOf(string title, string cell)
    {
        try
        {
            return RuTimeOfDay.Seconds(cell);
        }
        catch (FormatException ex)
        {
            throw new KaCfgCellException(title, cell, ex);
        }
    }
}
