/*
 * Tests the PvP HUD in an arena and in a duel: clock, feed, scores, kill notice, portraits and
 * start banner. Open takes the map row, the time already fought, the enemy's job and the fighters
 * per side, puts them into the battle data and only then shows the panel. Tests step the fixture's
 * time or send battle events and compare what the panel shows. The time fought matters at opening
 * too, since a fight that has run for some seconds skips the presentation.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon.Battle.Modes;
using Game.VirtualServer;

namespace Game.Tests.Ui.Battle.Modes;

/// <summary>The PvP HUD's timing notices, kill texts, portraits of a three-a-side and the start banner.</summary>
public sealed class FightPvpHudTests : IDisposable
{
    private const int ArenaRow = 800001, DuelRow = 800002;
    private readonly TipsFixture _f = new(tables: [RuCfgPVPMap.Id, RuCfgMainMap.Id]);
    private readonly PanelBattle _battle;

    public FightPvpHudTests() => _battle = new PanelBattle(RuDungeonType.ArenaOnline);

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The map row decides the dungeon type in both the battle data and the battle centre. Hero and
    /// foe are entities as well as user data, while further fighters are user data alone, which is
    /// enough for their portraits.
    /// </summary>
    private RuUIPanelFightPvp Open(int mapRow, double battleTime = 0, RuCharJob enemyJob = RuCharJob.Mage, int perSide = 1)
    {
        var type = mapRow == ArenaRow ? RuDungeonType.ArenaOnline : RuDungeonType.PVP1V1;
        _f.Add(new RuDataPlayer { PlayerGUID = 1 });
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = type });
        _f.Add(new RuDataBattleCenter { BattleConfigID = mapRow, BattleServerBattleType = type });
        _battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData { PlayerGUID = 1, Name = "Hero" }));
        _battle.Add(new RuEntityPeople(2, RuEntityType.People, RuCampType.Dark, enemyJob, new VSPlayerData { PlayerGUID = 2, Name = "Foe", CampType = 1 }));
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 1, Name = "Hero", CampType = 0, Job = RuCharJob.Monk, Level = 33, VipLevel = 4 });
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 2, Name = "Foe", CampType = 1, Job = enemyJob });
        // Starts at 1 because hero and foe already fill one place per side; perSide 3 adds Ally1,
        // Foe1, Ally2 and Foe2, with GUIDs 11, 21, 12 and 22.
        for (var i = 1; i < perSide; i++)
        {
            _battle.AddUserData(new VSPlayerData { PlayerGUID = 10 + i, Name = "Ally" + i, CampType = 0, Job = RuCharJob.Mage });
            _battle.AddUserData(new VSPlayerData { PlayerGUID = 20 + i, Name = "Foe" + i, CampType = 1, Job = RuCharJob.Soldier });
        }
        // Must come before Show, because the panel goes by the time already fought when it opens.
        _battle.SetBattleTime(battleTime);
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightPvp, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightPvp));
        return (RuUIPanelFightPvp)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightPvp)!;
    }

    /// <summary>
    /// Reads the object's own flag, so a hidden parent does not make the result false.
    /// </summary>
    private static bool Active(KaUIPanel panel, string name) => KaTools.FindChild(name, panel.GetPanelRoot()!, false)!.GameObject.ActiveSelf;

    /// <summary>
    /// An arena fight lasts 180 s and the test runs 4 s. From 88.5 it crosses 90, from 148.5 it
    /// crosses 150, and from 100 it crosses neither. A duel crosses 90 without a notice. Comparing
    /// the whole feed also proves that a notice came once.
    /// </summary>
    [Theory]
    [InlineData(ArenaRow, 88.5, "Half the time is gone: show your power!\n")]
    [InlineData(ArenaRow, 148.5, "30 seconds left\n")]
    [InlineData(ArenaRow, 100, "")]
    [InlineData(DuelRow, 88.5, "")]
    public void The_clock_tells_the_arena_once_at_half_time_and_once_thirty_seconds_before_the_end(int row, double fought, string feed)
    {
        var panel = Open(row, fought);
        _f.StepSeconds(4);
        Assert.Equal(feed, panel.Feed!.Text);
    }

    [Fact]
    public void The_time_left_counts_down_in_whole_seconds_and_stops_at_the_end()
    {
        var panel = Open(ArenaRow, 100);
        // Before the first update the text is the full length of the fight, even though 100 s are
        // already gone.
        Assert.Equal("03:00", panel.TimeText);
        _f.StepSeconds(1.2f);
        // 180 less 101.2 leaves 78.8 s, cut to 78: "01:18".
        Assert.Equal("01:18", panel.TimeText);
        // Four seconds from here lead past 180, where the text must stay at zero and not turn
        // negative.
        _battle.SetBattleTime(178.5);
        _f.StepSeconds(4);
        Assert.Equal("00:00", panel.TimeText);
    }

    [Fact]
    public void A_kill_table_of_one_camp_changes_neither_the_scores_nor_the_feed()
    {
        var panel = Open(ArenaRow);
        _f.Host.Step(1);
        // The table lacks the Dark camp, so the whole event is passed over, including the hero's
        // own notice.
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerKilled(1, 2, new() { [RuCampType.Bright] = 1 }));
        Assert.Equal(("0:0", "", false), (panel.Scores, panel.Feed!.Text, panel.IsKillTipsShown));
    }

    [Fact]
    public void The_first_kill_has_its_own_line_and_the_hero_s_notice_goes_after_two_whole_seconds()
    {
        // With 5 s already fought the presentation is skipped and the fight view is open at once.
        var panel = Open(ArenaRow, 5);
        _f.Host.Step(1);
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerKilled(1, 2, new() { [RuCampType.Bright] = 1, [RuCampType.Dark] = 0 }));
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerKilled(2, 1, new() { [RuCampType.Bright] = 1, [RuCampType.Dark] = 1 }));
        // Lines end with a line break and are parted by one more, hence the double break between
        // the two kills.
        Assert.Equal("First blood: [28F0FC]Hero[-] defeated [FF8A00]Foe[-]\n\n[FF8A00]Foe[-] defeated [28F0FC]Hero[-]\n", panel.Feed!.Text);
        Assert.Equal("1:1", panel.Scores);
        // The foe's kill came last but does not replace the notice, which belongs to the hero's
        // own kills.
        Assert.Equal("You defeated [FF8A00]Foe[-]", panel.KillTipsText);
        _f.StepSeconds(1.9f);
        Assert.True(panel.IsKillTipsShown);
        _f.StepSeconds(0.2f);
        Assert.False(panel.IsKillTipsShown);
    }

    [Fact]
    public void A_cleared_feed_starts_again_with_the_next_notice_alone()
    {
        var panel = Open(ArenaRow, 5);
        _f.Host.Step(1);
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerKilled(1, 2, new() { [RuCampType.Bright] = 1, [RuCampType.Dark] = 0 }));
        // Just over the six seconds after which the feed empties and hides.
        _f.StepSeconds(6.2f);
        Assert.Equal("", panel.Feed!.Text);
        Assert.False(panel.Feed.IsShown);
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerKilled(2, 1, new() { [RuCampType.Bright] = 1, [RuCampType.Dark] = 1 }));
        // The line comes back without the old text and without "First blood", which the cleared
        // kill had used.
        Assert.Equal("[FF8A00]Foe[-] defeated [28F0FC]Hero[-]\n", panel.Feed.Text);
    }

    [Fact]
    public void In_a_three_a_side_each_side_fills_its_portraits_from_the_third_down()
    {
        var panel = Open(ArenaRow, perSide: 3);
        _f.Host.Step(2);
        // Slots fill from index 2 towards 0 in the order the fighters were added: Hero, Ally1,
        // Ally2. The list therefore reads backwards.
        Assert.Equal(["Ally2", "Ally1", "Hero"], panel.Prepare.Left.Select(c => c.NameText));
        Assert.Equal(["Foe2", "Foe1", "Foe"], panel.Prepare.Right.Select(c => c.NameText));
        Assert.Equal([false, false, true], panel.Prepare.Left.Select(c => c.MainPlayerFlag!.Visible));
        var hero = panel.Prepare.Left[2];
        // The VIP sprite stays hidden although the hero's VipLevel is 4.
        Assert.Equal(("33", Game.Ui.RuUITools.GetCharHeadIconName(RuCharJob.Monk), false), (hero.CharLevel!.Text, hero.HeadIcon!.GetSpriteName(), hero.VipSprit!.Visible));
        Assert.Equal((false, false, true, true), (Active(panel, "LPlayersBG1V1"), Active(panel, "RPlayersBG1V1"), Active(panel, "LPlayersBG3V3"), Active(panel, "RPlayersBG3V3")));
    }

    [Theory]
    [InlineData(RuCharJob.Mage, true)]
    [InlineData(RuCharJob.Shooter, false)]
    public void A_duel_shows_each_fighter_s_body_except_a_shooter_s_on_the_duel_backgrounds(RuCharJob enemy, bool enemyBody)
    {
        var panel = Open(DuelRow, enemyJob: enemy);
        // Body textures arrive some frames after the panel. The left one is waited for, and five
        // more frames give the right one time to appear, or to prove that a shooter has none.
        _f.StepUntil(() => Texture(panel, "LBodyTex") is not null);
        _f.Host.Step(5);
        Assert.Equal(enemyBody, Texture(panel, "RBodyTex") is not null);
        Assert.Equal((true, true, false, false), (Active(panel, "LPlayersBG1V1"), Active(panel, "RPlayersBG1V1"), Active(panel, "LPlayersBG3V3"), Active(panel, "RPlayersBG3V3")));
        var bg = KaTools.FindChild("BGSprite", panel.Prepare.Left[2].Go!.Transform, false)!;
        Assert.Equal(new System.Numerics.Vector3(-19f, -3.4f, 0f), bg.LocalPosition);
    }

    /// <summary>
    /// Null until a texture has been set, which is how the tests tell whether a body is shown.
    /// </summary>
    private static object? Texture(KaUIPanel panel, string name) =>
        KaTools.FindChild(name, panel.GetPanelRoot()!, false)!.GameObject.GetComponent<Engine.Ui.UiTexture>()!.MainTexture;

    [Fact]
    public void The_start_banner_cuts_the_count_short_and_goes_a_second_after_its_tween()
    {
        var panel = Open(ArenaRow);
        _f.StepUntil(() => panel.Prepare.IsCounting, 15);
        Assert.True(Active(panel, "StartCount"));
        // Sent while the figures are still counting: the count must stop and hide at once, and the
        // banner take its place.
        RuDataBattle.SendEvent(new RuBattleBase.EventShowPvpBattleStart());
        Assert.Equal((false, false, true), (panel.Prepare.IsCounting, Active(panel, "StartCount"), panel.Prepare.IsBannerShown));
        _f.StepUntil(() => !panel.Prepare.IsBannerShown, 5);
        Assert.False(panel.Prepare.IsBannerShown);
    }
}
