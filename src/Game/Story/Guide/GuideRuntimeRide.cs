namespace Game.Story;

/// <summary>Guide 34: the mount guide, which runs as the generic steps do.</summary>
public sealed class GuideRuntimeRide(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row);
