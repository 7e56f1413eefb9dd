using Game.Config;
using Game.Features.Activities;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Features.Refine;
using Game.Framework;

namespace Game.Story;

/// <summary>Guide 39: the tower.</summary>
public sealed class GuideRuntimeTowerMap(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.TowerMap, false);
