namespace Game.Story;

/// <summary>Guide 14: the arena, reached through a copied toggle.</summary>
public sealed class GuideRuntimeArena(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.Arena, true);
