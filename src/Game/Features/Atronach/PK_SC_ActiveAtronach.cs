namespace Game.Features.Atronach;

[KaNetMsgPortal(RuNetMsgType.SC_ActiveAtronach)]
public sealed class PK_SC_ActiveAtronach : KaNetReply
{
    public PK_SC_ActiveAtronach() : base(RuNetMsgType.SC_ActiveAtronach) { }

    public int AtronachId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        AtronachId = wire.Int(AtronachId);
    }
}
