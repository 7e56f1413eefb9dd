using Game.Story;

namespace Game.Features.Dungeon;

/// <summary>The guide's conditions on the dungeons: a story map or dungeon passed, a chapter box, the trips left.</summary>
public sealed class RuDungeonGuideConditions : KaGameServices, IRuGuideConditions
{
    public IEnumerable<(RuGuideTriggerType Type, Func<string, bool> Holds)> TriggerChecks =>
        [(RuGuideTriggerType.StoryMap, IsFirstPartDungeonPassed)];

    public IEnumerable<(RuGuideCompleteConditon Condition, Func<string, bool> Skips)> SkipChecks =>
    [
        (RuGuideCompleteConditon.PassDungeon, IsFirstPartDungeonPassed),
        (RuGuideCompleteConditon.ChapterBox, IsChapterBoxPointless),
        (RuGuideCompleteConditon.Lilian, _ => RuDataGuide.Skips(Data<RuDataBattleCenter>()?.IsPetDoTimesFull() == false, "lilian has done,skip the guide")),
    ];

    /// <summary>"a_b" with a passed dungeon a; anything but exactly two parts never holds.</summary>
    private static bool IsFirstPartDungeonPassed(string param)
    {
        if (string.IsNullOrEmpty(param)) return false;
        var parts = param.Split('_');
        if (parts.Length != 2) return false;
        return Data<RuDataDungeon>()?.IsDungeonPass(KaStringConvert.ToInt(parts[0])) ?? false;
    }

    /// <summary>"map_box": skips when the box was opened, or when the map's stars do not reach what the box needs.</summary>
    private static bool IsChapterBoxPointless(string param)
    {
        var parts = param.Split('_');
        if (parts.Length != 2) return false;
        int mapId = KaStringConvert.ToInt(parts[0]), box = KaStringConvert.ToInt(parts[1]);
        if (Data<RuDataDungeon>()?.ActiveMapInfoDic.GetValueOrDefault(mapId) is not { } map) return false;
        if (box >= 0 && box < map.IsOpenBox.Length && map.IsOpenBox[box] == 1)
        {
            RuDataGuide.Log("box is emput skip the guide");
            return true;
        }
        if (Table<RuCfgMap>()?.TryGetTab(mapId) is not { } row) return false;
        int stars = map.OpenedSubMaps.Values.Sum(subMap => subMap.StarNum);
        if (box < 0 || box >= row.NeedStarOpenBox.Count || stars >= row.NeedStarOpenBox[box]) return false;
        RuDataGuide.Log("box can not open skip the guide");
        return true;
    }
}
