namespace Game.Features.Family;

/// <summary>The applications to join the hero's family.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RequestJoinFamilyList)]
public sealed class PK_SC_RequestJoinFamilyList : KaNetReply
{
    public PK_SC_RequestJoinFamilyList() : base(RuNetMsgType.SC_RequestJoinFamilyList) { }

    public RuFamilyRequestRecord[] RequestInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RequestInfoList = wire.List(RequestInfoList);
    }
}
