namespace Game.Config;

/// <summary>A camera shake when the hero's bullet hits, with a chance from 0 to 1.</summary>
public sealed class RuBulletShakeWrapper(float chance, float power, float time)
{
    public float Chance { get; set; } = chance;
    public float Power { get; set; } = power;
    public float Time { get; set; } = time;

    public static RuBulletShakeWrapper Parase(ReadOnlySpan<char> text)
    {
        var numbers = new RuCellNumbers(text);
        return new RuBulletShakeWrapper(numbers.Float(0), numbers.Float(1), numbers.Float(2));
    }

    public static List<RuBulletShakeWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, Parase);
}
