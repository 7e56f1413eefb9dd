namespace Game.Config;

/// <summary>Drop previews per profession by preview id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgDropPreview : KaAssetConfig<RuCfgDropPreviewTab>
{
    public const int Id = (int)RuConfigType.DropPreview;
}
