namespace Game.Config;

/// <summary>Forging reels by reel id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgReel : KaAssetConfig<RuCfgReelTab>
{
    public const int Id = (int)RuConfigType.Reel;
}
