namespace Game.Config;

/// <summary>Times of day written hh:mm:ss, read as seconds since midnight.</summary>
internal static class RuTimeOfDay
{
    public const int SecondsPerDay = 86400;

    /// <summary>Hours, minutes and seconds; fewer parts fail, further parts are ignored.</summary>
    public static int Seconds(string time)
    {
        var parts = RuCellParts.PlainSplit(time, ':');
        return parts.Int(0) * 3600 + parts.Int(1) * 60 + parts.Int(2);
    }
}
