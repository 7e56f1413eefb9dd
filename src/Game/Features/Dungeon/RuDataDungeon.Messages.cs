/*
 * Keeps ActiveMapInfoDic in step with the server; SubscribeMessages, run from the constructor,
 * ties each message to one handler. The full dungeon list rebuilds the dictionary, while updates,
 * box flags and box replies change its entries in place. Both dungeon lists go through
 * KnownOrNewChapter and then TakeSubMap, which make missing records on first sight. A handler that
 * runs to its end raises its data event last, so listeners read the finished state.
 */
using Game.Features.Tasks;
using Game.Core.Town;

namespace Game.Features.Dungeon;

// The server's dungeon lists, box flags and box replies, applied to the known chapters. A dungeon or chapter the
// tables lack is logged and skipped, the other records still applied.
public partial class RuDataDungeon
{
    /// <summary>The mission whose end opens the first chapter.</summary>
    public const int FirstChapterMission = 1044;

    private void SubscribeMessages()
    {
        // Subscribed with On, so a refused list reaches the handler too, which tests IsSuccess
        // itself and logs it.
        On<PK_SC_DungeonInfo>(OnDungeonInfo);
        OnSuccess<PK_SC_UpdateDungeonInfo>(OnUpdateDungeonInfo);
        OnSuccess<PK_SC_MapInfo>(OnMapInfo);
        OnSuccess<PK_SC_GetBattlePassBox>(OnGetBattlePassBox);
        OnSuccess<PK_SC_MissionDone>(OnMissionDone);
    }

    private void OnDungeonInfo(PK_SC_DungeonInfo msg)
    {
        // Any refused list, not only 10000, would wipe the chapters the hero has opened: it is logged and dropped.
        if (!msg.IsSuccess)
        {
            KaDebug.LogError("副本信息获取失败");
            return;
        }
        // Box flags live in the same records, so they go as well and read as not taken until a
        // PK_SC_MapInfo fills them again.
        ActiveMapInfoDic.Clear();
        foreach (var record in msg.DungeonInfoList)
        {
            if (StoryRow(record.OpenID) is not { } row)
            {
                KaDebug.LogError("Not found subMapId {0}, this data from logic server", record.OpenID);
                continue;
            }
            if (KnownOrNewChapter(row.MapId) is not { } map) continue;
            var sub = TakeSubMap(map, record.OpenID);
            sub.StarNum = record.StarNum;
            sub.EnterTimes = record.EnterTimes;
        }
        TuiTuSweepTimes = msg.SweepTimes;
        SendDataEvent(new EventDungeonInfoUpdate());
    }

    private void OnUpdateDungeonInfo(PK_SC_UpdateDungeonInfo msg)
    {
        foreach (var record in msg.DungeonInfoList)
        {
            // Negative ids are passed over without the log line that unknown ids get.
            if (record.DungeonID < 0) continue;
            if (StoryRow(record.DungeonID) is not { } row)
            {
                KaDebug.LogError("Not found subMapId {0}, this data from logic server", record.DungeonID);
                continue;
            }
            // Must be read before KnownOrNewChapter, which adds the chapter; afterwards the key
            // would be present and no chapter would be announced.
            bool isNewChapter = !ActiveMapInfoDic.ContainsKey(row.MapId);
            if (KnownOrNewChapter(row.MapId) is not { } map) continue;
            if (isNewChapter)
            {
                NewChapter = row.MapId;
                Data<RuDataTown>()?.AddDynamicPanel((int)RuUIPanelType.UIPanelNewChapterOpen, null);
            }
            var sub = TakeSubMap(map, record.DungeonID);
            sub.StarNum = (sbyte)record.StarNum;
            sub.EnterTimes = record.EnterTimes;
        }
        SendDataEvent(new EventDungeonInfoUpdate());
    }

    private void OnMapInfo(PK_SC_MapInfo msg)
    {
        foreach (var record in msg.MapInfoList)
        {
            if (ChapterRow(record.MapID) is null)
            {
                KaDebug.LogError("Not found mapId {0}, this data from logic server", record.MapID);
                continue;
            }
            if (!ActiveMapInfoDic.TryGetValue(record.MapID, out var map)) ActiveMapInfoDic[record.MapID] = map = new MapInfo();
            // Replaces all flags of the chapter with a new array, so later writes to it leave the
            // message untouched.
            map.IsOpenBox = [.. record.IsOpenBoxCommon];
        }
        SendDataEvent(new EventDungeonInfoUpdate());
    }

    private void OnGetBattlePassBox(PK_SC_GetBattlePassBox msg)
    {
        // Valid indexes are 0 to 2; a 3, or a chapter not in the dictionary, is logged and raises
        // no event.
        if (!ActiveMapInfoDic.TryGetValue(msg.MapId, out var map) || msg.BoxIndex is < 0 or >= BoxCount)
        {
            KaDebug.LogError("Pass box {0} of map {1} is not known", msg.BoxIndex, msg.MapId);
            return;
        }
        // With the flag at 1, GetDungeonBoxState returns Empty whatever the stars, so the box no
        // longer counts for IsCanReceiptBox.
        map.IsOpenBox[msg.BoxIndex] = 1;
        SendDataEvent(new EventGetPassBoxReward());
    }

    private void OnMissionDone(PK_SC_MissionDone msg)
    {
        if (msg.MissionId == FirstChapterMission)
        {
            NewChapter = 1;
            WantPanelAsIs(RuUIPanelType.UIPanelNewChapterOpen, null);
        }
        // Raised for any finished mission, though no dungeon record changes here.
        SendDataEvent(new EventDungeonInfoUpdate());
    }

    /// <summary>The chapter's record, made with its dungeon list when first seen; none, logged, when the map table lacks it.</summary>
    private MapInfo? KnownOrNewChapter(int chapterId)
    {
        if (ActiveMapInfoDic.TryGetValue(chapterId, out var map)) return map;
        if (ChapterRow(chapterId) is not { } chapter)
        {
            KaDebug.LogError("Not found mapId {0}, this data from logic server", chapterId);
            return null;
        }
        return ActiveMapInfoDic[chapterId] = new MapInfo { AllSubMapsId = chapter.MissionIds };
    }

    private static SubMapInfo TakeSubMap(MapInfo map, int dungeonId)
    {
        // The entry's presence alone makes a dungeon count as opened; a new one starts at 0 stars,
        // so IsDungeonPass stays false until a star is written.
        if (!map.OpenedSubMaps.TryGetValue(dungeonId, out var sub)) map.OpenedSubMaps[dungeonId] = sub = new SubMapInfo();
        return sub;
    }
}
