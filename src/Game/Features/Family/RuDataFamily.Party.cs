using Game.Framework;

namespace Game.Features.Family;

// The family boss party: its ranking, the request for it and the news that every boss has fallen.
public partial class RuDataFamily
{
    /// <summary>Asks the server for the family boss party's members, revivals and damage ranking.</summary>
    public sealed class OpReqFamilyFightPartyInfos : KaDataOperate;

    /// <summary>One row of the party's damage ranking; rank 1 did the most damage.</summary>
    public sealed class DamageRank
    {
        public int Ranking;
        public string Name = "";
        public long Damage;
    }

    public sealed class EventFamilyFightPartyInfos(int familyMemberNum, int reliveNum, List<DamageRank> damageRangList) : KaDataEvent
    {
        public int FamilyMemberNum = familyMemberNum;
        public int ReliveNum = reliveNum;
        public List<DamageRank> DamageRangList = damageRangList;
    }

    public sealed class EventFamilyBossAllBeKilled : KaDataEvent;
}
