namespace Game.Features.Activities;

/// <summary>A limited activity opened (1) or closed, and when it opened (seconds since 1970, UTC).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LimitActivityIsOpen)]
public sealed class PK_SC_LimitActivityIsOpen() : KaNetReply(RuNetMsgType.SC_LimitActivityIsOpen)
{
    public int LimitActivieId { get; set; }
    public sbyte IsOpen { get; set; }
    public long OpenTime { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        LimitActivieId = wire.Int(LimitActivieId);
        IsOpen = wire.Sbyte(IsOpen);
        OpenTime = wire.Long(OpenTime);
    }
}
