namespace Game.Features.Equipment;

/// <summary>Asks for the set activity's state; the server pushes it on its own, so the client never sends this.</summary>
public sealed class PK_CS_ReqEquipSetActivity() : KaNetPacket(RuNetMsgType.CS_ReqEquipSetActivity);
