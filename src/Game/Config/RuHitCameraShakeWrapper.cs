namespace Game.Config;

/// <summary>A camera shake when the hero's skill hits at <see cref="AttackIndex"/>; no chance is drawn.</summary>
public sealed class RuHitCameraShakeWrapper(int attackIndex, float power, float time)
{
    public int AttackIndex { get; set; } = attackIndex;
    public float Power { get; set; } = power;
    public float Time { get; set; } = time;

    public static RuHitCameraShakeWrapper Parase(string text)
    {
        var numbers = new RuCellNumbers(text);
        return new RuHitCameraShakeWrapper(numbers.Int(0), numbers.Float(1), numbers.Float(2));
    }

    public static List<RuHitCameraShakeWrapper> ParaseList(string text) => RuCell.ParseList(text, Parase);
}
