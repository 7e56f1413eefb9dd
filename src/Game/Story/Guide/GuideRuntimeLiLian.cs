namespace Game.Story;

/// <summary>Guide 15: the trial road.</summary>
public sealed class GuideRuntimeLiLian(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.Lilian, false);
