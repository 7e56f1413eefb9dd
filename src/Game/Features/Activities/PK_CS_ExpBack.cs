namespace Game.Features.Activities;

/// <summary>Takes back one entry's experience, paid with gold (0) or diamonds (1).</summary>
[KaWireRecord]
public sealed partial class PK_CS_ExpBack() : KaNetPacket(RuNetMsgType.CS_ExpBack)
{
    public sbyte ExpBackType { get; set; }
    public sbyte ExpBackMode { get; set; }
}
