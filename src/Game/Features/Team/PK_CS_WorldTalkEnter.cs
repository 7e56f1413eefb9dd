namespace Game.Features.Team;

/// <summary>Joins the team of a world-chat recruitment message.</summary>
[KaWireRecord]
public sealed partial class PK_CS_WorldTalkEnter : KaNetPacket
{
    public PK_CS_WorldTalkEnter() : base(RuNetMsgType.CS_WorldTalkEnter) { }

    public int TeamID;
}
