/*
 * Stages the family fight apply page from made-up data. Run moves the game clock to the result
 * hour, fills the hero and the family, and feeds a state reply through the fight module's own
 * OnDataReceive. Only then does it open the page, so the page finds the result in place when it
 * shows, and a few frames later it reports through shown.
 */
using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Family;

/// <summary>
/// The family fight apply page at 21:00 of a fight day, the fight over and won against a family whose marked name
/// shows literally, with the kills, the grounds held and each ground's share.
/// </summary>
[RuUIDemo("FamilyFight", 721)]
public sealed class RuUIDemoFamilyFight : RuUIDemo
{
    private const int ResultHour = 21 * 3600;

    public override string Description => "the family fight apply page after a won fight: both families with the opponent's marked name shown literally, the kills, the grounds held and each ground's share";
    public override string Keys => "Escape closes an open list, then the page";

    public override IEnumerator Run(Action shown)
    {
        // Only the hour moves, by the gap between the wanted and the present second of the day: at
        // 18:00 that is 75600 - 64800 = 10800 seconds forward.
        KaTime.SetServerTime(KaTime.ConvertToServerTimeStamp() + ResultHour - KaTime.TotalSecondsSinceToday());
        var player = Data<RuDataPlayer>();
        player.PlayerGUID = 1;
        player.Level = 35;
        player.FamilyId = 7;
        player.SetGameModuleState(RuGameModule.FamilyFight, RuDataPlayer.GameModuleOpenState.Open);
        var family = Data<RuDataFamily>();
        family.FamilyInfor.Name = "Oak";
        var fight = Data<RuDataFamilyFight>();
        // The figures agree with each other: each ground's two shares add up to 100, and the
        // hero's family leads on two grounds against one, as the occupied counts say.
        fight.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ReqFamilyFightState
        {
            FamilyFightState = RuUIPanelFamilyFightApply.PhaseOver, VsFamilyId = 9, VsFamilyName = "[FF0000]x[-]", FamilyFightResult = 1,
            SelfFamilyKillNum = 12, VsFamilyKillNum = 5, SelfFamilyOccupyMapNum = 2, VsFamilyOccupyMapNum = 1,
            GroundInfoList =
            [
                new() { GuildMapId = RuDataFamilyFight.Ground1Id, SelfFamilyOccupyRatio = 70, VsFamilyOccupyRatio = 30 },
                new() { GuildMapId = RuDataFamilyFight.Ground2Id, SelfFamilyOccupyRatio = 55, VsFamilyOccupyRatio = 45 },
                new() { GuildMapId = RuDataFamilyFight.Ground3Id, SelfFamilyOccupyRatio = 10, VsFamilyOccupyRatio = 90 },
            ],
            GuildRewardList = [new() { GuildRewardId = 1 }, new() { GuildRewardId = 4 }],
        }));
        yield return ShowPanel(RuUIPanelType.UIPanelFamilyFightApply, null);
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}
