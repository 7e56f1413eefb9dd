namespace Game.Config;

/// <summary>The star chain of the treasure line.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgTreasureStar : RuCfgMagicStar<RuCfgTreasureStarTab>
{
    public const int Id = (int)RuConfigType.TreasureStar;
}
