namespace Game.Features.Friend;

/// <summary>A request whose whole body is the id of the player it is about.</summary>
public abstract class RuGuidRequest(RuNetMsgType msgType) : KaNetPacket(msgType)
{
    public long Guid { get; set; }

    public override void Serialize(KaWire wire) => Guid = wire.Long(Guid);
}
