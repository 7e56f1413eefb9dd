namespace Game.Config;

/// <summary>What a friend's gift brings, by gift id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgFriendGift : KaAssetConfig<RuCfgFriendGiftTab>
{
    public const int Id = (int)RuConfigType.FriendGift;
}
