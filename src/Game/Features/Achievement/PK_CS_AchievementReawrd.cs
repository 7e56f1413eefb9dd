namespace Game.Features.Achievement;

/// <summary>Takes the reward of one achievement (type 0, by achievement id) or a points reward (type 1, by points row).</summary>
public sealed class PK_CS_AchievementReawrd() : KaNetPacket(RuNetMsgType.CS_AchievementReawrd)
{
    public sbyte AchievementRewardtype { get; set; }
    public int AchievementRewardId { get; set; }

    public override void Serialize(KaWire wire)
    {
        AchievementRewardtype = wire.Sbyte(AchievementRewardtype);
        AchievementRewardId = wire.Short(AchievementRewardId);
    }
}
