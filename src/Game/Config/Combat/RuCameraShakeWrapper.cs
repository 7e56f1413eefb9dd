namespace Game.Config;

/// <summary>
/// A camera shake of an active skill, queued when the skill is deployed at <see cref="AttackIndex"/>; after the
/// delay it passes its chance (0 to 1) and shakes with <see cref="Power"/> for <see cref="Time"/>.
/// </summary>
public sealed class RuCameraShakeWrapper(int attackIndex, float delayTime, float chance, float power, float time)
{
    public int AttackIndex { get; set; } = attackIndex;
    public float DelayTime { get; set; } = delayTime;
    public float Chance { get; set; } = chance;
    public float Power { get; set; } = power;
    public float Time { get; set; } = time;

    public static RuCameraShakeWrapper Parase(ReadOnlySpan<char> text)
    {
        var numbers = new RuCellNumbers(text);
        return new RuCameraShakeWrapper(numbers.Int(0), numbers.Float(1), numbers.Float(2), numbers.Float(3),
            numbers.Float(4));
    }

    public static List<RuCameraShakeWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, Parase);
}
