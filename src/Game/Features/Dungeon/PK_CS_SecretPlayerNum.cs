namespace Game.Features.Dungeon;

/// <summary>Asks how many players each multi-player secret realm counts.</summary>
public sealed class PK_CS_SecretPlayerNum() : KaNetPacket(RuNetMsgType.CS_SecretPlayerNum);
