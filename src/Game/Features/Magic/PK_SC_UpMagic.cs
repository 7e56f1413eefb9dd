namespace Game.Features.Magic;

/// <summary>A kind's new star and mastery after a raise.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UpMagic)]
[KaWireRecord]
public sealed partial class PK_SC_UpMagic : KaNetReply
{
    public PK_SC_UpMagic() : base(RuNetMsgType.SC_UpMagic) { }

    public int MagicType { get; set; }
    public int MagicId { get; set; }
    public int MasteryVal { get; set; }
}
