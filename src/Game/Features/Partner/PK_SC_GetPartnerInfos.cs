namespace Game.Features.Partner;

/// <summary>The owned partners' state: the whole list, or with <see cref="MsgFlag"/> 1 the partners just obtained.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetPartnerInfos)]
[KaWireRecord]
public sealed partial class PK_SC_GetPartnerInfos : KaNetReply
{
    /// <summary>One owned partner.</summary>
    [KaWireRecord]
    public sealed partial class PartnerInfo : RuNetBase
    {
        /// <summary>1 while the partner follows the hero.</summary>
        public sbyte FollowState { get; set; }
        /// <summary>Battle slot 0 to 2; negative for none.</summary>
        public sbyte BattleOrder { get; set; }
        public int PartnerId { get; set; }
        public int Level { get; set; }
        public int FightPower { get; set; }
        public int StarLevel { get; set; }
        public sbyte Realm { get; set; }
        public int RealmLevel { get; set; }
        public int Exp { get; set; }

        public PartnerInfo() { }

        public PartnerInfo(sbyte followState, sbyte battleOrder, int partnerId, int level, int fightPower, int starLevel, sbyte realm,
            int realmLevel, int exp)
        {
            (FollowState, BattleOrder, PartnerId, Level, FightPower) = (followState, battleOrder, partnerId, level, fightPower);
            (StarLevel, Realm, RealmLevel, Exp) = (starLevel, realm, realmLevel, exp);
        }
    }

    public const sbyte NewPartners = 1;

    public PK_SC_GetPartnerInfos() : base(RuNetMsgType.SC_GetPartnerInfos) { }

    public sbyte MsgFlag { get; set; }
    [KaWireLengthOf(nameof(PartnerInfoList))]
    public int PartnerInfoListLen { get; private set; }
    public PartnerInfo[] PartnerInfoList { get; set; } = [];
}
