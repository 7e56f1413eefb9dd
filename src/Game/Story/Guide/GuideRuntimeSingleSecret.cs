namespace Game.Story;

/// <summary>Guide 18: the single secret realm.</summary>
public sealed class GuideRuntimeSingleSecret(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.SingleSecret, false);
