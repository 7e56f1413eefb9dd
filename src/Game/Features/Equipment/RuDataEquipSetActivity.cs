using Game.Core.Player;

namespace Game.Features.Equipment;

/// <summary>
/// The equipment set activity data module (data type 34): the server's last activity state, the local countdown of its
/// time limit, the reward claim, and the answers the main screen and the gift checks read.
/// </summary>
[KaDataType(RuDataType.EquipSetActivity)]
[KaDataModulePortal(34)]
public class RuDataEquipSetActivity : KaDataModule
{
    public const int NoActivity = -1;

    public RuDataEquipSetActivity()
    {
        OnSuccess<PK_SC_ReqEquipSetActivity>(OnActivityState);
        StateRefusal = RefusalOf(RuNetMsgType.CS_ReqEquipSetActivity);
        OnSuccess<PK_SC_GetEquipSetReward>(_ => SendDataEvent(new EventGetEquipSetReward()));
        Handle<OpReqEquipSetActivity>(_ => Send(new PK_CS_ReqEquipSetActivity()));
        Handle<OpGetEquipSetReward>(op => Send(new PK_CS_GetEquipSetReward { EquipSetActivityId = op.EquipSetActivityId }));
        Handle<OpRefreshLocalId>(_ => SendDataEvent(new EventRefreshLocalId()));
    }

    /// <summary>
    /// The last accepted state, kept whole. Before any arrives it is blank, activity 0, so the entry shows from the
    /// start; only the server's "no activity" hides it.
    /// </summary>
    public PK_SC_ReqEquipSetActivity EquipSetActivityInfo { get; private set; } = new();

    /// <summary>How the server last answered the request for that state.</summary>
    public KaRefusal StateRefusal { get; }

    /// <summary>Seconds left of the time limit, counted down locally from the last state; never below 0 after a frame.</summary>
    public float LeftLimitTimer { get; set; }

    public bool ShowEntry => EquipSetActivityInfo.EquipSetActivityId != NoActivity;

    public override void Update() => Tick(Time.DeltaTime);

    public void Tick(float deltaTime) => LeftLimitTimer = LeftLimitTimer > deltaTime ? LeftLimitTimer - deltaTime : 0f;

    private void OnActivityState(PK_SC_ReqEquipSetActivity msg)
    {
        EquipSetActivityInfo = msg;
        LeftLimitTimer = msg.LeftTime;
        SendDataEvent(new EventReqEquipSetActivity());
    }

    /// <summary>The set is complete and its reward not yet claimed.</summary>
    public bool CanGetReward
    {
        get
        {
            if (EquipSetActivityInfo.IsGetReward != 0) return false;
            var set = ProfessionSet(ActivityRow(EquipSetActivityInfo.EquipSetActivityId));
            return set?.EquipIds is { } ids && EquipSetActivityInfo.EquipIdListLen >= ids.Count;
        }
    }

    /// <summary>The activity's panel has not been opened on this device for the current activity.</summary>
    public bool FirstOpenPanel
    {
        get
        {
            string key = LocalIdKey;
            if (!KaPlayerSetting.HasKey(key)) return true;
            int id = EquipSetActivityInfo.EquipSetActivityId;
            return ActivityRow(id) is not null && KaPlayerSetting.GetInt(key, -2) != id;
        }
    }

    /// <summary>The preference key of the first-open mark of the local hero.</summary>
    public static string LocalIdKey => RuDefine.PrefsEquipSetActivityId + (Player?.PlayerGUID ?? 0);

    public static RuCfgEquipSetActivityTab? ActivityRow(int activityId) =>
        Table<RuCfgEquipSetActivity>()?.TryGetTab(activityId);

    /// <summary>The set the hero's profession collects in the activity; none for a profession the row does not list.</summary>
    public static RuCfgEquipSetTab? ProfessionSet(RuCfgEquipSetActivityTab? activity)
    {
        int index = (int)(Player?.Prof ?? RuCharJob.None) - 1;
        if (activity?.EquipSetIdList is not { } sets || index < 0 || index >= sets.Count) return null;
        return Table<RuCfgEquipSet>()?.TryGetTab(sets[index]);
    }

    public const string Day = "天", Hour = "时", Minute = "分";

    /// <summary>Days, hours and minutes, every started minute rounded up: 61 s is "0天0时2分".</summary>
    public static string MiniToString(float seconds) => MiniToString(seconds, unit => unit);

    /// <summary>The same, each unit as <paramref name="shown"/> gives it (the player's language).</summary>
    public static string MiniToString(float seconds, Func<string, string> shown)
    {
        float rest = seconds % 86400f;
        int days = (int)(seconds / 86400f), hours = (int)(rest / 3600f);
        float inHour = rest % 3600f;
        int minutes = (int)(inHour / 60f);
        if (inHour % 60f != 0f) minutes++;
        if (minutes == 60)
        {
            minutes = 0;
            hours++;
        }
        if (hours == 24)
        {
            hours = 0;
            days++;
        }
        return $"{days}{shown(Day)}{hours}{shown(Hour)}{minutes}{shown(Minute)}";
    }

    private static RuDataPlayer? Player => Data<RuDataPlayer>();

    public sealed class OpReqEquipSetActivity : KaDataOperate;

    public sealed class OpGetEquipSetReward : KaDataOperate
    {
        public int EquipSetActivityId;
    }

    public sealed class OpRefreshLocalId : KaDataOperate;

    public sealed class EventReqEquipSetActivity : KaDataEvent;
    public sealed class EventGetEquipSetReward : KaDataEvent;
    public sealed class EventRefreshLocalId : KaDataEvent;
}
