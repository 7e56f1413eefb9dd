namespace Game.Features.Friend;

/// <summary>Asks up to ten players to become friends; slots naming no player carry 0.</summary>
public sealed class PK_CS_AddFriendRequest() : KaNetPacket(RuNetMsgType.CS_AddFriendRequest)
{
    public const int Slots = 10;

    public PlayerVo[] PlayerList { get; set; } = new PlayerVo[Slots];

    public override void Serialize(KaWire wire) => PlayerList = wire.Records(PlayerList, Slots);

    public sealed class PlayerVo : RuNetGuidVo;
}
