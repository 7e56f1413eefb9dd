using System.Globalization;
using Game.Framework.Net.Messages;
using Game.Platform;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;
using Game.Core.Login.Messages;

namespace Game.Core.Player;

/// <summary>
/// The player data module: the local hero's state as the logic server reports it. Made anew on every game reset,
/// so each login starts from the values below; only the viewed-map marks in the stored preferences outlive it.
/// </summary>
[KaDataType(RuDataType.Player)]
[KaDataModulePortal(1)]
public sealed partial class RuDataPlayer : KaDataModule
{
    public const int PresetCount = 3;

    private const float TimerDelay = 1.0f;
    private const float TimerPeriod = 2.0f;
    private const string ViewMapKeyFormat = "{0}_view";

    /// <summary>Single secret-realm floors whose reward box is not yet opened, ascending.</summary>
    public readonly List<int> SingleSecretBoxLayers = new();
    /// <summary>Sanskrit potential ids owned.</summary>
    public readonly List<int> SankPotentList = new();
    private bool _isPlayerDataReady;
    private readonly Dictionary<RuGameModule, GameModuleOpenState> _gameModuleState = new();
    /// <summary>Gift-bag ids already received.</summary>
    public readonly List<int> GetedGiftList = new();
    /// <summary>Charge ids that no longer count as a first charge.</summary>
    public readonly List<int> NotFirstChargeId = new();
    /// <summary>The welfare card the hero holds, None for none.</summary>
    public RuGiftBagType CurWelfareType = RuGiftBagType.None;
    /// <summary>The fund, welfare-card and diamond-card pages have not been looked at today.</summary>
    internal bool _fundFristEnter;
    internal bool _welfCardFirstEnter;
    internal bool _cardFirstEnter;
    /// <summary>The main panel marks its turntable button until the player first presses it.</summary>
    public bool TurntableFirstEnter = true;
    /// <summary>Per day of the seven-day login gift: received.</summary>
    public readonly bool[] SevenDayRewardGetedArray = new bool[7];
    /// <summary>The first entry into the town or the open world since the module was made has not happened.</summary>
    public bool FirstEnterGame = true;
    /// <summary>The server's opening, in local time; relative sale windows count their days from it.</summary>
    public DateTime ServerOpenTime = DateTime.MinValue;
    /// <summary>The reward pages already looked at today.</summary>
    public TodayLook RedFlag = TodayLook.None;
    /// <summary>The skill page of each preset.</summary>
    public readonly RuNetstSkillPage[] SkillPages = [new(), new(), new()];
    /// <summary>The rune chosen for every main skill, by preset.</summary>
    public readonly Dictionary<int, List<RuNetstMainSkill>> MainSkillRunes = new();
    /// <summary>The main skill and rune the skill preview shows.</summary>
    public int ShowMainSkillId;
    public int ShowRuneIndex;
    /// <summary>Newly opened main-skill and rune ids, and passive ids.</summary>
    public readonly List<int> NewActiveSkillIds = new();
    public readonly List<int> NewPassiveSkillIds = new();
    /// <summary>A new-skill tip waiting for the main panel.</summary>
    public EventShowNewSkillTips? ShowNewSkillTips;
    /// <summary>Passive ids at the last passive-tip evaluation.</summary>
    public readonly List<int> OwnPassiveIds = new();
    /// <summary>Remedies taken, by remedy id.</summary>
    public readonly Dictionary<int, PK_SC_RemedyInfo.RemedyInfoList> RemedyInfos = new();
    // Pings pace on real time, so a paused game still measures; the gift detection pauses with it.
    private readonly KaRepeatTimer _pingTimer = new(TimerDelay, TimerPeriod);
    private readonly KaRepeatTimer _giftGetTimer = new(TimerDelay, TimerPeriod);
    /// <summary>The main panel's reward entry is shown.</summary>
    public bool GiftBagVisible;

    /// <summary>The reward pages looked at today, as a bit set.</summary>
    [Flags]
    public enum TodayLook
    {
        None = 1,
        Fund = 2,
        Welfare = 4,
        Card = 8,
    }

