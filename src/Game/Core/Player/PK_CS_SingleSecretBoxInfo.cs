namespace Game.Core.Player;

/// <summary>Registered with its type, never sent: the closed first-clear boxes arrive unasked.</summary>
public sealed class PK_CS_SingleSecretBoxInfo() : KaNetPacket(RuNetMsgType.CS_SingleSecretBoxInfo);
