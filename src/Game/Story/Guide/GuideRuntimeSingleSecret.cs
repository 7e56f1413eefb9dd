using Game.Config;
using Game.Features.Activities;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Features.Refine;
using Game.Framework;

namespace Game.Story;

/// <summary>Guide 18: the single secret realm.</summary>
public sealed class GuideRuntimeSingleSecret(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.SingleSecret, false);
