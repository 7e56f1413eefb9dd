namespace Game.Features.Magic;

/// <summary>A passive of a kind was activated.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ActivePassive)]
public sealed class PK_SC_ActivePassive : KaNetReply
{
    public PK_SC_ActivePassive() : base(RuNetMsgType.SC_ActivePassive) { }

    public int MagicType { get; set; }
    public int PassiveId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MagicType = wire.Int(MagicType);
        PassiveId = wire.Int(PassiveId);
    }
}
