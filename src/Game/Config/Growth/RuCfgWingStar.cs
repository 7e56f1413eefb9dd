namespace Game.Config;

/// <summary>The star chain of the wing line.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgWingStar : RuCfgMagicStar<RuCfgWingStarTab>
{
    public const int Id = (int)RuConfigType.WingStar;
}
