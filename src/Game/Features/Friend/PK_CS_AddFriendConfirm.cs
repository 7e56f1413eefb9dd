namespace Game.Features.Friend;

/// <summary>Accepts one received friend request, or every one.</summary>
public sealed class PK_CS_AddFriendConfirm() : RuAllOrOneRequest(RuNetMsgType.CS_AddFriendConfirm)
{
    public sbyte AddAll { get => All; set => All = value; }
}
