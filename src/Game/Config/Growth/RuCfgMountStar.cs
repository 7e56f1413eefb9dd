namespace Game.Config;

/// <summary>The star chain of the mount line.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMountStar : RuCfgMagicStar<RuCfgMountStarTab>
{
    public const int Id = (int)RuConfigType.MountStar;
}
