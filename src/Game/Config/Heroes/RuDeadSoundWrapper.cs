namespace Game.Config;

/// <summary>A death sound played with a chance from 0 to 1; a chance of 0 or less never plays.</summary>
public sealed class RuDeadSoundWrapper(int soundId, float chance)
{
    public int SoundId { get; set; } = soundId;
    public float Chance { get; set; } = chance;

    public static RuDeadSoundWrapper Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuDeadSoundWrapper(parts.Int(0), parts.Float(1));
    }
}
