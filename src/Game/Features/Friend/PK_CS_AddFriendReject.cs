namespace Game.Features.Friend;

/// <summary>Refuses one received friend request, or every one.</summary>
public sealed class PK_CS_AddFriendReject() : RuAllOrOneRequest(RuNetMsgType.CS_AddFriendReject)
{
    public sbyte RejectAll { get => All; set => All = value; }
}
