namespace Game.Features.Dungeon;

/// <summary>The logic server's word that the fight of the running remote battle has begun.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PlayerFightStart)]
public sealed class PK_SC_PlayerFightStart : KaNetReply
{
    public PK_SC_PlayerFightStart() : base(RuNetMsgType.SC_PlayerFightStart) { }
}
