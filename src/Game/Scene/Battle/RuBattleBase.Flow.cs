/*
 * Turns the servers' messages about the whole fight into battle state, panel changes and events.
 * Each message type has its own ProcessMsg overload, virtual so that a kind of battle can replace
 * one reaction; AddFlowHandlers routes the guide post, common value and drop messages to theirs. A
 * refused settlement returns before it touches anything, and an accepted one hides the fight
 * panels before it asks for a result panel. Handlers that store rounds or relive counts do so
 * before raising the matching event, because those events carry no data and listeners read the
 * battle.
 */
using System.Globalization;
using Game.Core.Town;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;

namespace Game.Scene.Battle;

// The messages that steer the fight as a whole: settlements, relives, boxes, potions, lines, trials, the profession
// test, the battle state, pause and the guide post. A failed reply has already been logged and hinted by its own
// processing.
public abstract partial class RuBattleBase
{
    /// <summary>
    /// Sizes ProfTestMonsterStates and bounds the check on incoming profession numbers, so the
    /// valid ones are 0 to 4.
    /// </summary>
    public const int ProfCount = 5;

    /// <summary>
    /// Both relive counts are overwritten with the numbers the server sends, not counted up here.
    /// </summary>
    public int FreeReliveTimes { get; protected set; }
    public int DiaReliveTimes { get; protected set; }
    public int CurTrialsRound { get; protected set; }
    public int MaxTrialsRound { get; protected set; }

    /// <summary>The test monster of each profession, by profession number.</summary>
    public RuProfTestMonsterState[] ProfTestMonsterStates { get; } = new RuProfTestMonsterState[ProfCount];

    private static void AddFlowHandlers(KaMsgRoutes<RuBattleBase> routes)
    {
        // Naming T gives the lambda's message its type, which picks the ProcessMsg overload at
        // compile time; the call through the battle still reaches an override. The routes hold no
        // battle, since it is passed in with each message.
        void On<T>(Action<RuBattleBase, T> handler) where T : KaNetPacket, new() => routes.On(handler);

        On<PK_BC_BattleGuidePost>((b, m) => b.ProcessMsg(m));
        On<PK_BC_CommonValue>((b, m) => b.ProcessMsg(m));
        On<PK_BC_DropItem>((b, m) => b.ProcessMsg(m));
    }

    private static KaUIManager? Ui => KaGame.Instance.UIManager;

    /// <summary>
    /// Showing goes out as an event, while HidePanel below calls the UI manager directly and does
    /// nothing when there is none.
    /// </summary>
    private static void ShowPanel(RuUIPanelType panel, object? cmd = null) => RuDataBattle.SendEvent(new RuPanelRequests.EventPanelRequest(panel, cmd));


    private static void HidePanel(RuUIPanelType panel) => Ui?.Hide((int)panel);

    /// <summary>
    /// The panel is stored in the town data instead of opening over the battle. Without town data
    /// the request is dropped silently.
    /// </summary>
    private static void QueueTownPanel(RuUIPanelType panel, object? cmd = null) =>
        KaGameServices.Data<RuDataTown>()?.AddDynamicPanel((int)panel, cmd);

    private void Leave() => OnOperate(new OpBattleLeave { IsTowerNext = 0 });

    /// <summary>
    /// Only PlayerWin counts: a TimeOutBossDie result is false here, although the secret battle
    /// settlement shows the win panel for it.
    /// </summary>
    private static bool IsWin(sbyte result) => result == (sbyte)RuBattleResult.PlayerWin;

    protected virtual void ProcessMsg(PK_SC_BattleSettlement msg)
    {
        if (!msg.IsSuccess) return;
        RuPanelSets.HideAllFightPanels();
        BattleResult = (RuBattleResult)msg.BattleResult;
        // ReportStoryMission reads BattleResult, so the assignment must stay above this line. When
        // it returns true the hero is already leaving, and no result panel may follow.
        if (DungeonType == RuDungeonType.TuiTu && ReportStoryMission()) return;
        switch (BattleResult)
        {
            case RuBattleResult.PlayerLost:
                ShowPanel(RuUIPanelType.UIPanelFightResultLose);
                QueueTownPanel(RuUIPanelType.UIPanelAssister);
                break;
            case RuBattleResult.PlayerWin:
                ShowPanel(RuUIPanelType.UIPanelFightResultWin, msg);
                break;
            default:
                KaDebug.LogError("Should never get here.");
                break;
        }
    }

