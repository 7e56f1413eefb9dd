namespace Game.Features.Achievement;

/// <summary>Takes the reward of one achievement (type 0, by achievement id) or a points reward (type 1, by points row).</summary>
[KaWireRecord]
public sealed partial class PK_CS_AchievementReawrd() : KaNetPacket(RuNetMsgType.CS_AchievementReawrd)
{
    public sbyte AchievementRewardtype { get; set; }
    [KaWire(As = typeof(short))]
    public int AchievementRewardId { get; set; }
}
