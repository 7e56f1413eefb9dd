/*
 * Opens the first-charge panel before any charge, otherwise the VIP panel.
 */
namespace Game.Story;

public sealed class GuideRuntimeVIP(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeChargePanel(dataGuide, row, true);
