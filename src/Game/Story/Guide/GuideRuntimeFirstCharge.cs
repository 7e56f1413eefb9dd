/*
 * Passes false, so a player who has already charged sees no panel.
 */
namespace Game.Story;

public sealed class GuideRuntimeFirstCharge(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeChargePanel(dataGuide, row, false);
