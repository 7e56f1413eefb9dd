namespace Game.Features.Friend;

/// <summary>Asks for what a model of another player needs.</summary>
public sealed class PK_CS_PlayerInfo() : RuGuidRequest(RuNetMsgType.CS_PlayerInfo);
