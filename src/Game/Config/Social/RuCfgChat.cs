namespace Game.Config;

/// <summary>Chat channels by <see cref="RuChatChannelType"/>.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgChat : KaAssetConfig<RuCfgChatTab>
{
    public const int Id = (int)RuConfigType.Chat;
}
