namespace Game.Config;

/// <summary>Battle emoticons by id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEmoticon : KaAssetConfig<RuCfgEmoticonTab>
{
    public const int Id = (int)RuConfigType.Emoticon;
}