    // The channel learns of every story map played; a task dungeon ends without a result panel. True when left.
    private bool ReportStoryMission()
    {
        // Without dungeon data the id is 0. An id that has no story map row returns false below,
        // so the normal result panel is shown and nothing is reported.
        int mapId = KaGame.Instance.DataManager.FirstOf<IRuHeroDungeon>()?.CurDungeonId ?? 0;
        if (KaGameServices.Table<RuCfgStoryMap>()?.TryGetTab(mapId) is not { } row) return false;
        RuDataBattle.SendEvent(new RuSceneRequests.EventStoryMissionPlayed(row.Id.ToString(CultureInfo.InvariantCulture), BattleResult == RuBattleResult.PlayerWin));
        if (row.mapType != RuStroyMapType.TaskDungeon) return false;
        Leave();
        return true;
    }

    protected virtual void ProcessMsg(PK_SC_SecretBattleSettlement msg)
    {
        if (!msg.IsSuccess) return;
        RuPanelSets.HideAllFightPanels();
        HidePanel(RuUIPanelType.UIPanelEquipDetail);
        BattleResult = (RuBattleResult)msg.BattleResult;
        switch (BattleResult)
        {
            // The win panel is shown here too, but the assister panel is also queued for the town,
            // as after a lost story battle.
            case RuBattleResult.TimeOutBossDie:
                ShowPanel(RuUIPanelType.UIPanelFightResultWin, msg);
                QueueTownPanel(RuUIPanelType.UIPanelAssister);
                break;
            case RuBattleResult.PlayerWin:
                ShowPanel(RuUIPanelType.UIPanelFightResultWin, msg);
                break;
            default:
                KaDebug.LogError("Should never get here.");
                break;
        }
    }

    protected virtual void ProcessMsg(PK_SC_PlaneSpaceSettlement msg)
    {
        if (!msg.IsSuccess) return;
        RuPanelSets.HideAllFightPanels();
        // Only a win has a panel to show; with any other result the hero leaves at once.
        if (IsWin(msg.BattleResult)) ShowPanel(RuUIPanelType.UIPanelFightResultSucc, msg);
        else Leave();
    }

    protected virtual void ProcessMsg(PK_SC_TrialsMapSettlement msg)
    {
        if (!msg.IsSuccess) return;
        (CurTrialsRound, MaxTrialsRound) = (msg.RoundNum, msg.MaxRoundNum);
        if (IsWin(msg.BattleResult))
        {
            RuPanelSets.HideAllFightPanels();
            ShowPanel(RuUIPanelType.UIPanelFightResultSucc, msg);
        }
        // Queued for a win and a loss alike. On a loss this is the only panel step, and the fight
        // panels stay up.
        QueueTownPanel(RuUIPanelType.UIPanelTrialsReward, msg);
    }

    protected virtual void ProcessMsg(PK_SC_ProfTestSettlement msg)
    {
        if (!msg.IsSuccess) return;
        RuPanelSets.HideAllFightPanels();
        if (IsWin(msg.BattleResult)) ShowPanel(RuUIPanelType.UIPanelFightResultSucc, msg);
        else ShowPanel(RuUIPanelType.UIPanelFightResultLose);
    }

    protected virtual void ProcessMsg(PK_SC_GuardSGSettlement msg)
    {
        if (!msg.IsSuccess) return;
        RuPanelSets.HideAllFightPanels();
        // Recorded here, unlike in the plane space settlement, which otherwise reacts the same
        // way.
        BattleResult = (RuBattleResult)msg.BattleResult;
        if (IsWin(msg.BattleResult)) ShowPanel(RuUIPanelType.UIPanelFightResultSucc, msg);
        else Leave();
    }

