namespace Game.Features.Family;

/// <summary>Starts or cancels the family's dissolving.</summary>
public sealed class PK_CS_OperateDissolveFamily : KaNetPacket
{
    public PK_CS_OperateDissolveFamily() : base(RuNetMsgType.CS_OperateDissolveFamily) { }

    public override void Serialize(KaWire wire) { }
}
