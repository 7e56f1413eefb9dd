namespace Game.Config;

/// <summary>Story dialog lines by line id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgStoryDialog : KaAssetConfig<RuCfgStoryDialogTab>
{
    public const int Id = (int)RuConfigType.StoryDialog;
}
