/*
 * Runs the game's launch towards the town, with a language table cut after some bytes and with the
 * packaged one. Road steps the launch and gives access to its state, its damaged-files screen and
 * its log. A cut table has to lead to that screen with one error, the packaged one to the town
 * with no missing key.
 */
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.States.Offline;
using Game.Tests.Resources;
using Game.Ui;

namespace Game.Tests.States;

/// <summary>
/// A language table cut short reads as a shorter table: the first text the game asks of it and it lacks ends the road
/// on the damaged-files screen naming it, never on screens of raw keys.
/// </summary>
public sealed class CutLanguageTableTests
{
    private const string LanguageFile = "Config/Language.txt";

    [Theory]
    [InlineData(2000)]
    [InlineData(40_000)]
    public void The_town_on_a_cut_language_table_ends_on_the_screen_that_names_it(int keptBytes)
    {
        using var content = new SpoiledContent(LanguageFile, bytes => bytes[..keptBytes]);
        using var road = new Road(content);
        new Engine.GameObject("BattleRun").AddComponent<RuBattleRun>().DungeonType = RuDungeonType.MainCity;

        road.StepUntil(() => road.Screen is not null);
        // Thirty more frames give a repeated report the chance to show up; the counts below must
        // still be one.
        road.Host.Step(30);

        Assert.Equal([LanguageFile], road.Screen!.Files);
        Assert.Equal(KaFsmStateType.Damaged, road.Fsm.CurState);
        Assert.Equal(1, road.Count($"The game's files are damaged: {LanguageFile}."));
        Assert.Single(road.Log.Errors, e => e.StartsWith(LanguageFile + " has no text for the key ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_packaged_table_takes_the_town_without_a_missing_key()
    {
        using var road = new Road(null);
        new Engine.GameObject("BattleRun").AddComponent<RuBattleRun>().DungeonType = RuDungeonType.MainCity;

        road.StepUntil(() => road.Fsm.CurState == KaFsmStateType.Town && road.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelHUD));
        // Texts asked for after the HUD appears are covered by these further frames.
        road.Host.Step(60);

        Assert.Null(road.Screen);
        Assert.Equal(0, road.Count("Not found language key"));
    }

    private sealed class Road(SpoiledContent? content) : LaunchRoadFixture(content?.Options)
    {
        /// <summary>
        /// Makes the fixture's state machine reachable from the tests, which stand outside the
        /// fixture's class.
        /// </summary>
        public new KaFsmManager Fsm => base.Fsm;

        public RuDamagedFilesScreen? Screen => RuDamagedFilesScreen.Of(Host.World);

        public int Count(string text) => Log.Lines.Count(l => l.Text.Contains(text, StringComparison.Ordinal));
    }
}
