using Game.Config;
using Game.Features.Activities;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Features.Refine;
using Game.Framework;

namespace Game.Story;

public sealed class GuideRuntimeVIP(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeChargePanel(dataGuide, row, true);
