/*
 * Checks two edge cases of the level map: which dungeon is marked when the hero is in the last
 * chapter, and how far a chapter of five scrolls. Open feeds dungeon progress into the dungeon
 * data as a server reply, Show then opens the panel and steps it, and the tests read the data and
 * the panel together. Progress must be in before Show, because the panel chooses its dungeon from
 * it.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Dungeon;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

/// <summary>A map of two chapters: five dungeons 1001-1005, then the last chapter's 2001-2003.</summary>
public sealed class LevelMapLastChapterTests : IDisposable
{
    /// <summary>
    /// The chapter comes from the id by integer division: 1003 / 1000 gives map 1, 2001 / 1000
    /// gives map 2.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgStoryMap.Id, RuCfgMap.Id], files:
    [
        ("Config/StoryMap.txt", Table(["id mapId intoLevel panelBackground name",
            .. new[] { 1001, 1002, 1003, 1004, 1005, 2001, 2002, 2003 }.Select(id => $"{id} {id / 1000} 1 bg_chapter1_1 D{id}")])),
        ("Config/Map.txt", Table("id name subMapContent needStarOpenBox", "1 One 1001;1002;1003;1004;1005 3_6_9", "2 Two 2001;2002;2003 1_2_3")),
    ]);
    private readonly RuDataDungeon _dungeon;

    public LevelMapLastChapterTests()
    {
        _dungeon = _f.Add(new RuDataDungeon());
        _f.Add(new RuDataPlayer { Level = 10 });
    }

    public void Dispose() => _f.Dispose();

    private void Open(params (int Id, sbyte Stars)[] dungeons) =>
        _dungeon.OnDataReceive(DungeonModuleTests.Reply(new PK_SC_DungeonInfo
        {
            DungeonInfoList = [.. dungeons.Select(d => new PK_SC_DungeonInfo.DungeonInfoVo(d.Id, 1, d.Stars, 0))],
        }));

    private static readonly (int, sbyte)[] FirstChapter = [(1001, 3), (1002, 3), (1003, 3), (1004, 3), (1005, 3)];

    private RuUIPanelLevelMap Show(object? cmd)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelLevelMap, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLevelMap));
        _f.Host.Step(2);
        return (RuUIPanelLevelMap)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelLevelMap)!;
    }

    /// <summary>
    /// With 2001-2003 open and one star each, 2003 is last and passed, so nothing is marked. With 0
    /// stars it is still to be passed and is marked. With only 2001-2002 open, 2002 is marked
    /// although it has a star, as it does not end the map.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2003, false)]
    [InlineData(3, 0, 2003, true)]
    [InlineData(2, 1, 2002, true)]
    public void The_next_dungeon_is_marked_unless_it_is_the_last_of_the_map_and_passed(int open, int stars, int next, bool marked)
    {
        Open([.. FirstChapter, .. Enumerable.Range(2001, open).Select(id => (id, (sbyte)stars))]);
        var panel = Show(null);
        Assert.Equal((2, next), (_dungeon.CurChapterId, _dungeon.CurDungeonId));
        Assert.Equal(marked ? [next] : [], panel.Levels.Where(c => c.ItemGo.ActiveSelf && c.SpriteSelected!.Visible).Select(c => c.DungeonId));
    }

    [Theory]
    [InlineData(1003, false)]
    [InlineData(1004, true)]
    public void A_chapter_of_five_scrolls_to_its_end_from_the_fourth_dungeon(int dungeonId, bool scrolls)
    {
        Open(FirstChapter);
        var panel = Show(new ShowLevelMapParam { TargetChapterId = 1, TargetDungeonId = dungeonId });
        var levels = KaUIFind.Widget<KaUIScrollList>("LevelsView", panel.GetPanelRoot())!;
        // The offset is read before the resets below move the list; they then supply the end and
        // the origin to compare it with.
        float offset = levels.GetOffset().X;
        levels.ResetEndPosition();
        float end = levels.GetOffset().X;
        levels.ResetPosition();
        Assert.Equal(scrolls ? end : levels.GetOffset().X, offset, 1);
    }
}
