using Game.Framework;

namespace Game.Features.Family;

// The ground of a family battle: the rival, the ground entered, its details and the notices of the fight.
public partial class RuDataFamilyFight
{
    /// <summary>The family fight the hero's family is in.</summary>
    public sealed class FamilyFightStateInfo
    {
        public string VsFamilyName = "";
    }

    public FamilyFightStateInfo FamilyFightState { get; } = new();

    /// <summary>The guild-map row of the ground the hero entered.</summary>
    public int EnterGroundId { get; set; }

    /// <summary>Asks the server for the details of the ground entered.</summary>
    public sealed class OpReqFamilyFightGroundDetails : KaDataOperate;

    public sealed class EventFamilyFightGroundDetails : KaDataEvent
    {
        public long leftTime;
        public int selfFamilyMemberNum, vsFamilyMemberNum;
        public int selfFamilyOccupyMapNum, vsFamilyOccupyMapNum;
        public int selfFamilyKillNum, vsFamilyKillNum;
        public int selfKillNum, selfGetFlagNum;
        public int leftSupportNum, SumSupportNum;
        public int leftBattleNum, resumeBattleNumTime;
    }

    public sealed class EventFamilyFightOver : KaDataEvent;

    public sealed class EventFamilyFightGetSupport(bool isSelf) : KaDataEvent
    {
        public bool isSelf = isSelf;
    }

    /// <summary>Minutes and seconds, "mm:ss".</summary>
    public static string LeftTimeToString(int seconds) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
}
