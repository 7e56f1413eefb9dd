namespace Game.Story;

/// <summary>Guide 39: the tower.</summary>
public sealed class GuideRuntimeTowerMap(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.TowerMap, false);
