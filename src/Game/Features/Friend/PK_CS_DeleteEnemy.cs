namespace Game.Features.Friend;

/// <summary>Removes one enemy, or every one.</summary>
public sealed class PK_CS_DeleteEnemy() : RuAllOrOneRequest(RuNetMsgType.CS_DeleteEnemy)
{
    public sbyte IsAll { get => All; set => All = value; }
}
