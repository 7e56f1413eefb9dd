namespace Game.Framework.Net.Messages;

/// <summary>Routed to the battle; its fields come with the feature that handles it.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleRelive)]
public sealed class PK_SC_BattleRelive() : KaNetPacket(RuNetMsgType.SC_BattleRelive);
