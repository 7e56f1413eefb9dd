namespace Game.Features.Dungeon;

/// <summary>The PvP match ended, found or not; arrives unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PvpMatching)]
public sealed class PK_SC_PvpMatching : KaNetReply
{
    public PK_SC_PvpMatching() : base(RuNetMsgType.SC_PvpMatching) { }
}
