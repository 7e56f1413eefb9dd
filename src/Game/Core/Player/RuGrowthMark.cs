namespace Game.Core.Player;

/// <summary>The bag's pages a growth marks with a red point.</summary>
public enum RuGrowthMark
{
    Cloth,
    Stone,
}
