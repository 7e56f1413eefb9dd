using Game.Scene.Entities.Messages;
using Game.Scene.Battle;

namespace Game.Features.Dungeon;

/// <summary>
/// The world map data module (data type 26): the lines of one world map with their countdowns, the family kill
/// ranking and the populations of all world maps, each as the last reply gave it.
/// </summary>
[KaDataType(RuDataType.World)]
[KaDataModulePortal(26)]
public class RuDataWorld : KaDataModule
{
    /// <summary>The ranking keeps this many families.</summary>
    public const int RankedFamilies = 9;

    public RuDataWorld()
    {
        // A refused reply, of any code, carries no lines, ranks or populations: what the last good one gave stands.
        OnSuccess<PK_SC_WorldLineInfo>(OnLineInfo);
        OnSuccess<PK_SC_WorldMapInfo>(OnMapInfo);
        OnSuccess<PK_SC_WorldFamilyKillRank>(OnFamilyKillRank);
        Handle<OpGetMapInfo>(_ => Send(new PK_CS_WorldMapInfo()));
        Handle<OpGetMapDetailInfo>(lines => Send(new PK_CS_WorldLineInfo { Id = lines.MapId }));
        Handle<OpGetFamilyKillInfo>(rank => Send(new PK_CS_WorldFamilyKillRank { Id = rank.MapId }));
        Handle<OpEnterBattle>(enter => Send(new PK_CS_WorldEnterBattle { MapId = enter.MapId, EnterWay = enter.EnterWay, LineId = enter.LineId }));
        LinesRefusal = RefusalOf(RuNetMsgType.CS_WorldLineInfo);
        FamilyKillRefusal = RefusalOf(RuNetMsgType.CS_WorldFamilyKillRank);
    }

    // How the server last answered the asks for a map's lines and for its family kill ranking.
    public KaRefusal LinesRefusal { get; }
    public KaRefusal FamilyKillRefusal { get; }

    /// <summary>One countdown per line of <see cref="LineInfoList"/>, in the same order.</summary>
    public List<CountDownInfo> CountDownList { get; } = new();

    public int AverageLevel { get; private set; }
    public List<MapInfo> MapInfoList { get; } = new();
    public KaObservableList<LineInfo> LineInfoList { get; } = new();
    public KaObservableList<FamilyKillInfo> FamilyKillInfoList { get; } = new();

    /// <summary>A line's running timers; neither stops at zero, both fall until the next line reply.</summary>
    public sealed class CountDownInfo
    {
        public int Id;
        public float Timer;
        public double BossCount;
        public int ReEnterCount;
    }

    public sealed class MapInfo
    {
        public int Id;
        public int PeopleNum;
    }

    /// <summary>One line as received; <see cref="LineName"/> is the number shown to the player.</summary>
    public sealed class LineInfo
    {
        public int FamilyNum;
        public int CurrentNum;
        public int LimitNum;
        public int CountDown;
        public long AppearTime;
        public int BossAppear;
        public int Id;
        public int LineName;
    }

    public sealed class FamilyKillInfo
    {
        public string FamilyName = "";
        public int KillNum;
    }

    public sealed class OpGetMapInfo : KaDataOperate;

    public sealed class OpGetMapDetailInfo : KaDataOperate
    {
        public int MapId;
    }

    public sealed class OpGetFamilyKillInfo : KaDataOperate
    {
        public int MapId;
    }

    public sealed class OpEnterBattle : KaDataOperate
    {
        public RuEnterRemoteBattleType EnterWay;
        public int MapId;
        public int LineId;
    }

    public sealed class EventLineInfo : KaDataEvent;
    public sealed class EventMapInfo : KaDataEvent;
    public sealed class EventFamilyKill : KaDataEvent;


    public override void Update() => CountDown(Engine.Time.DeltaTime);

    /// <summary>Takes one second off every countdown once a whole second has gathered; the rest of the frame is dropped.</summary>
    public void CountDown(float deltaTime)
    {
        foreach (var countDown in CountDownList)
        {
            countDown.Timer += deltaTime;
            if (countDown.Timer < 1f) continue;
            countDown.Timer = 0;
            countDown.ReEnterCount--;
            countDown.BossCount -= 1.0;
        }
    }

    /// <summary>The room of the listed line shown as <paramref name="lineName"/>; -1, logged, when no line has it.</summary>
    public int GetWorldRoomId(int lineName)
    {
        int id = LineInfoList.FirstOrDefault(line => line.LineName == lineName)?.Id ?? -1;
        if (id < 0) KaDebug.LogError("WorldRoomId error!");
        return id;
    }

    private void OnLineInfo(PK_SC_WorldLineInfo msg)
    {
        CountDownList.Clear();
        AverageLevel = msg.AverageLevel;
        if (AverageLevel < 1) KaDebug.LogError("<color=red>AverageLevel<=0,value=</color>" + AverageLevel);
        foreach (var line in msg.LineList)
            CountDownList.Add(new CountDownInfo { Id = line.Id, ReEnterCount = line.CountDown, BossCount = line.AppearTime });
        // One change for the whole reply, after the countdowns, so a row filled from it finds its line's count.
        LineInfoList.Reset(msg.LineList.Select(line => new LineInfo
        {
            BossAppear = line.BossAppear, CountDown = line.CountDown, CurrentNum = line.CurrentNum, FamilyNum = line.FamilyNum,
            LimitNum = line.LimitNum, AppearTime = line.AppearTime, Id = line.Id, LineName = line.LineIndex,
        }));
        SendDataEvent(new EventLineInfo());
    }

    private void OnMapInfo(PK_SC_WorldMapInfo msg)
    {
        var maps = Table<RuCfgWorldMap>();
        MapInfoList.Clear();
        foreach (var people in msg.PeopleInfoList)
        {
            if (maps?.TryGetTab(people.Id) is null)
            {
                KaDebug.LogError("Not found world map {0}, this data from logic server", people.Id);
                continue;
            }
            MapInfoList.Add(new MapInfo { Id = people.Id, PeopleNum = people.PeopleNum });
        }
        SendDataEvent(new EventMapInfo());
    }

    private void OnFamilyKillRank(PK_SC_WorldFamilyKillRank msg)
    {
        FamilyKillInfoList.Reset(msg.KillRankList.Take(RankedFamilies).Select(rank => new FamilyKillInfo { FamilyName = rank.Name, KillNum = rank.KillNum }));
        SendDataEvent(new EventFamilyKill());
    }
}
