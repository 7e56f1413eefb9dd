namespace Game.Platform;

public sealed partial class PlatformSDK
{
    // Analytics hooks of the newbie guide: no analytics SDK takes part in this edition.

    /// <summary>Called when a guide begins.</summary>
    public void TiGuideStart(int guideId)
    {
    }

    /// <summary>Called when a guide is reported finished.</summary>
    public void TiGuideEnd(int guideId)
    {
    }
}
