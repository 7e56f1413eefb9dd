namespace Game.Features.Shop;

/// <summary>The state of a goods row, as bits.</summary>
[Flags]
public enum GoodsType
{
    DisCount = 1,
    Quota = 2,
    Normal = 4,
    TimeLimit = 8,
    None = 16,
    Vip = 32,
    Stock = 64,
    /// <summary>Set at creation; stays on every row that is shown.</summary>
    Nothing = 128,
}
