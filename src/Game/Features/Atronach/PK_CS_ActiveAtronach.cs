namespace Game.Features.Atronach;

public sealed class PK_CS_ActiveAtronach : KaNetPacket
{
    public PK_CS_ActiveAtronach() : base(RuNetMsgType.CS_ActiveAtronach) { }

    public int AtronachId;

    public override void Serialize(KaWire wire) => AtronachId = wire.Int(AtronachId);
}
