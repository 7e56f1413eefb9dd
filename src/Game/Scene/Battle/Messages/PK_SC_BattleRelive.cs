using Game.Framework.Net;

namespace Game.Scene.Battle.Messages;

/// <summary>A relive in a local battle was granted.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleRelive)]
public sealed class PK_SC_BattleRelive() : RuBattleReliveReply(RuNetMsgType.SC_BattleRelive);
