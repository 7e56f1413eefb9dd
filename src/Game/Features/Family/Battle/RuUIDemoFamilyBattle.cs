/*
 * Feeds the family battle HUD with fixed sample data through the same stores and events that the
 * panel listens to. BeforeShow fills what the panel reads once when shown, and Feed then sends the
 * progress, the ground's details, the flag area and a support notice.
 */
using System.Collections;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Demos;
using Game.Ui.Demos;

namespace Game.Features.Family.Battle;

/// <summary>The family battle's HUD on the ground of fury, with progress, the ground's details and the flag button.</summary>
[RuUIDemo("FamilyBattle", 310)]
public sealed class RuUIDemoFamilyBattle : RuUIDemoOverTown
{
    private const int FuryGround = 810001;

    public override string Description => "the family battle HUD over the town: both families' progress, the ground's counts, the entry wait and the flag button";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightParty;

    protected override RuDungeonType Mode => RuDungeonType.GuildBattle;

    protected override void BeforeShow(Features.Dungeon.RuDataBattleCenter center)
    {
        // The panel copies the names and looks up the ground's buff in InitInfos, so later changes
        // here would not appear.
        if (Data<RuDataFamilyFight>() is { } fight)
        {
            fight.EnterGroundId = FuryGround;
            fight.FamilyFightState.VsFamilyName = "Iron Crows";
        }
        if (Data<RuDataFamily>() is { } family) family.FamilyInfor.Name = "Silver Wolves";
    }

    protected override IEnumerator Feed(KaUIPanel panel)
    {
        var data = KaGame.Instance.DataManager;
        // May come before the panel knows the hero's camp; it then holds the state and draws it
        // once the main player is found.
        RuDataBattle.SendEvent(new RuBattleBase.EventFamilyBattleState(55, 30, 0, 0));
        yield return CreateFighters(RuCampType.Bright, null);
        data.SendDataEvent<RuDataFamilyFight>(new RuDataFamilyFight.EventFamilyFightGroundDetails
        {
            leftTime = 754, selfFamilyMemberNum = 12, vsFamilyMemberNum = 10, selfFamilyOccupyMapNum = 2, vsFamilyOccupyMapNum = 1,
            selfFamilyKillNum = 31, vsFamilyKillNum = 24, selfKillNum = 6, selfGetFlagNum = 2, leftSupportNum = 1, SumSupportNum = 2,
            leftBattleNum = 2, resumeBattleNumTime = 95,
        });
        // Entering the area is what makes the flag button visible.
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerInFamilyBattleFlagArea(1));
        data.SendDataEvent<RuDataFamilyFight>(new RuDataFamilyFight.EventFamilyFightGetSupport(true));
    }
}
