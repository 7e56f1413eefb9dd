namespace Game.Config;

/// <summary>One event of a magic globe: its kind, when the client and the battle server fire it, and its parameter.</summary>
public sealed class MagicGlobeEventWrapper
{
    public int EventType { get; set; }
    public MagicGlobeEventTriggerType ClientTriggerTimes { get; set; }
    public MagicGlobeEventTriggerType ServerTriggerTimes { get; set; }
    public string EventParam { get; set; }

    public MagicGlobeEventWrapper(int eventType, string eventParam)
    {
        EventType = eventType;
        EventParam = eventParam;
    }

    /// <summary>Entries "kind_client_server_param" at '|'; entries of another shape are skipped. An empty cell gives none.</summary>
    public static List<MagicGlobeEventWrapper>? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        var events = new List<MagicGlobeEventWrapper>();
        foreach (string entry in text.Split('|'))
        {
            string[] parts = entry.Split('_');
            if (parts.Length != 4)
                continue;
            events.Add(new MagicGlobeEventWrapper(KaStringConvert.StringToValue<int>(parts[0]), parts[3])
            {
                ClientTriggerTimes = (MagicGlobeEventTriggerType)KaStringConvert.StringToValue<int>(parts[1]),
                ServerTriggerTimes = (MagicGlobeEventTriggerType)KaStringConvert.StringToValue<int>(parts[2]),
            });
        }
        return events;
    }
}
