namespace Game.Features.Dungeon;

/// <summary>Registered with its type, never sent: the trial counters arrive unasked.</summary>
public sealed class PK_CS_ActiveDungeonInfo() : KaNetPacket(RuNetMsgType.CS_ActiveDungeonInfo);
