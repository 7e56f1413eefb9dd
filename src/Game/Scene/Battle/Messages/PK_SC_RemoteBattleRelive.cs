using Game.Framework.Net;

namespace Game.Scene.Battle.Messages;

/// <summary>A relive in a battle of the battle server was granted.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RemoteBattleRelive)]
public sealed class PK_SC_RemoteBattleRelive() : RuBattleReliveReply(RuNetMsgType.SC_RemoteBattleRelive);
