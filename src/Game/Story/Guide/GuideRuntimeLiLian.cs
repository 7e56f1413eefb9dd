using Game.Config;
using Game.Features.Activities;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Features.Refine;
using Game.Framework;

namespace Game.Story;

/// <summary>Guide 15: the trial road.</summary>
public sealed class GuideRuntimeLiLian(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.Lilian, false);
