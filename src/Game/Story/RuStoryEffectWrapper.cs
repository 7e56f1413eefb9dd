namespace Game.Story;

/// <summary>A full-screen fade of the story dialog: its kind, its length and whether it ends the story.</summary>
public sealed class RuStoryEffectWrapper
{
    public const string StrType = "type";
    public const string StrTime = "time";

    public enum StoryEffectType
    {
        None = 0,
        NB = 1,
        BN = 2,
        NBN = 3,
        BlackForever = 4,
    }

    public RuStoryEffectWrapper() { }

    public RuStoryEffectWrapper(StoryEffectType type, string time) : this(type, KaStringConvert.ToFloat(time)) { }

    public RuStoryEffectWrapper(StoryEffectType type, float time, bool isEndEffect = false)
    {
        Type = type;
        Time = time;
        IsEndEffect = isEndEffect;
    }

    public StoryEffectType Type { get; set; }
    public float Time { get; set; }
    public bool IsEndEffect { get; set; }

    /// <summary>"type_time", or none for an empty text; a text that does not convert throws a format error.</summary>
    public static RuStoryEffectWrapper? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var fields = text.Split('_');
        if (fields.Length < 2) throw new FormatException($"story effect \"{text}\" needs a type and a time");
        return new RuStoryEffectWrapper((StoryEffectType)KaStringConvert.ToInt(fields[0]), fields[1]);
    }
}
