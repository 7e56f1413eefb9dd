namespace Game.Features.Friend;

/// <summary>A reply saying that every entry of a list (<see cref="IsAll"/> 1) or only the player <see cref="Guid"/> was removed.</summary>
public abstract class RuAllOrOneReply(RuNetMsgType msgType) : KaNetReply(msgType)
{
    public sbyte IsAll { get; set; }
    public long Guid { get; set; }

    public bool RemovedAll => IsAll == 1;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        IsAll = wire.Sbyte(IsAll);
        Guid = wire.Long(Guid);
    }
}
