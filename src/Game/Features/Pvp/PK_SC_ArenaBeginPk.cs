namespace Game.Features.Pvp;

/// <summary>Whether a challenge began; the code says why not (<see cref="RuDataArena.ArenaBeginPk"/>).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaBeginPk)]
public sealed class PK_SC_ArenaBeginPk() : KaNetReply(RuNetMsgType.SC_ArenaBeginPk);
