namespace Game.Features.Magic;

/// <summary>A kind's new star and mastery after a raise.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UpMagic)]
public sealed class PK_SC_UpMagic : KaNetReply
{
    public PK_SC_UpMagic() : base(RuNetMsgType.SC_UpMagic) { }

    public int MagicType { get; set; }
    public int MagicId { get; set; }
    public int MasteryVal { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MagicType = wire.Int(MagicType);
        MagicId = wire.Int(MagicId);
        MasteryVal = wire.Int(MasteryVal);
    }
}
