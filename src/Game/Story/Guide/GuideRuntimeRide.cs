using Game.Config;
using Game.Features.Activities;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Features.Refine;
using Game.Framework;

namespace Game.Story;

/// <summary>Guide 34: the mount guide, which runs as the generic steps do.</summary>
public sealed class GuideRuntimeRide(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row);
