namespace Game.Features.Mail;

/// <summary>When a mail is deleted, and how its row says the time left.</summary>
public static class RuMailDeleteTime
{
    private static readonly TimeSpan DeleteHour = TimeSpan.FromHours(4);

    /// <summary>The first 04:00 at or after the send time plus <paramref name="expireSeconds"/>.</summary>
    public static DateTime Of(DateTime sendTime, int expireSeconds)
    {
        var expiry = sendTime.AddSeconds(expireSeconds);
        var sameDay = expiry.Date + DeleteHour;
        return expiry <= sameDay ? sameDay : sameDay.AddDays(1);
    }

    public static DateTime Of(DateTime sendTime) => Of(sendTime, RuCfgConst.GetConstValue(RuConstsType.MailExpire));

    /// <summary>The row's text for the time left: whole days, else whole hours, else whole minutes, else under a minute.</summary>
    public static string Label(TimeSpan left)
    {
        int days = (int)left.TotalDays, hours = (int)left.TotalHours, minutes = (int)left.TotalMinutes;
        if (days >= 1) return RuUITools.GetLanguage("UIMail_DeleteDays", days);
        if (hours >= 1) return RuUITools.GetLanguage("UIMail_DeleteHours", hours);
        return minutes < 1 ? RuUITools.GetLanguage("UIMail_LessOneMinutes") : RuUITools.GetLanguage("UIMail_DeleteMinutes", minutes);
    }
}
