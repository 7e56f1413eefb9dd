namespace Game.Core.Bag;

/// <summary>Asks for what the server pushes unasked as <see cref="PK_SC_EquipBoxInfo"/>; never sent.</summary>
public sealed class PK_CS_EquipBoxInfo() : KaNetPacket(RuNetMsgType.CS_EquipBoxInfo);
