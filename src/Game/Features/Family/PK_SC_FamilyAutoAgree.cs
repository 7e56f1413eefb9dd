namespace Game.Features.Family;

/// <summary>The automatic agreement set.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyAutoAgree)]
public sealed class PK_SC_FamilyAutoAgree : KaNetReply
{
    public PK_SC_FamilyAutoAgree() : base(RuNetMsgType.SC_FamilyAutoAgree) { }

    public int AutoAgree { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        AutoAgree = wire.Short(AutoAgree);
    }
}
