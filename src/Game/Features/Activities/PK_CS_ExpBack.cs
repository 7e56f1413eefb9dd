namespace Game.Features.Activities;

/// <summary>Takes back one entry's experience, paid with gold (0) or diamonds (1).</summary>
public sealed class PK_CS_ExpBack() : KaNetPacket(RuNetMsgType.CS_ExpBack)
{
    public sbyte ExpBackType { get; set; }
    public sbyte ExpBackMode { get; set; }

    public override void Serialize(KaWire wire)
    {
        ExpBackType = wire.Sbyte(ExpBackType);
        ExpBackMode = wire.Sbyte(ExpBackMode);
    }
}
