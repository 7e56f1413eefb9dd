namespace Game.Features.Family;

/// <summary>A support arrived: SelfOrOther 0 for the hero's own family.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyFightGetSupport)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyFightGetSupport : KaNetReply
{
    public PK_SC_FamilyFightGetSupport() : base(RuNetMsgType.SC_FamilyFightGetSupport) { }

    public int SelfOrOther { get; set; }
}
