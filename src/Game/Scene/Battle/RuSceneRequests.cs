namespace Game.Scene.Battle;

/// <summary>
/// What the scene asks of the areas above it: tips and questions to the player, panels, the scene's story events, the
/// channel's mission report and the opening views. The scene raises them through the battle module
/// (<see cref="RuDataBattle.SendEvent"/>) and names none of those areas; their hearers (<see cref="KaDataHearer"/>)
/// answer them.
/// </summary>
[KaDataType(RuDataType.Battle)]
public static class RuSceneRequests
{
    /// <summary>A toast of the language key's text, its placeholders filled with the arguments.</summary>
    public sealed class EventHint(string key, params object?[] args) : KaDataEvent
    {
        public string Key { get; } = key;
        public object?[] Args { get; } = args;
    }

    /// <summary>A toast of a text the player reads as it stands, or in his language where the table has it.</summary>
    public sealed class EventHintText(string text) : KaDataEvent
    {
        public string Text { get; } = text;
    }

    /// <summary>
    /// A two-button question in language keys: the left button only closes it, the right one confirms. The text's
    /// arguments are language keys themselves when <see cref="ArgsAreKeys"/> (an empty one stays empty).
    /// </summary>
    public sealed class EventAsk(Action onConfirm, string leftKey, string rightKey, string textKey, params object?[] textArgs) : KaDataEvent
    {
        public Action OnConfirm { get; } = onConfirm;
        public string LeftKey { get; } = leftKey;
        public string RightKey { get; } = rightKey;
        public string TextKey { get; } = textKey;
        public object?[] TextArgs { get; } = textArgs;
        public bool ArgsAreKeys { get; init; }
    }

    /// <summary>The game module's panel, behind the module's opening rules, with the command carried.</summary>
    public sealed class EventModulePanel(int module, object? cmd) : KaDataEvent
    {
        public int Module { get; } = module;
        public object? Cmd { get; } = cmd;
    }

    /// <summary>Every event of the scene's set plays.</summary>
    public sealed class EventPlaySceneEventSet(int setId) : KaDataEvent
    {
        public int SetId { get; } = setId;
    }

    /// <summary>One event of the scene's set plays, under the id it is stopped by.</summary>
    public sealed class EventPlaySceneEvent(int setId, int eventId, int eventGuid) : KaDataEvent
    {
        public int SetId { get; } = setId;
        public int EventId { get; } = eventId;
        public int EventGuid { get; } = eventGuid;
    }

    public sealed class EventStopSceneEvent(int eventGuid) : KaDataEvent
    {
        public int EventGuid { get; } = eventGuid;
    }

    /// <summary>A story map was played; the channel learns of it.</summary>
    public sealed class EventStoryMissionPlayed(string missionId, bool won) : KaDataEvent
    {
        public string MissionId { get; } = missionId;
        public bool Won { get; } = won;
    }

    /// <summary>The hero's looks stand: the town's city view (<see cref="IsCity"/>) or the world map's entry view may play.</summary>
    public sealed class EventViewReady(bool isCity) : KaDataEvent
    {
        public bool IsCity { get; } = isCity;
    }
}
