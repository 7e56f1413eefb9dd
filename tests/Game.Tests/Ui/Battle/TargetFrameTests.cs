/*
 * Checks how the fight panel presents a confirmed target. The time text and monster icon helpers
 * of TargetWrapper are called directly; the other tests show the panel through a
 * FightSkillFixture, place entities in the scene and then send EventConfirmTarget with an entity
 * id. What they read back is the boss bar (Blood), the target frame (Target) and the player menu
 * held by the fixture's tips.
 */
using Game.Config;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Framework;
using static Game.Features.Dungeon.Battle.RuUIPanelFightSkill;

namespace Game.Tests.Ui.Battle;

public sealed class TargetFrameTests
{
    /// <summary>
    /// Hours come unpadded and only from 3600 seconds on: 3725 is 1 hour, 2 minutes and 5 seconds,
    /// so "1:02:05", while 65 stays in the short form with padded minutes, "01:05".
    /// </summary>
    [Theory]
    [InlineData(3725, "1:02:05")]
    [InlineData(65, "01:05")]
    [InlineData(3600, "1:00:00")]
    public void A_pets_life_reads_minutes_and_seconds_or_hours_from_an_hour_on(int seconds, string text) =>
        Assert.Equal(text, TargetWrapper.TimeToString(seconds));

    [Theory]
    [InlineData(RuMonsterType.General, "ui_mubiao_xiaoguai")]
    [InlineData(RuMonsterType.Champion, "ui_mubiao_xiaoguai")]
    [InlineData(RuMonsterType.Box, "ui_mubiao_xiaoguai")]
    [InlineData(RuMonsterType.BlueElite, "ui_mubiao_jingying")]
    [InlineData(RuMonsterType.YellowElite, "ui_mubiao_jingying")]
    [InlineData(RuMonsterType.Boss, "ui_mubiao_boss")]
    public void Monster_heads_follow_the_monster_type(RuMonsterType type, string icon) => Assert.Equal(icon, TargetWrapper.MonsterIcon(type));

    [Fact]
    public void An_unknown_monster_type_logs_and_shows_no_icon()
    {
        // The capture has to exist before the call, or the logged error would not be recorded for
        // the check below.
        using var log = new LogCapture();
        Assert.Equal("", TargetWrapper.MonsterIcon(0));
        Assert.Contains("Should never get here.", log.Errors);
    }

    [Fact]
    public void A_boss_target_shows_in_its_bar_alone_and_a_later_monster_in_the_target_frame()
    {
        using var f = new FightSkillFixture();
        var panel = f.Show();
        foreach (var (id, monster) in new[] { (5, 20020), (6, 20001) })
            f.Place(new RuEntityMonster(id, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, monster, 0, null));

        f.Send(new RuBattleBase.EventConfirmTarget(5));
        Assert.Equal((true, false), (panel.Blood.IsShown, panel.Target.IsShown));

        // Confirming the ordinary monster fills the target frame but does not clear the bar, which
        // still holds the boss, entity 5.
        f.Send(new RuBattleBase.EventConfirmTarget(6));
        Assert.Equal((true, true), (panel.Blood.IsShown, panel.Target.IsShown));
        Assert.Equal(5, panel.Blood.CurrentEntity?.EntityID);
    }

    [Theory]
    [InlineData(RuDungeonType.MainCity, true, true)]
    [InlineData(RuDungeonType.BottingGround, true, true)]
    [InlineData(RuDungeonType.MultiSecret, true, false)]
    [InlineData(RuDungeonType.MainCity, false, false)]
    public void In_the_city_and_the_botting_ground_another_players_head_opens_his_menu(RuDungeonType type, bool player, bool menu)
    {
        using var f = new FightSkillFixture(type);
        var panel = f.Show();
        // Only the first two cases meet both conditions; a player in MultiSecret and a monster in
        // the city each fail one of them and must leave the menu closed.
        RuEntityObject target = player
            ? new RuEntityPeople(9, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage,
                new Game.VirtualServer.VSPlayerData { PlayerGUID = 90009, Name = "[ff0000]Ann", Job = RuCharJob.Mage })
            : new RuEntityMonster(9, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, 20001, 0, null);
        f.Place(target);
        f.Send(new RuBattleBase.EventConfirmTarget(9));
        if (player) Assert.Equal("[[ff0000]Ann", panel.Target.UIHeadName!.Text);
        ((Engine.Ui.IUiEventHandler)panel.GetPanelRoot()!.GetComponentsInChildren<Engine.Ui.UiButton>(true).First(b => b.GameObject.Name == "Head1")).OnClick();
        Assert.Equal(menu, f.F.Tips.IsViewPlayerShown);
    }

    [Fact]
    public void A_townsperson_target_is_named_without_hit_points_and_a_later_foe_shows_them_again()
    {
        using var f = new FightSkillFixture(RuDungeonType.MainCity);
        var panel = f.Show();
        var smith = new RuEntityNpc(7, RuEntityType.Npc, RuCampType.Bright, RuCharJob.None, 1002, null);
        var imp = new RuEntityMonster(8, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, 20001, 0, null);
        foreach (var entity in new RuEntityObject[] { smith, imp }) f.Place(entity);
        // True when either widget is visible, so expecting false demands that both the slider and
        // the number are hidden.
        bool HitPointsShown() => panel.Target.UIHPSlider!.Visible || panel.Target.UIHPValue!.Visible;

        f.Send(new RuBattleBase.EventConfirmTarget(7));
        // The frame is read after one host step, not straight after the event.
        f.F.Host.Step();
        Assert.Equal((true, "ui_mubiao_npc", false), (panel.Target.IsShown, panel.Target.HeadIconName, HitPointsShown()));

        f.Send(new RuBattleBase.EventConfirmTarget(8));
        f.F.Host.Step();
        Assert.Equal((true, true), (panel.Target.IsShown, HitPointsShown()));
    }
}
