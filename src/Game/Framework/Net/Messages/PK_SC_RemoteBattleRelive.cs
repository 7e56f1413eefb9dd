namespace Game.Framework.Net.Messages;

/// <summary>Routed to the battle; its fields come with the feature that handles it.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RemoteBattleRelive)]
public sealed class PK_SC_RemoteBattleRelive() : KaNetPacket(RuNetMsgType.SC_RemoteBattleRelive);
