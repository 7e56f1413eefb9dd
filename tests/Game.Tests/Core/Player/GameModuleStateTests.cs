/*
 * Checks how a hero's level, the place he is in and his guide progress decide whether a game
 * module is closed, announced, waiting for the town or open. The table-driven test builds a
 * one-row module table, replays a run of refreshes on a fresh RuDataPlayer and reads the final
 * state, so earlier refreshes count where the state carries over. World must run before Guide and
 * Player, because those helpers look their modules up through KaGame.Instance. The second test
 * covers the answers before a refresh and for the None module.
 */
using Game.Config;
using Game.Core.Player;
using Game.Framework;
using Game.Story;
using Game.Tests.Config.CombatA;
using static Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Core.Player;

public class GameModuleStateTests
{
    /// <summary>
    /// Serves both as the row's guideID and as the step whose done bit is set, so the two agree.
    /// </summary>
    private const int GuideStep = 3;

    /// <summary>
    /// One module row (show level, open level, town only, guide step) and a run of refreshes, each a level and where
    /// the hero is: "t" the town, "w" the open world.
    /// </summary>
    public static TheoryData<string, int, int, bool, bool, int, bool, string, RuDataPlayer.GameModuleOpenState> Refreshes => new()
    {
        { "shown before its level", 8, 12, false, false, 0, false, "10t", PreOpen },
        { "shown from its show level", 8, 12, false, false, 0, false, "8t", PreOpen },
        { "open at its level", 8, 12, false, false, 0, false, "12t", Open },
        { "hidden below the show level", 8, 12, false, false, 0, false, "7t", Close },
        { "a rise in the open world waits for the town", 8, 12, true, false, 0, false, "10t 12w", TownOpen },
        { "and keeps waiting out there", 8, 12, true, false, 0, false, "10t 12w 12w", TownOpen },
        { "until the town opens it", 8, 12, true, false, 0, false, "10t 12w 12t", Open },
        { "without the town flag it opens at once", 8, 12, false, false, 0, false, "10t 12w", Open },
        { "an open module stays open in the open world", 8, 12, true, true, GuideStep, false, "12t 12w", Open },
        { "first refresh out there, guide off", 8, 12, true, false, GuideStep, false, "12w", Open },
        { "first refresh out there, guide step open", 8, 12, true, true, GuideStep, false, "12w", TownOpen },
        { "first refresh out there, guide step done", 8, 12, true, true, GuideStep, true, "12w", Open },
        { "first refresh out there, no guide step", 8, 12, true, true, 0, false, "12w", Open },
        { "a show level above the open level is never shown early", 14, 12, false, false, 0, false, "13t", Open },
        { "nor below the open level", 14, 12, false, false, 0, false, "11t", Close },
    };

    [Theory]
    [MemberData(nameof(Refreshes))]
    public void A_refresh_turns_level_place_and_guide_into_the_module_state(string @case, int showLevel, int openLevel,
        bool townOnly, bool guideOn, int guideId, bool guideDone, string refreshes, RuDataPlayer.GameModuleOpenState state)
    {
        using var world = World(showLevel, openLevel, townOnly, guideId);
        world.Game.Behaviour.IsShowGuide = guideOn;
        // Step n sits at bit n - 1 of the first mask, so step 3 done is 1L << 2 = 4, while 0
        // leaves it open.
        Guide().SetGuideData(guideDone ? 1L << (GuideStep - 1) : 0, 0);
        var player = Player();
        foreach (var step in refreshes.Split(' '))
        {
            // The last character is the place and the rest is the level: "12w" sets level 12 and
            // refreshes with 1, "10t" sets level 10 and refreshes with 0. The level goes first
            // because the refresh works from it.
            player.Level = int.Parse(step[..^1]);
            player.RefreshGameModuleState(step[^1] == 'w' ? 1 : 0);
        }
        Assert.True(state == player.GetGameModuleState(RuGameModule.Bag), @case);
        // Forge has no row in this table, so it must stay closed whatever happens to Bag.
        Assert.Equal(Close, player.GetGameModuleState(RuGameModule.Forge));
        // The error is expected exactly when the row is inverted: show level 14 over open level 12
        // logs it, 8 under 12 must not.
        Assert.Equal(showLevel > openLevel, world.Log.Has(
            $"Game Module Bag, OpenLevel {openLevel} Must Be Greater Than Or Equal To ShowLevel {showLevel}"));
    }

    [Fact]
    public void Before_any_refresh_and_for_no_module_the_answer_is_close()
    {
        using var world = World(1, 1, false, 0);
        var player = Player();
        Assert.Equal(Close, player.GetGameModuleState(RuGameModule.Bag));
        player.Level = 50;
        player.RefreshGameModuleState(0);
        // Level 50 was already above the row's level 1 needs, so the earlier Close is down to the
        // missing refresh, while None stays closed even after one.
        Assert.Equal(Open, player.GetGameModuleState(RuGameModule.Bag));
        Assert.Equal(Close, player.GetGameModuleState(RuGameModule.None));
        Assert.Empty(world.Log.Errors);
    }

    private static TableWorld World(int showLevel, int openLevel, bool townOnly, int guideId)
    {
        // Row 1 is the row that answers for RuGameModule.Bag.
        var world = TableWorld.Load((RuCfgGameModule.Id,
        [
            ["id", "showLevel", "openLevel", "guideID", "openArea"],
            ["1", $"{showLevel}", $"{openLevel}", $"{guideId}", townOnly ? "1" : "0"],
        ]));
        world.Game.DataManager.AddData(new RuDataPlayer());
        world.Game.DataManager.AddData(new RuDataGuide());
        return world;
    }

    private static RuDataPlayer Player() => (RuDataPlayer)KaGame.Instance.DataManager.Get<RuDataPlayer>()!;

    private static RuDataGuide Guide() => (RuDataGuide)KaGame.Instance.DataManager.Get<RuDataGuide>()!;
}
