namespace Game.Scene.Battle.Messages;

/// <summary>Registered with its type, never sent: the server announces drops unasked.</summary>
public sealed class PK_CS_ShowDropItemModel() : KaNetPacket(RuNetMsgType.CS_ShowDropItemModel);
