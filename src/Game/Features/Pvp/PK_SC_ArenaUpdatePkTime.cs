namespace Game.Features.Pvp;

/// <summary>Pushed when the challenges left or bought change.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaUpdatePkTime)]
public sealed class PK_SC_ArenaUpdatePkTime() : KaNetReply(RuNetMsgType.SC_ArenaUpdatePkTime)
{
    public sbyte LeftPkTime { get; set; }
    public sbyte BuyPkTime { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        LeftPkTime = wire.Sbyte(LeftPkTime);
        BuyPkTime = wire.Sbyte(BuyPkTime);
    }
}
