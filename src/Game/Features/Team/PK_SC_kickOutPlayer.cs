namespace Game.Features.Team;

/// <summary>A member was removed by the leader.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_kickOutPlayer)]
public sealed class PK_SC_kickOutPlayer : KaNetReply
{
    public PK_SC_kickOutPlayer() : base(RuNetMsgType.SC_kickOutPlayer) { }
}
