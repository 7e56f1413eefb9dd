namespace Game.Features.Fashion;

/// <summary>Wears a fashion (<see cref="ShowStatus"/> 1) or takes it off (0).</summary>
[KaWireRecord]
public sealed partial class PK_CS_ShowOrHideFashion : KaNetPacket
{
    public PK_CS_ShowOrHideFashion() : base(RuNetMsgType.CS_ShowOrHideFashion) { }

    public int FashionId;
    public int ShowStatus;
}
