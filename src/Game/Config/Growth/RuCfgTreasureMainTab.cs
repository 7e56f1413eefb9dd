/*
 * Carries no columns of its own; TreasureType only renames the inherited TypeNumber.
 */
namespace Game.Config;

/// <summary>One treasure stage.</summary>
public sealed class RuCfgTreasureMainTab : RuCfgMagicCarriedMainTab
{
    public int TreasureType => TypeNumber;
}
