namespace Game.Features.Family;

// The family boss party: its ranking, the request for it and the news that every boss has fallen.
public partial class RuDataFamily
{
    /// <summary>Asks the server for the family boss party's members, revivals and damage ranking.</summary>
    public sealed class OpReqFamilyFightPartyInfos : KaDataOperate;

    public sealed class EventFamilyFightPartyInfos(int familyMemberNum, int reliveNum, PK_SC_ReqFamilyFightPartyInfos.damageRangList[] damageRangList)
        : KaDataEvent
    {
        public int FamilyMemberNum = familyMemberNum;
        public int ReliveNum = reliveNum;
        public PK_SC_ReqFamilyFightPartyInfos.damageRangList[] DamageRangList = damageRangList;
    }

    private void SubscribePartyReplies()
    {
        OnSuccess<PK_SC_ReqFamilyFightPartyInfos>(msg =>
            SendDataEvent(new EventFamilyFightPartyInfos(msg.FamilyMemberNum, msg.ReliveNum, msg.DamageRangList)));
        OnSuccess<PK_SC_ReqFamilyFightPartyResult>(msg => SendDataEvent(new EventFamilyFightPartyResult
        {
            IsRequestLeave = msg.IsFullTime != 0, Damage = msg.Damage, AwardItemList = msg.AwardItemList,
        }));
    }

    public sealed class EventFamilyBossAllBeKilled : KaDataEvent;
}
