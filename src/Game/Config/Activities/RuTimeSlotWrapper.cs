namespace Game.Config;

/// <summary>
/// A daily window in seconds since midnight (server time), within one day. The open days (1 Monday to 7 Sunday)
/// are no part of the cell: readers fill them from the row's own open-day column.
/// </summary>
public sealed class RuTimeSlotWrapper
{
    public int StartTime;
    public int EndTime;
    public IReadOnlyList<int> OpenDayList = Array.Empty<int>();

    /// <summary>
    /// 'hh:mm:ss_hh:mm:ss'. A text without exactly one '_' gives the window 0 to 0; an empty, reversed or
    /// past-midnight window fails. '24:00:00' is a valid end.
    /// </summary>
    public static RuTimeSlotWrapper ParseHour(string slotStr)
    {
        var slot = new RuTimeSlotWrapper();
        var ends = (slotStr ?? "").Split('_');
        if (ends.Length != 2) return slot;
        int start = RuTimeOfDay.Seconds(ends[0]);
        int end = RuTimeOfDay.Seconds(ends[1]);
        if (start >= end || end > RuTimeOfDay.SecondsPerDay) throw new FormatException("argument error " + slotStr);
        slot.StartTime = start;
        slot.EndTime = end;
        return slot;
    }

    /// <summary>
    /// Merges overlapping and touching windows. The given list is not changed; a list of at most one window comes
    /// back as it is, and no list gives a new empty one.
    /// </summary>
    public static List<RuTimeSlotWrapper> CombineTimeSlots(List<RuTimeSlotWrapper>? sourceTimeSlots)
    {
        if (sourceTimeSlots is null) return new List<RuTimeSlotWrapper>();
        if (sourceTimeSlots.Count <= 1) return sourceTimeSlots;
        var slots = new List<RuTimeSlotWrapper?>(sourceTimeSlots);
        slots.Sort((left, right) => Compare(left!, right!));
        for (int index = 1; index < slots.Count; index++)
        {
            if (!TryCombineTimeSlots(slots[index - 1]!, slots[index]!, out var merged)) continue;
            slots[index - 1] = null;
            slots[index] = merged;
        }
        var combined = new List<RuTimeSlotWrapper>(slots.Count);
        foreach (var slot in slots)
            if (slot is not null) combined.Add(slot);
        return combined;
    }

    /// <summary>
    /// Merges when the windows overlap or touch; expects <paramref name="left"/> not to start after
    /// <paramref name="right"/>. The merged window opens on the days of both.
    /// </summary>
    public static bool TryCombineTimeSlots(RuTimeSlotWrapper left, RuTimeSlotWrapper right, out RuTimeSlotWrapper merged)
    {
        merged = new RuTimeSlotWrapper();
        if (left.StartTime != right.StartTime && left.EndTime < right.StartTime) return false;
        merged.StartTime = left.StartTime;
        merged.EndTime = Math.Max(left.EndTime, right.EndTime);
        merged.OpenDayList = UnionOfDays(left.OpenDayList, right.OpenDayList);
        return true;
    }

    public static int Compare(RuTimeSlotWrapper left, RuTimeSlotWrapper right) => left.StartTime.CompareTo(right.StartTime);

    private static List<int> UnionOfDays(IReadOnlyList<int> left, IReadOnlyList<int> right)
    {
        var days = new SortedSet<int>(left);
        days.UnionWith(right);
        return new List<int>(days);
    }
}
