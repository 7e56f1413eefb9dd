namespace Game.Config;

/// <summary>The scene effect of a trap's activation and the seconds it lives.</summary>
public sealed class RuTrapEffectWrapper(int effectResId, float effectLife)
{
    public int EffectResID = effectResId;
    public float EffectLife = effectLife;

    public static RuTrapEffectWrapper Parase(string text)
    {
        var numbers = new RuCellNumbers(text);
        return new RuTrapEffectWrapper(numbers.Int(0), numbers.Float(1));
    }
}
