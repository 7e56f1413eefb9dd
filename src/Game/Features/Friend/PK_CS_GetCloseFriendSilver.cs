namespace Game.Features.Friend;

/// <summary>Collects the silver waiting from an alliance member.</summary>
public sealed class PK_CS_GetCloseFriendSilver() : RuGuidRequest(RuNetMsgType.CS_GetCloseFriendSilver);
