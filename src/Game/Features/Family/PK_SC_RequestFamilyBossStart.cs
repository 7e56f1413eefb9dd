namespace Game.Features.Family;

/// <summary>Whether the family dungeon may start; its result check tells a refusal.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RequestFamilyBossStart)]
public sealed class PK_SC_RequestFamilyBossStart : KaNetReply
{
    public PK_SC_RequestFamilyBossStart() : base(RuNetMsgType.SC_RequestFamilyBossStart) { }
}
