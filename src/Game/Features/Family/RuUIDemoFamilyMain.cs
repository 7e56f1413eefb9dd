using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Family;

/// <summary>
/// The family page of a level-3 family's chief, filled by the replies the page asks for: five members, online first,
/// an announcement with marks that show literally, and three applicants behind the applications' red point.
/// </summary>
[RuUIDemo("FamilyMain", 641)]
public sealed class RuUIDemoFamilyMain : RuUIDemo
{
    // The game's clock, which a demonstration fixes, not the machine's.
    private static long Now => KaTime.ConvertToServerTimeStamp();

    public override string Description => "the family page of a chief: the family's facts, five members online first, an announcement with literal marks and the applications button marked for three applicants";
    public override string Keys => "Escape closes an open sub-window, then the page";

    public override IEnumerator Run(Action shown)
    {
        var player = Data<RuDataPlayer>();
        player.PlayerGUID = 1;
        player.Level = 35;
        player.Gold = 250000;
        player.FamilyId = 7;
        player.SetGameModuleState(RuGameModule.Family, RuDataPlayer.GameModuleOpenState.Open);
        // Family fights open at 32, so the facts carry the fight ranking and victory rate.
        player.SetGameModuleState(RuGameModule.FamilyFight, RuDataPlayer.GameModuleOpenState.Open);
        var family = Data<RuDataFamily>();
        yield return ShowPanel(RuUIPanelType.UIPanelFamilyMain, null);
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_FamilyMemberInfo
        {
            MemberInfoList =
            [
                Member(1, "Hero", RuFamilyPos.FamilyPos_Chief, 35, 42000, 0, 900),
                Member(2, "[FF0000]Lin[-]", RuFamilyPos.FamilyPos_Elder, 34, 51000, 0, 640),
                Member(3, "Oda", RuFamilyPos.FamilyPos_Ethnic, 29, 30500, 5400, 120),
                Member(4, "Mira", RuFamilyPos.FamilyPos_Ethnic, 41, 66000, 0, 310),
                Member(5, "\u9752\u9f99", RuFamilyPos.FamilyPos_Ethnic, 25, 21000, 4 * 86400, 40),
            ],
        }));
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_FamilyInfo
        {
            FamilyId = 7, FamilyName = "Oak", FamilyLevel = 3, FamilyMoney = 12500, FamilyPost = (int)RuFamilyPos.FamilyPos_Chief, FamilyGold = 860,
            FamilyContribution = 900, Ranking = 12, RatePercent = 64, FamilyAnnouncement = "Boss at 20:00 [FF0000]sharp[-]!",
        }));
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_RequestJoinFamilyList
        {
            RequestInfoList = [Applicant(11, "Ember", Now - 60), Applicant(12, "Birch", Now - 600), Applicant(13, "Ash", Now - 30)],
        }));
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }

    private static RuFamilyMemberRecord Member(long id, string name, RuFamilyPos post, int level, int power, int offline, long contribution) => new()
    {
        PlayerID = id, MemberName = name, Post = (int)post, Level = level, FightPower = power, OfflineTime = offline, Contribution = contribution,
        Job = 1 + (int)(id % 3),
    };

    private static RuFamilyRequestRecord Applicant(long id, string name, long applied) => new()
    {
        RoleID = id, Name = name, ApplyTime = applied, Level = 28, FightPower = 24000, Job = 1 + (int)(id % 3),
    };
}
