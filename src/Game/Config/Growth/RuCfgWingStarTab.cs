namespace Game.Config;

/// <summary>One star of the wing line.</summary>
public sealed class RuCfgWingStarTab : RuCfgMagicAttrsStarTab;
