/*
 * Plays the packaged level XML through the real config tables, with no scene behind it. One test
 * feeds each level file to a new RuXmlLevel; the other follows a story map row to its resource row
 * and on to a level file, then steps a StoryRoom until its bridge records the last call. Two test
 * doubles answer what the script waits for: WaveRoom counts monsters until KillAll zeroes them,
 * and AnsweringDrama ends a dialog as soon as it is shown. Both tests also read the inherited log,
 * where any line that is not Info fails them.
 */
using System.Xml;
using Game.Config;
using Game.Framework.Config;
using Game.Level;
using Game.Tests.Config.Links;
using Game.VirtualServer;
using Game.Story;

namespace Game.Tests.Story;

/// <summary>The shipped level scripts: every graph reads cleanly, and story dungeon 1001 plays from start to end.</summary>
public sealed class ShippedStoryLevelTests : PackagedContent
{
    /// <summary>
    /// The path is relative to the content root and includes the extension. A missing or malformed
    /// file throws here, which fails the calling test.
    /// </summary>
    private static XmlElement Root(string file)
    {
        var document = new XmlDocument();
        document.Load(Path.Combine(Engine.Assets.Content.Assets.ContentRoot, file));
        return document.DocumentElement!;
    }

    /// <summary>A room whose spawners bring their level's monsters to life; the test kills them.</summary>
    private sealed class WaveRoom() : VSRoomLocal(RuDungeonType.TuiTu)
    {
        public readonly Dictionary<int, int> Live = new();

        public override bool SetActiveSpawner(int spawnerId)
        {
            // The count comes from the level's own wrappers, so activating a spawner again refills
            // it. An id the level does not know throws.
            Live[spawnerId] = LevelConfig!.GetSpawnerWrapper(spawnerId)!.MonsterWrappers.Count;
            return true;
        }

        /// <summary>
        /// A spawner that was never activated reads 0, the same as one whose monsters are all dead.
        /// </summary>
        public override int GetSpawnerLiveMonsterCount(int spawnerId) => Live.GetValueOrDefault(spawnerId);

        public void KillAll()
        {
            // The keys are copied first so that the loop does not enumerate the dictionary it
            // writes to.
            foreach (int id in Live.Keys.ToArray()) Live[id] = 0;
        }
    }

    /// <summary>The drama module as a player who reads every line: each dialog shown ends at once.</summary>
    private sealed class AnsweringDrama : RuDataDrama
    {
        public override void OnOperate(global::Game.Framework.KaDataOperate operate)
        {
            // The base is not called, so other operations are dropped here.
            if (operate is OpShowDialog show) SendDataEvent(new EventDialogEnd(show.DialogId));
        }
    }

    [Fact]
    public void Every_shipped_graph_parses_without_a_line()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(Engine.Assets.Content.Assets.ContentRoot, "Config"), "Level_*.xml"))
            new RuXmlLevel().ParseData(Root(Path.Combine("Config", Path.GetFileName(file))));
        Assert.DoesNotContain(Log.Lines, l => l.Level != Engine.LogLevel.Info);
    }

    [Fact]
    public void Story_dungeon_1001_runs_from_the_battle_start_to_its_end()
    {
        var row = Table<RuCfgStoryMap>(RuCfgStoryMap.Id).GetTab(1001) as RuCfgStoryMapTab;
        var resources = Table<KaCfgResource>(KaCfgManager.ResourceConfigId);
        Assert.NotNull(resources.GetTab(row!.MapResId));
        // The resource name has no extension, hence the ".xml" added below.
        var levelPath = ((KaCfgResourceTab)resources.GetTab(row.MapDiff01CfgId)!).ResName;

        var level = new RuXmlLevel(row.MapDiff01CfgId);
        level.ParseLocalBattleData(Root(levelPath + ".xml"), RuDungeonType.TuiTu);
        var room = new WaveRoom();
        using var story = new StoryRoom(level, room);
        Game.DataManager.AddData(new AnsweringDrama());
        // The opening's scene events go to the battle module, which a running game always has.
        if (Game.DataManager.Get<global::Game.Scene.Battle.RuDataBattle>() is null)
            Game.DataManager.AddData(new global::Game.Scene.Battle.RuDataBattle());

        // The cap turns a stalled story into a failed assertion instead of an endless loop. Kills
        // fall on frames 39, 79, 119 and so on, so a wave lives at most 40 frames.
        for (int frame = 0; frame < 2000 && !story.Bridge.Calls.Contains("OnAllActionEnd"); frame++)
        {
            story.Step();
            if (frame % 40 == 39) room.KillAll();
        }

        string[] milestones = ["ActiveSpawner(1)", "ShowStoryDialog(101)", "ActiveSpawner(2)", "TryPlay2DAudio(960201)",
            "ShowStoryDialog(102)", "ShowStoryDialog(103)", "CloseStoryDialog", "SetBattleResult(1)", "ShowHideHUD(False)",
            "HidePlayerPartner", "SendTriggerLevelFinishNodeOP", "OnAllActionEnd"];
        // Other bridge calls are filtered out, but order and repeats are kept: a milestone that is
        // missing, early or doubled fails.
        Assert.Equal(milestones, story.Bridge.Calls.Where(milestones.Contains));
        Assert.Equal(VSRoomBase.VSBattleState.Over, room.BattleState);
        Assert.Equal([], Log.Lines.Where(l => l.Level != Engine.LogLevel.Info).Select(l => l.Text));
    }
}
