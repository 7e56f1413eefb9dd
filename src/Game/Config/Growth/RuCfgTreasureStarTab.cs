namespace Game.Config;

/// <summary>One star of the treasure line.</summary>
public sealed class RuCfgTreasureStarTab : RuCfgMagicPassiveStarTab;
