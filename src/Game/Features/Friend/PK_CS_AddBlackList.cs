namespace Game.Features.Friend;

/// <summary>Puts a player on the black list.</summary>
public sealed class PK_CS_AddBlackList() : RuGuidRequest(RuNetMsgType.CS_AddBlackList);