    /// <summary>The hero's player id; 0 before the role record. The connection signs and keys its frames with it.</summary>
    public long PlayerGUID
    {
        get;
        set
        {
            field = value;
            if (NetManager is { } net) net.PlayerId = value;
        }
    }
    public string? Name { get; set; }
    public RuCharJob Prof { get; set; }
    public int Level { get; set; }
    /// <summary>Levels beyond the level cap.</summary>
    public int PeakLevel { get; set; }
    public int VipLevel { get; set; }
    /// <summary>Below 1 the hero has no family.</summary>
    public int FamilyId { get; set; }
    public long Exp { get; set; }
    public long Gold { get; set; }
    public long AcutionGold { get; set; }
    public int PartnerGold { get; set; }
    public long BindDiamond { get; set; }
    public long Diamond { get; set; }
    public int SecretGold { get; set; }
    public int HistoryGetWarGold { get; set; }
    public int WarGold { get; set; }
    public int FightStamina { get; set; }
    /// <summary>The map, position and facing the hero entered the game with.</summary>
    public int BornMapid { get; set; }
    public Vector3 BornPostion { get; set; }
    public float BornDir { get; set; }
    public int EnergyBuyTimes { get; set; }
    /// <summary>The ordinary and the peak Sanskrit stage reached.</summary>
    public int LowerSpirit { get; set; }
    public int HigherSpirit { get; set; }
    /// <summary>The highest VIP level: the VIP table's row count minus 1.</summary>
    public int VipMax { get; set; }
    /// <summary>The hero's total charge, in the unit of the VIP thresholds.</summary>
    public int ChargeCount { get; set; }
    public int SingleSecretFloor { get; set; }
    public int TodayMultiSecretTimes { get; set; }
    public int TodaySuccinctTimes { get; set; }
    public int TodayRefineTimes { get; set; }
    public int SlaughterNum { get; set; }
    public int TodayPlaneSpacetimes { get; set; }
    public int TodayGuardSouthGateTimes { get; set; }
    public int HadOpenBoxTimes { get; set; }
    /// <summary>Money charged, as the charge return counts it.</summary>
    public long TextChargeNum { get; set; }
    /// <summary>The charge-return reward is taken, or there is nothing to return.</summary>
    public bool ChargeReturnGetState { get; set; }
    public int MaxTrialsRound { get; set; }
    public int BrillianceGold { get; set; }
    /// <summary>The level the pending level-up banner counts from.</summary>
    public int LastLevel { get; set; }
    /// <summary>The hero is muted in chat.</summary>
    public bool IsShutup { get; set; }
    public int LuckyDiamondId { get; set; }
    /// <summary>Handed unchanged to the channel's role reports.</summary>
    public long CreateTime { get; set; }
    /// <summary>The server-issued payment key of one channel: a secret, never logged or shown.</summary>
    public string? HuaWeiPrivateKey { get; set; }
    public int TowerLevel { get; set; }
    public int DiffTowerLevel { get; set; }
    public bool HighFundState { get; set; }
    public bool NormalFundState { get; set; }
    /// <summary>End of the held welfare card, as the server sends it.</summary>
    public long WelfareEndTime { get; set; }
    /// <summary>Level, VIP, fund and group-purchase gifts that can be taken now.</summary>
    public int CangetLevelNum { get; set; }
    public int CangetVipNum { get; set; }
    public int CangetFundNum { get; set; }
    public int LastFundNum { get; set; }
    public int CangetGroupPurchaseNum { get; set; }
    /// <summary>Players with a first charge, which the group purchase counts against.</summary>
    public int FirstChargePeopleNum { get; set; }
    /// <summary>How the server last answered the request for that count.</summary>
    public KaRefusal FirstChargePeopleRefusal { get; }
    public GetState FirstChargeOneState { get; set; }
    public GetState FirstChargeSixState { get; set; }
    public int FirstSixGiftID { get; set; }
    public int FirstOneGiftID { get; set; }
    /// <summary>Login day of the seven-day gift.</summary>
    public int LoginDay { get; set; }

    public RuDataPlayer()
    {
        // A new level closes the lucky wheel as the bag's own news does.
        Raises<Game.Core.Bag.RuDataBag.EventCloseSnatchPanel>();
        // Applied whatever their result code.
        On<PK_SC_RoleInfo>(OnRoleInfo);
        On<PK_SC_EnterGame>(OnEnterGame);
        On<PK_SC_ChangedSkillInfo>(OnChangedSkillInfo);
        On<PK_SC_Ping>(OnPing);
        // The gateway's round trip is not shown: its reply changes nothing.
        On<PK_GC_Ping>(static _ => { });
        On<PK_SC_SingleSecretBoxInfo>(OnSingleSecretBoxInfo);
        On<PK_SC_OpenSingleSecretBox>(OnOpenSingleSecretBox);
        On<PK_SC_TrialsRound>(trials => MaxTrialsRound = trials.MaxRoundNum);
        On<PK_SC_ReqOrder>(OnReqOrder);
        // The rest only when they succeed.
        OnSuccess<PK_SC_SkillInfo>(OnSkillInfo);
        OnSuccess<PK_SC_UpdateRoleInfo>(OnUpdateRoleInfo);
        OnSuccess<PK_SC_BackRoleList>(_ => PlayerGUID = 0);
        OnSuccess<PK_SC_OpenSanskrit>(OnOpenSanskrit);
        OnSuccess<PK_SC_GiftInfo>(OnGiftInfo);
        OnSuccess<PK_SC_GetGiftBag>(gift => OnGetGift(gift.GiftId));
        OnSuccess<PK_SC_ChargeInfo>(OnChargeInfo);
        OnSuccess<PK_SC_InquireOrder>(OnInquireOrder);
        OnSuccess<PK_SC_GetSankPotentIds>(OnGetSankPotentIds);
        OnSuccess<PK_SC_BuySankPotent>(OnBuySankPotent);
        OnSuccess<PK_SC_GetSevenDayGift>(_ => SendDataEvent(new EventGetSevenDayRewardSuccess()));
        OnSuccess<PK_SC_SevenDayGiftInfo>(OnSevenDayGiftInfo);
        OnSuccess<PK_SC_UseActiveCode>(_ => SendDataEvent(new EventUseActiveCodeSuccess()));
        OnSuccess<PK_SC_BuyFund>(OnBuyFund);
        OnSuccess<PK_SC_BuyWelfare>(OnBuyWelfare);
        OnSuccess<PK_SC_ChargeReturnInfo>(OnChargeReturnInfo);
        OnSuccess<PK_SC_GetChargeReturn>(OnGetChargeReturn);
        OnSuccess<PK_SC_ReqHuaWeiPrivate>(key => HuaWeiPrivateKey = key.PrivateKey);
        OnSuccess<PK_SC_ChargeSuccess>(OnChargeSuccess);
        OnSuccess<PK_SC_LuckyDiamond>(OnLuckyDiamond);
        OnSuccess<PK_SC_GetGroupPurchaseGift>(group => OnGetGift(group.GiftId));
        OnSuccess<PK_SC_FirstChargePeopleNum>(OnFirstChargePeopleNum);
        FirstChargePeopleRefusal = RefusalOf(RuNetMsgType.CS_FirstChargePeopleNum);
        OnSuccess<PK_SC_GoldExchange>(OnGoldExchange);
        OnSuccess<PK_SC_RemedyInfo>(OnRemedyInfo);
        OnSuccess<PK_SC_ChangeName>(OnChangeName);
        DeclareOperations();
    }

