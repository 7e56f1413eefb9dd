namespace Game.Features.Friend;

/// <summary>Takes one player off the black list, or every one.</summary>
public sealed class PK_CS_DelBlackList() : RuAllOrOneRequest(RuNetMsgType.CS_DelBlackList)
{
    public sbyte IsAll { get => All; set => All = value; }
}
