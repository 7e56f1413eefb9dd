namespace Game.Config;

/// <summary>Daily windows and week days of the timed battle modes.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgActivityTime : KaAssetConfig<RuCfgActivityTimeTab>
{
    public const int Id = (int)RuConfigType.ActivityTime;

    /// <summary>The first row in the file of a dungeon type and window kind, or none.</summary>
    public RuCfgActivityTimeTab? FindRow(int dungeonType, RuCfgActivityTimeTab.PrepareType prepare)
    {
        foreach (int key in GetTabKeys())
        {
            if (GetTab(key) is RuCfgActivityTimeTab tab && tab.Type == dungeonType && tab.TypePrepare == prepare)
                return tab;
        }
        return null;
    }

    /// <summary>The windows of every row of a dungeon type, merged; a new list each time, each window with its week days.</summary>
    public List<RuTimeSlotWrapper> GetCombinedTimeSlots(int dungeonType)
    {
        var slots = new List<RuTimeSlotWrapper>();
        foreach (int key in GetTabKeys())
        {
            if (GetTab(key) is RuCfgActivityTimeTab { TimeSlot: { } slot } tab && tab.Type == dungeonType)
                slots.Add(slot);
        }
        return RuTimeSlotWrapper.CombineTimeSlots(slots);
    }
}
