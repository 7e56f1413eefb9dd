using Game.Ui.Tips;

namespace Game.Features.Family;

// The player card's family button by the hero's post, and the searched family's card.
public partial class RuDataFamily : IRuCardFamily
{
    RuCardFamilyButton IRuCardFamily.CardButtonFor(long guid) => GetOwnMemberPost() switch
    {
        RuFamilyPos.FamilyPos_Elder when FamilyMemberInfoDic.TryGetValue(guid, out var member) && member.Post == RuFamilyPos.FamilyPos_Ethnic =>
            RuCardFamilyButton.KickOut,
        RuFamilyPos.FamilyPos_Chief => RuCardFamilyButton.Manage,
        _ => RuCardFamilyButton.None,
    };

    int IRuCardFamily.MaxCommonMembers(int familyLevel) => GetMaxMemberByFamilyLevel(familyLevel, MaxMemberType.MaxCommonMember);

    void IRuCardFamily.RequestJoin(int familyId) => OnOperate(new OpRequestJoinFamily { familyId = familyId });

    void IRuCardFamily.ForgetSearch() => SearchFamilyInfo = null;

    /// <summary>The family as its card shows it.</summary>
    public static RuSearchedFamily Searched(FamilyInfo info) => new(info.Id, info.Name, info.Level, info.FightPower, info.MemberCount);
}
