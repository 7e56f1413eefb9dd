namespace Game.Features.Dungeon;

/// <summary>A chapter's pass box was taken; the rewards come with the bag's own messages.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetBattlePassBox)]
[KaWireRecord]
public sealed partial class PK_SC_GetBattlePassBox() : KaNetReply(RuNetMsgType.SC_GetBattlePassBox)
{
    public short MapId { get; set; }
    public sbyte BoxIndex { get; set; }
}
