/*
 * Stages the family fight overview in mid-battle from made-up replies. Run sets the clock, the
 * hero and the family, and feeds the battle state before the page opens. The grounds and the score
 * with its kill ranking come after ShowPanel, so they reach the fight module while the page is
 * open. Keep the three replies consistent when changing one, since they describe the same battle.
 */
using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Family;

/// <summary>
/// The family fight overview at 20:10 of a fight day, the battle running: one ground held by each family and one
/// contested, the score, the hero's entries coming back, and (on the Kills tab) the kill ranking with the hero's own row.
/// </summary>
[RuUIDemo("FamilyFightMain", 920)]
public sealed class RuUIDemoFamilyFightMain : RuUIDemo
{
    private const int BattleHour = 20 * 3600 + 10 * 60;

    public override string Description => "the family fight overview in the battle on its Battle tab: three grounds with their flags and shares, one held by each family and one contested, the score and time left, the hero's kills, flags and entries with the next entry coming back (the kill ranking with the hero's own row is on the Kills tab)";
    public override string Keys => "Escape closes the rules, then the page";

    public override IEnumerator Run(Action shown)
    {
        // Shifts the clock by the distance to second 72600 of the day, which is 20:10; the shift
        // is negative when the present time is later.
        KaTime.SetServerTime(KaTime.ConvertToServerTimeStamp() + BattleHour - KaTime.TotalSecondsSinceToday());
        var player = Data<RuDataPlayer>();
        player.PlayerGUID = 1;
        player.Level = 35;
        player.FamilyId = 7;
        var family = Data<RuDataFamily>();
        family.FamilyInfor.Name = "Oak";
        var fight = Data<RuDataFamilyFight>();
        fight.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ReqFamilyFightState
        {
            FamilyFightState = RuUIPanelFamilyFightApply.PhaseBattle, VsFamilyId = 9, VsFamilyName = "[FF0000]x[-]",
        }));
        yield return ShowPanel(RuUIPanelType.UIPanelFamilyFightMain, null);
        // A share left out stays 0, so ground 1 stands at 100 to 0, ground 2 at 40 to 60 and
        // ground 3 at 0 to 100. That gives each family one ground, matching the occupied counts in
        // the next reply.
        fight.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ReqFamilyFightGroundInfo
        {
            GroundInfoList =
            [
                new() { GuildMapId = RuDataFamilyFight.Ground1Id, SelfFamilyMemberNum = 6, VsFamilyMemberNum = 2, SelfFamilyOccupyRatio = 100 },
                new() { GuildMapId = RuDataFamilyFight.Ground2Id, SelfFamilyMemberNum = 4, VsFamilyMemberNum = 5, SelfFamilyOccupyRatio = 40, VsFamilyOccupyRatio = 60 },
                new() { GuildMapId = RuDataFamilyFight.Ground3Id, SelfFamilyMemberNum = 1, VsFamilyMemberNum = 7, VsFamilyOccupyRatio = 100 },
            ],
        }));
        // The row with RoleID 1 is the hero's own, because it equals the PlayerGUID set above; its
        // KillNum of 5 repeats SelfKillNum.
        fight.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ReqFamilyFightMainInfo
        {
            LeftTime = 1180, SelfFamilyKillNum = 14, VsFamilyKillNum = 11, SelfFamilyOccupyMapNum = 1, VsFamilyOccupyMapNum = 1,
            SelfKillNum = 5, SelfGetFlagNum = 2, LeftSupportNum = 1, SumSupportNum = 3, LeftBattleNum = 2, ResumeBattleNumTime = 200,
            KillNumList =
            [
                new() { Ranking = 1, RoleID = 4, Name = "Rowan", KillNum = 6 },
                new() { Ranking = 2, RoleID = 1, Name = "You", KillNum = 5 },
                new() { Ranking = 3, RoleID = 5, Name = "[FF0000]x[-]", KillNum = 3 },
                new() { Ranking = 4, RoleID = 6, Name = "Hazel", KillNum = 2 },
            ],
        }));
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}
