namespace Game.Features.Dungeon;

/// <summary>Asks for the lines of the current botting ground.</summary>
public sealed class PK_CS_BottingLineList() : KaNetPacket(RuNetMsgType.CS_BottingLineList);
