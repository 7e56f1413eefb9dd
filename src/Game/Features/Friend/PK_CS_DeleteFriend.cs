namespace Game.Features.Friend;

/// <summary>Deletes a friend.</summary>
public sealed class PK_CS_DeleteFriend() : RuGuidRequest(RuNetMsgType.CS_DeleteFriend);
