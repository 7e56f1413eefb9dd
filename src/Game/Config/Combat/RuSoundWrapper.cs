namespace Game.Config;

/// <summary>A sound of an active skill; one entry of each sound group is picked at random when the skill runs.</summary>
public sealed class RuSoundWrapper(int soundGroupId, int soundResId, float delayTime, bool isLoop)
{
    public int SoundGroupId { get; set; } = soundGroupId;
    public int SoundResId { get; set; } = soundResId;
    public float DelayTime { get; set; } = delayTime;
    public bool IsLoop { get; set; } = isLoop;

    public static RuSoundWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuSoundWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuSoundWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        return new RuSoundWrapper(parts.Int(0), parts.Int(1), parts.Float(2), parts.Flag(3));
    }
}
