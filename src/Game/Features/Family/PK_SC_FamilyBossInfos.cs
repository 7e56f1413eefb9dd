namespace Game.Features.Family;

/// <summary>The family bosses: entries left today, players inside, first kills and the state of each boss sent.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyBossInfos)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyBossInfos : KaNetReply
{
    public const int FirstKillPlaces = 50;

    public PK_SC_FamilyBossInfos() : base(RuNetMsgType.SC_FamilyBossInfos) { }

    public sbyte DayLeftTimer { get; set; }
    public int DungeonMemberNum { get; set; }
    /// <summary>Always all fifty places; an empty one holds 0.</summary>
    [KaWireCount(nameof(FirstKillPlaces))]
    public FirstKillBossId[] FirstKillBossIdList { get; set; } = [];
    [KaWireLengthOf(nameof(BossInfoList))]
    public int BossInfoListLen { get; set; }
    public BossInfo[] BossInfoList { get; set; } = [];

    [KaWireRecord]
    public sealed partial class FirstKillBossId : RuNetBase
    {
        public FirstKillBossId() { }

        public FirstKillBossId(int bossTableId) => BossTableId = bossTableId;

        public int BossTableId { get; set; }
    }

    /// <summary>One boss: how to apply it, its row, whether its box may be taken, and its health in thousandths (−1 killed).</summary>
    [KaWireRecord(Constructor = true)]
    public sealed partial class BossInfo : RuNetBase
    {
        public BossInfo() { }

        public sbyte UpdateType { get; set; }
        public int BossTableId { get; set; }
        public sbyte CanGotReward { get; set; }
        public int HpValue { get; set; }
    }
}
