namespace Game.Config;

/// <summary>A camera shake when the hero's skill hits at <see cref="AttackIndex"/>; no chance is drawn.</summary>
public sealed class RuHitCameraShakeWrapper(int attackIndex, float power, float time)
{
    public int AttackIndex { get; set; } = attackIndex;
    public float Power { get; set; } = power;
    public float Time { get; set; } = time;

    public static RuHitCameraShakeWrapper Parase(ReadOnlySpan<char> text)
    {
        var numbers = new RuCellNumbers(text);
        return new RuHitCameraShakeWrapper(numbers.Int(0), numbers.Float(1), numbers.Float(2));
    }

    public static List<RuHitCameraShakeWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, Parase);
}