    protected virtual void ProcessMsg(PK_BC_BattleOver msg)
    {
        BattleResult = (RuBattleResult)msg.BattleResult;
        // The "or" parts belong to the "is" pattern, so a loss is required for all four dungeon
        // types, not just the first.
        if (BattleResult == RuBattleResult.PlayerLost && DungeonType is RuDungeonType.TuiTu or RuDungeonType.LiLian
                or RuDungeonType.SingleSecret or RuDungeonType.MultiSecret)
            ShowPanel(RuUIPanelType.UIPanelFightResultLose);
    }

    // An unknown mode is logged and leaves both counters.
    private void SetReliveTimes(sbyte mode, int times)
    {
        // The sent number replaces the old one: a count of 1 followed by a reply with 3 becomes 3,
        // not 4.
        switch ((RuReliveMode)mode)
        {
            case RuReliveMode.FreeTime: FreeReliveTimes = times; break;
            case RuReliveMode.Diamond: DiaReliveTimes = times; break;
            default: KaDebug.LogError("Should never get here."); break;
        }
    }

    protected virtual void ProcessMsg(PK_SC_BattleRelive msg)
    {
        if (!msg.IsSuccess) return;
        SetReliveTimes(msg.ReliveMode, msg.ReliveTimes);
        // The battle server is asked to revive the hero only after the relive was accepted; a
        // refusal returns above and leaves the relive panel open.
        SendMsgToBattleServer(new PK_CB_PlayerRelive());
        HidePanel(RuUIPanelType.UIPanelFightRelive);
    }

    /// <summary>
    /// Sends no relive request to the battle server, unlike the handler above, and closes the panel
    /// named by the battle's rule instead of a fixed one.
    /// </summary>
    protected virtual void ProcessMsg(PK_SC_RemoteBattleRelive msg)
    {
        if (!msg.IsSuccess) return;
        SetReliveTimes(msg.ReliveMode, msg.ReliveTimes);
        RuDataBattle.SendEvent(new EventUpdateReliveNum());
        // The pattern covers both a missing rule and a rule without a relive panel (0 or less);
        // nothing is hidden then.
        if (RuleData is { RelivePanel: > 0 } rule) Ui?.Hide(rule.RelivePanel);
    }

    // Only an accepted state counts: a refusal would wipe the counters the relive panels price by.
    protected virtual void ProcessMsg(PK_SC_BattleState msg)
    {
        if (!msg.IsSuccess) return;
        IsBattleStateSynced = true;
        (UsedPotionTimes, FreeReliveTimes, DiaReliveTimes) = (msg.UsedPotionTime, msg.FreeReliveTime, msg.DiamondReliveTime);
        // Raised last, so listeners find the flag and all three counters already set.
        RuDataBattle.SendEvent(new EventBattleStateSynced());
    }

    protected virtual void ProcessMsg(PK_SC_RemotePlayerUsePotion msg)
    {
        // Counts on from the last synced state: with 2 used, an accepted potion makes 3 and a
        // refused one leaves 3. The next accepted battle state overwrites the count.
        if (msg.IsSuccess) UsedPotionTimes++;
        RuDataBattle.SendEvent(new EventUsePotion(msg.ResultCode));
    }

    protected virtual void ProcessMsg(PK_SC_OpenBattleBox msg) => OnBoxOpened(msg);

    protected virtual void ProcessMsg(PK_SC_OpenSecretBattleBox msg) => OnBoxOpened(msg);

    // A refused box gave nothing: its slot and count would be read as a prize.
    private static void OnBoxOpened(RuBoxOpenReply msg)
    {
        if (msg.IsSuccess) RuDataBattle.SendEvent(new EventOpenBoxRes((RuItemBagType)msg.BagType, msg.BagIndex, msg.ItemNum));
    }

    /// <summary>
    /// Sent for every reply, so listeners must read the code to know whether the line changed.
    /// </summary>
    protected virtual void ProcessMsg(PK_SC_ChangeSubLine msg) => RuDataBattle.SendEvent(new EventBattleChangeLine(msg.ResultCode));

    protected virtual void ProcessMsg(PK_SC_TrialsRound msg)
    {
        (CurTrialsRound, MaxTrialsRound) = (msg.RoundNum, msg.MaxRoundNum);
        RuDataBattle.SendEvent(new EventTrialsRoundUpdate());
    }

