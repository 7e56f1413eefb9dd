namespace Game.Features.Fashion;

/// <summary>Wears a fashion (<see cref="ShowStatus"/> 1) or takes it off (0).</summary>
public sealed class PK_CS_ShowOrHideFashion : KaNetPacket
{
    public PK_CS_ShowOrHideFashion() : base(RuNetMsgType.CS_ShowOrHideFashion) { }

    public int FashionId;
    public int ShowStatus;

    public override void Serialize(KaWire wire)
    {
        FashionId = wire.Int(FashionId);
        ShowStatus = wire.Int(ShowStatus);
    }
}
