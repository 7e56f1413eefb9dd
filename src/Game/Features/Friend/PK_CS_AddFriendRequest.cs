namespace Game.Features.Friend;

/// <summary>Asks up to ten players to become friends; slots naming no player carry 0.</summary>
[KaWireRecord]
public sealed partial class PK_CS_AddFriendRequest() : KaNetPacket(RuNetMsgType.CS_AddFriendRequest)
{
    public const int Slots = 10;

    [KaWireCount(nameof(Slots))]
    public PlayerVo[] PlayerList { get; set; } = new PlayerVo[Slots];

    public sealed class PlayerVo : RuNetGuidVo;
}
