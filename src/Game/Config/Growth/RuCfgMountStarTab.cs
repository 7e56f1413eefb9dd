namespace Game.Config;

/// <summary>One star of the mount line.</summary>
public sealed class RuCfgMountStarTab : RuCfgMagicAttrsStarTab;
