namespace Game.Story;

/// <summary>Guide 19: the team secret realm.</summary>
public sealed class GuideRuntimeMultiSecret(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.MultiSecret, false);
