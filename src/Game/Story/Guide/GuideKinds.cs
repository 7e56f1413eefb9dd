namespace Game.Story;

/// <summary>The panels the guide kinds look at.</summary>
public static class GuideKinds
{
    public const int BagPanel = 700136, GemstonePanel = 700185, FirstChargePanel = 700124, VipPanel = 700186;
}
