namespace Game.Scene.Battle.Messages;

/// <summary>Drinks a potion in a battle of the battle server.</summary>
public sealed class PK_CS_RemotePlayerUsePotion() : KaNetPacket(RuNetMsgType.CS_RemotePlayerUsePotion);
