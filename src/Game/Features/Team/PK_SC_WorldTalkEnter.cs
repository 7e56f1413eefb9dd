namespace Game.Features.Team;

/// <summary>Answer to joining through a recruitment message.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldTalkEnter)]
public sealed class PK_SC_WorldTalkEnter : KaNetReply
{
    public PK_SC_WorldTalkEnter() : base(RuNetMsgType.SC_WorldTalkEnter) { }
}
