namespace Game.Features.Magic;

/// <summary>An object or illusion of a kind was activated.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ActiveMagic)]
[KaWireRecord]
public sealed partial class PK_SC_ActiveMagic : KaNetReply
{
    public PK_SC_ActiveMagic() : base(RuNetMsgType.SC_ActiveMagic) { }

    public int MagicType { get; set; }
    public int MagicId { get; set; }
}
