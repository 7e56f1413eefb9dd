namespace Game.Config;

/// <summary>The titles a hero can gain, by title id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgTitle : KaAssetConfig<RuCfgTitleTab>
{
    public const int Id = (int)RuConfigType.Title;
}
