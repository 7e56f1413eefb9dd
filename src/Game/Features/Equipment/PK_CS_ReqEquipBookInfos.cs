namespace Game.Features.Equipment;

/// <summary>Asks for the equipment book; the server pushes it on its own, so the client never sends this.</summary>
public sealed class PK_CS_ReqEquipBookInfos() : KaNetPacket(RuNetMsgType.CS_ReqEquipBookInfos);
