/*
 * Checks the offline arena HUD with a hero and a rival whose listing order can be swapped. Shown
 * builds the battle, registers the local player and opens the HUD; the tests then send battle
 * events and compare cards, banner and clock. Each test disposes the fixture it gets back.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Dungeon.Battle.Modes;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.VirtualServer;

namespace Game.Tests.Ui.Battle.Modes;

/// <summary>The offline arena HUD's two cards, whichever order the battle lists the fighters in, and its start banner.</summary>
public sealed class FightArenaCardsTests
{
    private const long HeroGuid = 7, OpponentGuid = 9;

    /// <summary>
    /// The fighters keep ids 1 and 2 in either order, so only their position in the list varies.
    /// The hero is the one whose GUID equals that of the registered player.
    /// </summary>
    private static (TimedMapFixture F, RuUIPanelFightArena Hud) Shown(bool heroListedFirst)
    {
        var f = new TimedMapFixture(RuDungeonType.ArenaOutline, 320001);
        f.F.Add(new RuDataPlayer { PlayerGUID = HeroGuid });
        var hero = new VSPlayerData { PlayerGUID = HeroGuid, Name = "Hero", Level = 40, Job = RuCharJob.Monk, VipLevel = 3 };
        var rival = new VSPlayerData { PlayerGUID = OpponentGuid, Name = "[ff0000]Rival", Level = 41, Job = RuCharJob.Mage };
        if (heroListedFirst)
        {
            f.Battle.AddPlayer(1, hero);
            f.Battle.AddPlayer(2, rival);
        }
        else
        {
            f.Battle.AddPlayer(2, rival);
            f.Battle.AddPlayer(1, hero);
        }
        return (f, f.Show<RuUIPanelFightArena>(RuUIPanelType.UIPanelFightArena));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hero_s_card_is_the_left_one_and_each_health_event_moves_its_own_bar(bool heroListedFirst)
    {
        var (f, hud) = Shown(heroListedFirst);
        using var _ = f;
        var (left, right) = (hud.LeftPlayer!, hud.RightPlayer!);
        Assert.Equal((HeroGuid, "40", OpponentGuid, "41"), (left.GUID, left.Level!.Text, right.GUID, right.Level!.Text));
        // The rival's name contains a colour tag, which must come out escaped and so be read as
        // plain characters.
        Assert.Equal(Engine.Text.Markup.Escape("[ff0000]Rival"), right.Name!.Text);
        Assert.Equal((Game.Ui.RuUITools.GetCharHeadIconName(RuCharJob.Mage), false, false), (right.HeadIcon!.GetSpriteName(), left.VipLevel!.Visible, left.VipSp!.Visible));
        Assert.Equal((1f, 1f), (left.BloodSlider!.Value, right.BloodSlider!.Value));
        // Health arrives as a percentage for fighter 2, so 25 becomes a slider value of 0.25 and
        // the hero's bar stays full.
        f.F.Game.DataManager.SendDataEvent<RuDataBattle>(new RuBattleBase.EventCharChangeHp(2, 25f, false));
        Assert.Equal((1f, 0.25f), (left.BloodSlider.Value, right.BloodSlider.Value));
    }

    [Fact]
    public void The_start_banner_goes_a_moment_after_its_tween_for_the_top_bar_and_the_time_stops_at_zero()
    {
        var (f, hud) = Shown(true);
        using var _ = f;
        f.F.Game.DataManager.SendDataEvent<RuDataBattle>(new RuBattleBase.EventShowPvpBattleStart());
        Assert.Equal((true, false), (hud.IsBannerShown, hud.IsUpShown));
        f.F.StepUntil(() => hud.IsUpShown, 5);
        Assert.False(hud.IsBannerShown);
        // At 900 s the time has run out; the second reading at 905 s shows that it holds at zero
        // and does not go negative.
        f.StepAt(900, 0.2f);
        Assert.Equal("00:00", hud.TimeText);
        f.StepAt(905, 0.2f);
        Assert.Equal("00:00", hud.TimeText);
    }
}
