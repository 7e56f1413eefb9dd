namespace Game.Features.Magic;

/// <summary>A passive of a kind was activated.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ActivePassive)]
[KaWireRecord]
public sealed partial class PK_SC_ActivePassive : KaNetReply
{
    public PK_SC_ActivePassive() : base(RuNetMsgType.SC_ActivePassive) { }

    public int MagicType { get; set; }
    public int PassiveId { get; set; }
}
