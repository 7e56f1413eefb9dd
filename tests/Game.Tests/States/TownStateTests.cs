/*
 * Checks what entering, re-entering and leaving the town do to panels, pools and the current
 * battle. The constructor takes the game to the notice board, opens the main notice module and
 * goes on by Login to PickHero, so each test starts one step before the town. EnterTown then
 * changes the state and waits for the city battle, and Answer builds the server's enter-town
 * packet that a test hands to the state.
 */
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Config;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Pools;
using Game.Scene.Battle;
using Game.States;

namespace Game.Tests.States;

// The road runs the newbie battle, which plays as the newbie player id.
public sealed class TownStateTests : LaunchRoadFixture
{
    /// <summary>
    /// The method named here is recorded by the platform side, which lets a test count the
    /// begin-play calls.
    /// </summary>
    public TownStateTests() : base("_OnBeginPlay")
    {
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Player.SetGameModuleState(RuGameModule.MainNotice, RuDataPlayer.GameModuleOpenState.Open);
        Fsm.ChangeState(KaFsmStateType.Login);
        Fsm.ChangeState(KaFsmStateType.PickHero);
        Log.Clear();
    }

    private RuDataPlayer Player => Game.DataManager.Get<RuDataPlayer>()!;
    private RuDataBattle Battle => Game.DataManager.Get<RuDataBattle>()!;

    private void EnterTown()
    {
        Fsm.ChangeState(KaFsmStateType.Town);
        StepUntil(() => Battle.Battle is RuBattleCity);
        // The battle exists before the town has finished opening, so two more frames are stepped
        // before panels are checked.
        Host.Step(2);
    }

    private static PK_SC_EnterTown Answer(int enterWay) => new() { EnterWay = enterWay };

    [Fact]
    public void The_town_opens_its_panels_in_order_and_the_main_notice_and_begin_play_once_per_run()
    {
        EnterTown();
        Assert.DoesNotContain(Log.Errors, e => e.StartsWith("PanelType ", StringComparison.Ordinal));
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChat));
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelMain));
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightSkill));
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelHUD));
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelJoystick));
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelHead));
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelOutTask));
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelMainNotice));
        // Opening the notice uses up this flag, which keeps it from opening on a later entry in
        // the same run.
        Assert.False(Player.FirstEnterGame);
        Assert.Single(Side.Calls, c => c.Method == "_OnBeginPlay");

        Game.UIManager.Hide((int)RuUIPanelType.UIPanelMainNotice);
        // Way 1 loads the town again within the same run. It drops the old battle at once, so the
        // wait below can only be met by a new city.
        Fsm.HandleMessage(Answer(1));
        StepUntil(() => Battle.Battle is RuBattleCity);
        Host.Step(2);
        Assert.False(Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelMainNotice));
        Assert.Single(Side.Calls, c => c.Method == "_OnBeginPlay");
    }

    [Fact]
    public void The_town_pools_the_body_of_every_profession_and_the_default_cloth()
    {
        EnterTown();
        var professions = KaGameServices.Table<RuCfgPlayerInfo>()!;
        var bodies = professions.GetTabKeys().Select(id => professions.TryGetTab(id)!.BodyResID).Distinct().ToList();
        // With a single body the check on the pools would say little about covering the
        // professions, so at least two different ones are required.
        Assert.True(bodies.Count > 1);
        Assert.All(bodies.Append(RuFsmStateTown.ResWomenDefaultClothResID),
            body => Assert.NotNull(KaAssetPoolMgr.Instance.GetPool(body)));
    }

    /// <summary>
    /// Way 1 reloads silently, 0 reloads and logs, and 2 only logs and keeps the same battle
    /// object.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, true, true)]
    [InlineData(2, false, true)]
    public void An_enter_town_answer_reloads_on_way_1_or_0_and_logs_on_any_but_1(int enterWay, bool reloads, bool logs)
    {
        EnterTown();
        var before = Battle.Battle;
        Log.Clear();
        Assert.False(Fsm.HandleMessage(Answer(enterWay)));
        // A reload shows as a missing battle right after the message, before any frame is stepped;
        // the last wait then sees the city built again, and for way 2 passes at once.
        Assert.Equal(reloads, Battle.Battle is null);
        Assert.Equal(logs, Log.Has($"Should not get here. Handle PK_SC_EnterTown state is Town EnterWay is {enterWay}"));
        if (!reloads) Assert.Same(before, Battle.Battle);
        StepUntil(() => Battle.Battle is RuBattleCity);
    }

    [Fact]
    public void A_city_view_without_a_scene_event_set_hides_the_loading_panel_at_once()
    {
        EnterTown();
        // Entering may have left the panel in either state, so it is shown by hand; the message
        // must hide it within the call, though it returns false.
        Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
        Assert.False(Fsm.HandleMessage(new RuFsmStateTown.MsgViewCity()));
        Assert.False(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLoading));
    }

    /// <summary>With the guide on and its first step not done the hero has not seen the city: the story dialog waits for him.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_hero_who_has_not_seen_the_city_gets_the_story_dialog_and_leaving_takes_the_town_down(bool guide, bool dialog)
    {
        // Set before the entry, because the town decides on the dialog as it opens.
        Starter.IsShowGuide = guide;
        EnterTown();
        var town = Game.DataManager.Get<Game.Core.Town.RuDataTown>()!;
        // The dialog may still be queued or already be open after the two frames, so either counts
        // as having got it.
        Assert.Equal(dialog, town.GetDynamicPanels().Contains((int)RuUIPanelType.UIPanelStoryDialog)
                             || Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelStoryDialog));

        // Leaving for PickHero clears the battle and the main panel during the change of state,
        // with no frame needed.
        Fsm.ChangeState(KaFsmStateType.PickHero);
        Assert.Null(Battle.Battle);
        Assert.False(Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelMain));
    }
}
