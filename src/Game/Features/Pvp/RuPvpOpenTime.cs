using Game.Features.Activities;

namespace Game.Features.Pvp;

/// <summary>
/// When a PvP mode opens: its opening slots from the activity-time table and the seconds until the nearest one opens
/// on the server clock, with the countdown's text. Every slot of the day counts, not only the first.
/// </summary>
public static class RuPvpOpenTime
{
    public const int DaySeconds = 86400;
    private const int WeekDays = 7;

    /// <summary>Returned while the mode is open.</summary>
    public const int Open = -1;

    /// <summary>Returned for a mode that needs the time check but has no slot: closed, with nothing to count to.</summary>
    public const int NoSlot = int.MaxValue;

    private static readonly KaWorldLocal<HashSet<RuDungeonType>> LoggedWithoutSlots = new(static () => new HashSet<RuDungeonType>());

    /// <summary>The mode's slots, each with its row's open days, overlapping ones merged.</summary>
    public static List<RuTimeSlotWrapper> GetOpenTimeSlots(RuDungeonType pvpType)
    {
        var slots = new List<RuTimeSlotWrapper>();
        if (KaGameServices.Table<RuCfgActivityTime>() is not { } table) return slots;
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id) is { TimeSlot: { } slot } row && row.Type == (int)pvpType)
                slots.Add(new RuTimeSlotWrapper { StartTime = slot.StartTime, EndTime = slot.EndTime, OpenDayList = [.. row.OpenDayList] });
        return RuTimeSlotWrapper.CombineTimeSlots(slots);
    }

    /// <summary>Seconds until the mode opens now, <see cref="Open"/> while it is open or exempt from the time check.</summary>
    public static int GetLeftOpenTime(RuDungeonType pvpType, IReadOnlyList<RuTimeSlotWrapper> slots)
    {
        var activities = KaGameServices.Data<RuDataActivities>();
        if (activities?.NeedCheckTime(pvpType) == false) return Open;
        if (slots.Count == 0)
        {
            if (LoggedWithoutSlots.Value.Add(pvpType)) KaDebug.LogWarning("PvP mode {0} has no opening time", (int)pvpType);
            return NoSlot;
        }
        return GetLeftOpenTime(slots, KaTime.TotalSecondsSinceToday(), KaTime.CaculateWeekDay());
    }

    /// <summary>
    /// Seconds from <paramref name="now"/> (seconds of the day) on <paramref name="weekDay"/> (Monday 1 to Sunday 7) to the
    /// nearest opening of any slot; <see cref="Open"/> inside a slot on one of its days. A slot without days opens a week on.
    /// </summary>
    public static int GetLeftOpenTime(IReadOnlyList<RuTimeSlotWrapper> slots, int now, int weekDay)
    {
        int nearest = NoSlot;
        foreach (var slot in slots)
        {
            int left = SecondsToOpening(slot, now, weekDay);
            if (left == Open) return Open;
            nearest = Math.Min(nearest, left);
        }
        return nearest;
    }

    private static int SecondsToOpening(RuTimeSlotWrapper slot, int now, int weekDay)
    {
        for (var days = 0; days <= WeekDays; days++)
        {
            int day = (weekDay - 1 + days) % WeekDays + 1;
            if (!slot.OpenDayList.Contains(day)) continue;
            if (days > 0 || now < slot.StartTime) return days * DaySeconds + slot.StartTime - now;
            if (now < slot.EndTime) return Open;
        }
        return WeekDays * DaySeconds + slot.StartTime - now;
    }

    /// <summary>Minutes rounded up, shown as hours and minutes from an hour on.</summary>
    public static string ToLeftTimeString(int seconds)
    {
        int minutes = ShownMinutes(seconds);
        if (minutes < 60) return RuUITools.GetLanguage("UIPvpLeftTime1", minutes);
        int hours = minutes / 60, rest = minutes % 60;
        return rest != 0 ? RuUITools.GetLanguage("UIPvpLeftTime", hours, rest) : RuUITools.GetLanguage("UIPvpLeftTime2", hours);
    }

    /// <summary>The whole minutes a countdown shows; the text changes when this does.</summary>
    public static int ShownMinutes(int seconds) => seconds / 60 + (seconds % 60 != 0 ? 1 : 0);
}