    protected virtual void ProcessMsg(PK_SC_ProfTestState msg)
    {
        foreach (var entry in msg.MonsterList)
        {
            // A bad number skips only its own entry, so the rest of the list still applies.
            // Professions the list leaves out keep their earlier state.
            if (entry.Prof is < 0 or >= ProfCount)
            {
                KaDebug.LogError("processmsg pk_sc_profTestState error, can't convert prof to job {0}", entry.Prof);
                continue;
            }
            ProfTestMonsterStates[entry.Prof] = (RuProfTestMonsterState)entry.State;
        }
    }

    // Only the novice battle may end the novice level; a stray reply elsewhere must not pull the hero out of a battle.
    protected virtual void ProcessMsg(PK_SC_CompleteNoviceLevel msg)
    {
        if (!msg.IsSuccess) return;
        if (DungeonType != RuDungeonType.Newbie)
        {
            KaDebug.LogWarning("Novice level completed outside the novice battle ({0}), ignored", DungeonType);
            return;
        }
        // Switches to the town state directly, without the leave operation that Leave() sends.
        KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.Town);
    }

    // A refused list shows nothing: the items were not granted, so no drop may fly to the hero.
    protected virtual void ProcessMsg(PK_SC_ShowDropItemModel msg)
    {
        if (!msg.IsSuccess) return;
        var origin = new Vector3(msg.PostionX, msg.PostionY, msg.PostionZ);
        // The items share entity id 0, so the drop queue spaces them as one source: with none
        // waiting, three non-experience items get waits of 0.1, 0.35 and 0.6 s.
        foreach (var item in msg.DropItemList)
            if (item.DropTID > 0)
                OnDataReceive(new PK_BC_DropItem { DropItemEntityID = 0, ItemId = item.DropTID, DropNum = item.ItemNum, OriginPos = origin });
    }

    protected virtual void ProcessMsg(PK_BC_BattleGuidePost msg) => RuDataBattle.SendEvent(new EventGuidePost(msg.IsGuide, msg.GuidePos));

    protected virtual void ProcessMsg(PK_BC_CommonValue msg)
    {
        if (msg.VType == PK_BC_CommonValue.ValueType.LiLianDoorCurHp) RuDataBattle.SendEvent(new EventLilianDoorHp(msg.Value));
    }

    /// <summary>
    /// Only queues the drop. It appears, and counts in DropInfos, once UpdateDropItem has run its
    /// wait below zero.
    /// </summary>
    protected virtual void ProcessMsg(PK_BC_DropItem msg) => AddDropWaitCreateQueue(msg.DropItemEntityID, msg.ItemId, msg.DropNum, msg.OriginPos);

    /// <summary>
    /// Raised only for accepted boxes, which is why it carries no result code.
    /// </summary>
    public sealed class EventOpenBoxRes(RuItemBagType bagType, short bagIndex, int itemNum) : KaDataEvent
    {
        public RuItemBagType BagType = bagType;
        public short BagIndex = bagIndex;
        public int ItemNum = itemNum;
    }

    public sealed class EventUpdateReliveNum : KaDataEvent;

    public sealed class EventBattleChangeLine(int resCode) : KaDataEvent
    {
        public int ResCode = resCode;
    }

    public sealed class EventTrialsRoundUpdate : KaDataEvent;

    public sealed class EventGuidePost(bool isGuide, Vector3 guidePos) : KaDataEvent
    {
        public bool IsGuide = isGuide;
        public Vector3 GuidePos = guidePos;
    }

    public sealed class EventLilianDoorHp(int doorCurHp) : KaDataEvent
    {
        public int DoorCurHp = doorCurHp;
    }

    /// <summary>The story dungeon's rating conditions changed; listeners read them from the battle.</summary>
    public sealed class EventBattleRateCondChange : KaDataEvent;

    /// <summary>The story dungeon's pass conditions changed; listeners read them from the battle.</summary>
    public sealed class EventBattlePassCondChange : KaDataEvent;
}