    public override void Update()
    {
        if (PlayerGUID <= 0) return;
        if (_pingTimer.Update(Time.UnscaledDeltaTime)) SendPing();
        if (_giftGetTimer.Update(Time.DeltaTime)) DetectionGiftBag();
    }

    public bool IsHaveFamily() => FamilyId > 0;

    public bool IsDataReady() => _isPlayerDataReady;

    /// <summary>Stores the flag; once ready, the role reports held for it go out.</summary>
    public void SetPlayerDataReady(bool isready)
    {
        _isPlayerDataReady = isready;
        PlatformSDK.Instance.CheckSubmitInfo(isready);
    }

    /// <summary>Whether the hero has seen the city: always without the guide, else once the guide's first step is done.</summary>
    public bool IsHadViewCity =>
        !KaGame.Instance.Behaviour.IsShowGuide
        || KaGame.Instance.DataManager?.FirstOf<IRuGuideSteps>() is { } guide && guide.IsGuideComplete(1);

    /// <summary>Whether the map was marked as viewed on this device, by any hero.</summary>
    public bool IsHadViewMap(int mapID) => KaPlayerSetting.GetBool(ViewMapKey(mapID), false);

    public void SetHadViewMap(int mapID) => KaPlayerSetting.SetBool(ViewMapKey(mapID), true);

    /// <summary>The modules that grow the hero, in the modules' order.</summary>
    public static IEnumerable<IRuHeroGrowth> Growths() =>
        KaGame.Instance.IsInitialized ? KaGame.Instance.DataManager.Modules.OfType<IRuHeroGrowth>() : [];

    /// <summary>Whether any growth marks that page of the bag.</summary>
    public static bool AnyGrowthMarks(RuGrowthMark mark) => Growths().Any(g => g.Marks(mark));


    private static string ViewMapKey(int mapID) => string.Format(CultureInfo.InvariantCulture, ViewMapKeyFormat, mapID);

    // Only an in-process battle leaves the pinging to this module; a remote battle pings on its own timer.
    private static void SendPing()
    {
        if (Data<RuDataBattle>() is not { Battle.IsLocalBattle: true }) return;
        var net = KaGame.Instance.NetManager;
        var gateway = KaPacketPool<PK_CG_Ping>.Rent();
        gateway.ClientTime = Time.RealtimeMilliseconds;
        SendHeld(net, gateway);
        var logic = KaPacketPool<PK_CS_Ping>.Rent();
        logic.ClientTime = Time.RealtimeMilliseconds;
        SendHeld(net, logic);
    }

    // The send writes or drops a ping before it returns, so the ping goes back to its pool then; whatever keeps it
    // longer holds it.
    private static void SendHeld(KaNetManager net, KaNetPacket msg)
    {
        msg.Hold();
        net.SendMsg(msg);
        msg.Release();
    }

    private static void OnPing(PK_SC_Ping ping)
    {
        if (!ping.IsSuccess) return;
        int pingNum = (int)((Time.RealtimeMilliseconds - ping.ClientTime) / 2f);
        KaGame.Instance.DataManager.SendDataEvent<RuDataBattle>(new RuBattleBase.EventPingNum(RuBattleBase.PingNumType.CS, pingNum));
    }
}
