/*
 * Checks the HUD of the push mini-game: its ranking, camp icons, start and relive counts, time
 * left and the hand-over to the result panel. Shown builds a timed map fixture with a patched
 * constants file and shows the HUD, Join and Send feed it battle events, and Ranked reads the
 * visible rows back. The fixture belongs to the test that asked for it and is disposed there.
 * Counts run on stepped game time, so tests advance frames instead of waiting.
 */
using Engine.Application;
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework.Ui;
using Game.Framework;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;
using Game.VirtualServer;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class MiniGameHudTests
{
    private const int MapRow = 320001;
    private const int HeroEntity = 1;

    /// <summary>
    /// The caller must dispose the returned fixture; the tests do so with a using variable.
    /// </summary>
    private static (TimedMapFixture F, RuUIPanelFightChangeBody Hud) Shown(int reliveSeconds = 1)
    {
        // Only the row with key 285 is replaced, by the wanted relive seconds. The tab in the
        // prefix keeps keys such as 2850 from matching.
        var consts = File.ReadAllLines(Path.Combine(ContentLocator.FindContentFolder(), "Config", "Const.txt"))
            .Select(l => l.StartsWith("285\t", StringComparison.Ordinal) ? "285\t" + reliveSeconds : l);
        var f = new TimedMapFixture(RuDungeonType.MiniGameTuiTui, MapRow, [("Config/Const.txt", string.Join("\r\n", consts) + "\r\n")]);
        return (f, f.Show<RuUIPanelFightChangeBody>(RuUIPanelType.UIPanelFightChangeBody));
    }

    private static void Send(TimedMapFixture f, KaDataEvent e, RuDataType type = RuDataType.Battle) => f.F.Game.DataManager.SendDataEvent((int)type, e);

    /// <summary>
    /// The player enters the battle before the join event goes out, so the entity already exists
    /// when the event is handled. Later death events use the entity id, whereas the ranking reports
    /// the guid.
    /// </summary>
    private static void Join(TimedMapFixture f, long guid, int entityId, int camp = 0)
    {
        f.Battle.AddPlayer(entityId, new VSPlayerData { PlayerGUID = guid, CampType = camp });
        Send(f, new RuBattleBase.EventPeopleJoinBattle(guid, entityId, RuCharJob.Monk, "P" + guid, 10, (RuCampType)camp));
    }

    /// <summary>
    /// Hidden rows are dropped because a row object stays in the list even when no player fills it.
    /// </summary>
    private static long[] Ranked(RuUIPanelFightChangeBody hud) => [.. hud.Rows.Where(r => r.Go!.ActiveSelf).Select(r => r.PlayerGuid)];

    [Fact]
    public void Players_rank_by_fewest_deaths_and_among_equals_the_later_arrival_leads()
    {
        var (f, hud) = Shown();
        using var _ = f;
        const long p = 11, q = 12, r = 13;
        Join(f, p, 2);
        Join(f, q, 3);
        Join(f, r, 4);
        Assert.Equal([r, q, p], Ranked(hud));
        // Entity 2 is p. With one death p stays last, and once q (entity 3) has also died the two
        // are equal, so q leads p as the later arrival and r leads both with none.
        Send(f, new RuBattleBase.EventMiniGamePushPlayerDead(2));
        Assert.Equal([r, q, p], Ranked(hud));
        Send(f, new RuBattleBase.EventMiniGamePushPlayerDead(3));
        Assert.Equal([r, q, p], Ranked(hud));
        Assert.Equal(["0", "1", "1"], hud.Rows.Take(3).Select(row => row.DieTimesText));
        // A death of someone not ranked changes no count; a player who leaves leaves the ranking.
        Send(f, new RuBattleBase.EventMiniGamePushPlayerDead(99));
        // Entity 4 is r, the leader, so the remaining two move up in unchanged order.
        Send(f, new RuBattleBase.EventTogglePeopleHeadUI(4, true));
        Assert.Equal([q, p], Ranked(hud));
    }

    [Fact]
    public void Camps_show_their_rows_icon_and_a_fifth_player_is_left_out_of_the_four_rows()
    {
        var (f, hud) = Shown();
        using var _ = f;
        hud.AddPlayer(1, 1);
        hud.AddPlayer(2, -3);
        hud.AddPlayer(3, 7);
        hud.AddPlayer(4, 0);
        hud.AddPlayer(5, 2);
        // Nobody has died, so later arrivals come first and the icons read in reverse: camp 0 is
        // red, 7 falls to the default, -3 is gold and 1 is blue.
        Assert.Equal(["ui_camp_red", "ui_camp_default", "ui_camp_gold", "ui_camp_blue"], hud.Rows.Select(r => r.IconName));
        // Player 5 would lead as the latest arrival, but a full board takes nobody new and logs
        // the refusal instead.
        Assert.Equal([4L, 3, 2, 1], Ranked(hud));
        Assert.Contains(f.F.Log.Lines, l => l.Text.Contains("5 is not ranked"));
    }

    [Fact]
    public void The_hero_joining_runs_the_three_second_count_and_his_death_the_relive_count_on_game_time()
    {
        var (f, hud) = Shown(reliveSeconds: 5);
        using var _ = f;
        f.Battle.SetHero(20);
        Send(f, new RuBattleBase.EventMainPlayerJoinBattle());
        f.F.Host.Step();
        Assert.Equal([3], hud.ShownFigures);
        f.F.StepSeconds(1.05f);
        // Just past one second figure 2 has joined figure 3, which is still shown. Two seconds
        // later the count is over and the banner has taken its place.
        Assert.Equal([2, 3], hud.ShownFigures);
        f.F.StepSeconds(2f);
        Assert.Equal((false, true), (hud.IsStartCountShown, hud.IsBannerShown));

        Send(f, new RuBattleBase.EventMiniGamePushPlayerDead(HeroEntity));
        Assert.True(hud.IsReliveMaskShown);
        var seen = new List<string>();
        // The frame limit makes a mask that never hides fail the test instead of hanging it. A
        // text is recorded only when it changes, so each second appears once.
        for (var i = 0; i < 400 && hud.IsReliveMaskShown; i++)
        {
            f.F.Host.Step();
            if (seen.LastOrDefault() != hud.ReliveText) seen.Add(hud.ReliveText);
        }
        // The number is the second word from the end of the relive text.
        Assert.Equal([5, 4, 3, 2, 1, 0], seen.Select(t => int.Parse(t.Split(' ')[^2])));
        Assert.False(hud.IsReliveMaskShown);
        Assert.Equal("1", hud.Rows[0].DieTimesText);
    }

    [Fact]
    public void The_time_left_counts_down_and_the_result_message_opens_the_success_panel()
    {
        var (f, hud) = Shown();
        using var _ = f;
        f.StepAt(0.5, 0.1f);
        Assert.Equal("14:59", hud.LeftTimeText);
        var result = ResultSuccTests.Decoded<PK_SC_ReqChangeBodyFightResult>(w =>
        {
            // The ranks are written before the award list because the message reads its fields
            // back in that order.
            foreach (var place in Enumerable.Range(1, PK_SC_ReqChangeBodyFightResult.RankCount))
                w.Record(new PK_SC_ReqChangeBodyFightResult.Rank { RankIndex = place, Name = "P" + place, DieTimes = place - 1 });
            w.List<Game.Framework.Net.Records.RuNetstAwardBagItemVo>([new(-1, 2001, 300)]);
        });
        f.F.Game.DataManager.Get<RuDataBattleCenter>()!.OnDataReceive(result);
        // The message is handed to the data object, not to the HUD, and the result panel needs
        // some frames before it is up.
        f.F.StepUntil(() => f.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightResultSucc));
        var shown = Assert.IsType<RuDataBattleCenter.EventMiniGameResult>(f.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightResultSucc)!.ShowCmd);
        Assert.Equal(["P1", "P2", "P3", "P4"], shown.RankList.Select(r => r!.Name));
        Assert.Equal(2001, Assert.Single(shown.AwardItemList).BagIndex);
    }
}
