namespace Game.Features.Friend;

/// <summary>Searches players by name.</summary>
public sealed class PK_CS_SearchFriend() : KaNetPacket(RuNetMsgType.CS_SearchFriend)
{
    public string Name { get; set; } = "";

    public override void Serialize(KaWire wire) => Name = wire.String(Name, FriendWire.NameBytes);
}
