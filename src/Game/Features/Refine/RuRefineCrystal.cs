namespace Game.Features.Refine;

/// <summary>One kind of refine crystal as the choice counts it: what a unit gives and costs, owned and chosen units.</summary>
public sealed class RuRefineCrystal(int id, int exp, int price, int num)
{
    public int Id { get; } = id;
    public int Exp { get; } = exp;
    public int Price { get; } = price;
    public int Num { get; set; } = num;
    public int SelectNum { get; set; }

    /// <summary>A unit's experience: a tenth more with a welfare card that raises refining, rounded half to even.</summary>
    public static int UnitExp(int tableExp, bool cardBonus) => (int)MathF.Round(tableExp * (cardBonus ? 1.1f : 1f), MidpointRounding.ToEven);
}
