namespace Game.Features.Activities;

/// <summary>Asks for the practice attribute list; the frame alone carries the request.</summary>
public sealed class PK_CS_PracticeAttrInfos : KaNetPacket
{
    public PK_CS_PracticeAttrInfos() : base(RuNetMsgType.CS_PracticeAttrInfos) { }
}
