/*
 * Checks what the tower HUD shows for the floor after the player's best: its number, kill target,
 * rune and rewards, then the kill count, the countdown and the sliding kill box. Shown sets the
 * tower type and the player's progress before it opens the panel, since these decide which floor
 * row is used. After that the tests act through battle events, the held clock or the box's own
 * button handler. The slide needs stepped frames to finish, so state is checked both right after a
 * press and after the frames have run.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class TowerHudTests
{
    private static (TimedMapFixture F, RuUIPanelFightTower Hud) Shown(int towerType, int towerLevel, int diffLevel, RuCharJob prof)
    {
        // The map row stays 600013 in each case, so the floor expected below follows from tower
        // type and progress and not from this id.
        var f = new TimedMapFixture(RuDungeonType.SanskritTower, 600013);
        f.F.Game.DataManager.Get<RuDataBattleCenter>()!.CurTowerType = towerType;
        f.F.Add(new RuDataPlayer { Prof = prof, TowerLevel = towerLevel, DiffTowerLevel = diffLevel });
        return (f, f.Show<RuUIPanelFightTower>(RuUIPanelType.UIPanelFightTower));
    }

    /// <summary>
    /// Tower type 0 counts from TowerLevel: 12 gives floor 13. Type 1 counts from DiffTowerLevel: 0
    /// gives floor 1, although TowerLevel is 9. Type 2 finds no row and falls back to floor 1 and
    /// 0/0. The second and third cases differ only in profession, which picks the rune's text.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 0, RuCharJob.Monk, 600013, "13", "0/40", null)]
    [InlineData(0, 9, 0, RuCharJob.Monk, 600010, "10", "0/3000", "Unlocks the rune Tiger Strike: Echo")]
    [InlineData(0, 9, 0, RuCharJob.Mage, 600010, "10", "0/3000", "Unlocks the rune Fireball: Focus")]
    [InlineData(1, 9, 0, RuCharJob.Monk, 601001, "1", "0/900", null)]
    [InlineData(2, 9, 4, RuCharJob.Monk, 0, "1", "0/0", null)]
    public void The_floor_after_the_best_of_the_current_tower_shows_its_target_rune_and_rewards(int towerType, int towerLevel, int diffLevel,
        RuCharJob prof, int row, string floor, string kills, string? rune)
    {
        var (f, hud) = Shown(towerType, towerLevel, diffLevel, prof);
        using var _ = f;
        Assert.Equal((row, floor, kills), (hud.CurTab?.Id ?? 0, hud.FloorText, hud.KillsText));
        Assert.Equal(rune is not null, hud.RuneLabel!.Visible);
        if (rune is not null) Assert.Equal(rune, hud.RuneLabel.Text);
        var expected = hud.CurTab?.GetReward(prof, 0)?.Select(i => i.ItemId).ToList() ?? [];
        // Cells without a reward must read -1, so the expected list is padded to three. A row with
        // more than three rewards would make Repeat throw on a negative count.
        Assert.Equal([.. expected, .. Enumerable.Repeat(-1, 3 - expected.Count)], hud.RewardCellsShown.Select(c => c!.ItemId));
    }

    [Fact]
    public void Each_dying_monster_adds_its_kill_power_and_the_time_left_stops_at_zero()
    {
        var (f, hud) = Shown(0, 12, 0, RuCharJob.Monk);
        using var _ = f;
        // The powers add up to 10 + 10 + 20 = 40, exactly the target of floor 13.
        foreach (var power in new[] { 10, 10, 20 }) f.F.Game.DataManager.SendDataEvent<RuDataBattle>(new RuBattleBase.EventAddDeadMonsterPower(power));
        Assert.Equal((40, "40/40"), (hud.AllKilled, hud.KillsText));
        f.StepAt(0.5, 0.1f);
        Assert.Equal("02:59", hud.LeftTimeText);
        // This is far beyond the time limit, so the label must stop at zero.
        f.StepAt(500, 0.1f);
        Assert.Equal("00:00", hud.LeftTimeText);
    }

    [Fact]
    public void The_kill_box_turns_only_when_its_slide_ends_and_ignores_presses_while_it_slides()
    {
        var (f, hud) = Shown(0, 12, 0, RuCharJob.Monk);
        using var _ = f;
        var arrow = Game.Framework.KaTools.FindChild("Background", hud.GetPanelRoot(), false)!.GameObject.GetComponent<UiSprite>()!;
        var button = Game.Framework.KaTools.FindChild("OpenCloseBtn", hud.GetPanelRoot(), false)!.GameObject.GetComponent<UiButton>()!;
        var tween = Game.Framework.KaTools.FindChild("MovePanel", hud.GetPanelRoot(), false)!.GameObject.GetComponent<TweenPosition>()!;
        // The second press comes while the first slide is running and must be ignored. IsShowInfo
        // still has its old value because it turns only at the end, and the single OnFinished
        // handler shows that no second slide was set up.
        hud.SlideBox.OnClickBtnRound();
        hud.SlideBox.OnClickBtnRound();
        Assert.Equal((true, true, false), (hud.SlideBox.IsShowInfo, hud.SlideBox.IsSliding, button.IsEnabled));
        Assert.Equal(1, tween.OnFinished.Count);
        var kills = Game.Framework.KaTools.FindChild("KillBg", hud.GetPanelRoot(), false)!.GameObject;
        f.F.StepSeconds(0.5f);
        Assert.Equal((false, UiFlip.Horizontally, true), (hud.SlideBox.IsShowInfo, arrow.Flip, button.IsEnabled));
        // Away, only the arrow stays: the box it slid past the window's edge is put away with it.
        Assert.False(kills.ActiveSelf);
        hud.SlideBox.OnClickBtnRound();
        // On the way back the box is switched on at the press and not at the end, so it can be
        // seen sliding in.
        Assert.True(kills.ActiveSelf);
        f.F.StepSeconds(0.5f);
        // The handler list is empty again, so repeated slides do not pile up callbacks that would
        // turn the state more than once.
        Assert.Equal((true, UiFlip.Nothing, 0), (hud.SlideBox.IsShowInfo, arrow.Flip, tween.OnFinished.Count));
    }
}
