namespace Game.Config;

/// <summary>A trap's camera shake, started <see cref="DelayTime"/> after the trap is set up when the chance is above 0.</summary>
public sealed class RuTrapShakeWrapper(float chance, float delayTime, float power, float time)
{
    public float Chance { get; set; } = chance;
    public float DelayTime { get; set; } = delayTime;
    public float Power { get; set; } = power;
    public float Time { get; set; } = time;

    public static RuTrapShakeWrapper Parase(ReadOnlySpan<char> text)
    {
        var numbers = new RuCellNumbers(text);
        return new RuTrapShakeWrapper(numbers.Float(0), numbers.Float(1), numbers.Float(2), numbers.Float(3));
    }

    public static List<RuTrapShakeWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, Parase);
}
