/*
 * Exercises the arena HUD's opening count, its health bars and the moment its clock starts. Shown
 * prepares a fixture with a chosen count constant, adds both fighters and opens the HUD. The tests
 * then advance frames or battle time and send start and health events, reading the outcome from
 * the HUD's properties.
 */
using Engine.Application;
using Game.Config;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;
using Game.VirtualServer;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class FightArenaTests
{
    private const long HeroGuid = 7;
    private const long OpponentGuid = 9;

    /// <summary>
    /// Row 51 of the tab-separated constants table is replaced with the wanted count and the whole
    /// text is handed to the fixture as an override, so the file on disk is left alone. The rival
    /// is added before the hero, so the left card cannot come from list order.
    /// </summary>
    private static (TimedMapFixture F, RuUIPanelFightArena Hud) Shown(int countNum)
    {
        var consts = File.ReadAllLines(Path.Combine(ContentLocator.FindContentFolder(), "Config", "Const.txt"))
            .Select(l => l.StartsWith("51\t", StringComparison.Ordinal) ? "51\t" + countNum : l);
        var f = new TimedMapFixture(RuDungeonType.ArenaOutline, 320001, [("Config/Const.txt", string.Join("\r\n", consts) + "\r\n")]);
        f.F.Add(new RuDataPlayer { PlayerGUID = HeroGuid });
        f.Battle.AddPlayer(2, new VSPlayerData { PlayerGUID = OpponentGuid, Name = "Rival", Level = 41, Job = RuCharJob.Mage });
        f.Battle.AddPlayer(1, new VSPlayerData { PlayerGUID = HeroGuid, Name = "Hero", Level = 40, Job = RuCharJob.Monk });
        return (f, f.Show<RuUIPanelFightArena>(RuUIPanelType.UIPanelFightArena));
    }

    /// <summary>
    /// A constant of 9 is cut to the five figures there are, so the count starts at 5. With 3, the
    /// figures start near 0.8 s and the last comes two intervals later, near 2.4 s.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    public void The_opening_count_shows_a_figure_every_0_8_seconds_from_the_constant_clamped_to_the_figures(int constant, int first)
    {
        var (f, hud) = Shown(constant);
        using var _ = f;
        var shownAt = new Dictionary<int, float>();
        for (var t = 0f; t < 5f; t += f.F.Delta)
        {
            f.F.Host.Step();
            // A figure stays up for several frames; TryAdd keeps the time it was first seen.
            foreach (var n in hud.ShownFigures) shownAt.TryAdd(n, t);
        }
        Assert.Equal(Enumerable.Range(1, first).Reverse(), shownAt.OrderBy(p => p.Value).Select(p => p.Key));
        Assert.InRange(shownAt[first], 0.75f, 0.9f);
        if (first == 3) Assert.InRange(shownAt[1], 2.35f, 2.5f);
        Assert.Equal(KaLayers.Loading, hud.StartCountLayer);
        // Drawn in play and over a story view alike.
        Assert.All(new[] { KaUIManager.NormalMask, KaUIManager.StoryMask }, mask => Assert.True(((int)mask & (1 << hud.StartCountLayer)) != 0));
    }

    [Fact]
    public void The_hero_takes_the_left_card_and_health_events_move_his_bar()
    {
        var (f, hud) = Shown(3);
        using var _ = f;
        Assert.Equal(("Hero", HeroGuid, "Rival", OpponentGuid), (hud.LeftPlayer!.Name!.Text, hud.LeftPlayer!.GUID, hud.RightPlayer!.Name!.Text, hud.RightPlayer!.GUID));
        f.F.Game.DataManager.SendDataEvent<RuDataBattle>(new RuBattleBase.EventCharChangeHp(1, 37.5f, true));
        // No fighter has id 99, so this event must move neither bar. The one before it turns 37.5
        // percent into 0.375.
        f.F.Game.DataManager.SendDataEvent<RuDataBattle>(new RuBattleBase.EventCharChangeHp(99, 10f, false));
        Assert.Equal((0.375f, 1f), (hud.LeftPlayer!.BloodSlider!.Value, hud.RightPlayer!.BloodSlider!.Value));
    }

    [Fact]
    public void The_time_left_counts_only_from_the_first_start_signal()
    {
        var (f, hud) = Shown(3);
        using var _ = f;
        f.StepAt(0.4, 0.2f);
        // Battle time has already moved, yet the text stays empty until the start signal; the same
        // step after it gives 14:59.
        Assert.Equal("", hud.TimeText);
        f.F.Game.DataManager.SendDataEvent<RuDataBattle>(new RuBattleBase.EventShowPvpBattleStart());
        f.StepAt(0.4, 0.2f);
        Assert.Equal("14:59", hud.TimeText);
        Assert.True(hud.IsCountDownShown);
        // Ends the tween by hand instead of waiting for it; the banner then gives way to the top
        // bar within the next 1.1 s.
        hud.StartTweenOver();
        f.F.StepSeconds(1.1f);
        Assert.Equal((true, false), (hud.IsUpShown, hud.IsBannerShown));
        // A repeated signal must not bring the banner back over the top bar.
        f.F.Game.DataManager.SendDataEvent<RuDataBattle>(new RuBattleBase.EventShowPvpBattleStart());
        Assert.Equal((true, false), (hud.IsUpShown, hud.IsBannerShown));
    }
}
