namespace Game.Scene.Battle.Messages;

/// <summary>The pair of the alliance name sync; the client never sends it.</summary>
public sealed class PK_CS_SyncAllianceInfo() : KaNetPacket(RuNetMsgType.CS_SyncAllianceInfo);
