namespace Game.Features.Team;

/// <summary>Joins the team of a world-chat recruitment message.</summary>
public sealed class PK_CS_WorldTalkEnter : KaNetPacket
{
    public PK_CS_WorldTalkEnter() : base(RuNetMsgType.CS_WorldTalkEnter) { }

    public int TeamID;

    public override void Serialize(KaWire wire)
    {
        TeamID = wire.Int(TeamID);
    }
}
