/*
 * Moves the hero to another map, either by sending an entry request at once or by casting the
 * transfer skill first. The TransferScene overloads choose by the current scene: the main city
 * sends directly, while a BottingGround goes through TransferToTown or TransferToWorld, whose
 * request StartTransfer stores in the shared _transfer fields. DoTransfer then casts, or leaves a
 * flag that makes UpdateWaitTransfer try again from OnUpdate. The skill start message turns the
 * step from Waiting to Transfering, and the skill end message leads to OnTransferEnd, which sends
 * the actual request. ResetTransfer brings the shared fields back to idle.
 */
using Game.Scene.Battle;
using Game.Scene.Entities.Messages;

namespace Game.Scene.Entities;

public sealed partial class RuEntityPlayer
{
    /// <summary>
    /// Chosen before the cast and read after it, when OnTransferEnd picks what to send.
    /// </summary>
    public enum TransferType
    {
        None = 0,
        ToTown = 1,
        ToWorld = 2,
        FollowTeam = 3,
    }

    /// <summary>
    /// Waiting lasts from StartTransfer until the start message of the transfer skill arrives,
    /// including the time another skill holds the cast back; OnSkillStart sets Transfering.
    /// </summary>
    public enum TransferStep
    {
        None = 0,
        Waiting = 1,
        Transfering = 2,
    }

    /// <summary>Shown when the hero cannot cast the transfer in an abnormal state; a fixed text of the system.</summary>
    public const string AbnormalTransferTip = "异常状态下无法传送";
    private const float WaitTransferPeriod = 0.25f;

    /// <summary>
    /// Copied from the hero's PlayerInfo row in OnPrepareData; OnSkillStart and OnSkillEnd compare
    /// message ids with it to recognise the transfer cast.
    /// </summary>
    private int _transferSkill;
    private TransferType _transferType;
    private TransferStep _transferStep;
    private int _transferWorldID;
    private int _transferToNpcID;
    private long _transferFollowGUID;
    private object? _transferToNpcCmd;
    private readonly KaRepeatTimer _waitTransferTimer = new(0f, WaitTransferPeriod);
    /// <summary>
    /// Set while a running skill holds the cast back; without it UpdateWaitTransfer does nothing.
    /// </summary>
    private bool _waitSkillEndToTransfer;

    /// <summary>
    /// False while a request still waits, so a new request may replace a waiting one but not one
    /// already being cast.
    /// </summary>
    public bool IsTransfering => _transferStep == TransferStep.Transfering;
    public TransferType CurTransferType => _transferType;
    public TransferStep CurTransferStep => _transferStep;
    public bool IsWaitingSkillEndToTransfer => _waitSkillEndToTransfer;

    private static void Send(Framework.Net.KaNetPacket msg) => KaGame.Instance.NetManager?.SendMsg(msg);

    private static RuCfgWorldMapTab? WorldMapRow(int mapId) =>
        KaGameServices.Table<RuCfgWorldMap>()?.TryGetTab(mapId);

    /// <summary>
    /// Gives 0 when no hero map is present, which then counts as being on a different map from any
    /// non-zero id.
    /// </summary>
    private static int CurrentMapId => KaGame.Instance.DataManager.FirstOf<IRuHeroMap>()?.BattleConfigID ?? 0;

    private static bool HasFamily => Player?.IsHaveFamily() ?? false;

    /// <summary>
    /// Shows the hint as well as testing, so callers refuse without a message of their own. With
    /// NeedLevel 30, level 29 is refused and level 30 passes; a missing player counts as level 0.
    /// </summary>
    private static bool IsBelowLevel(RuCfgWorldMapTab row)
    {
        if ((Player?.Level ?? 0) >= row.NeedLevel) return false;
        RuDataBattle.SendEvent(new RuSceneRequests.EventHint("UIBottingLevelLimit"));
        return true;
    }

    /// <summary>Leaves for a world map; false when the request was refused.</summary>
    public bool TransferScene(int worldMapId, int transferNpcId)
    {
        if (WorldMapRow(worldMapId) is not { } row || IsBelowLevel(row)) return false;
        var dungeon = Battle?.DungeonType ?? RuDungeonType.None;
        // Any main city row counts as the current map when the hero is in the main city, whatever
        // its id, whereas a BottingGround must match by map id.
        if ((row.MapType == RuDungeonType.MainCity && dungeon == RuDungeonType.MainCity)
            || (dungeon == RuDungeonType.BottingGround && worldMapId == CurrentMapId))
        {
            RuDataBattle.SendEvent(new RuSceneRequests.EventHint("UIWorldMap_InCurrentMap"));
            return false;
        }
        if (dungeon == RuDungeonType.MainCity)
        {
            switch (row.MapType)
            {
                case RuDungeonType.BottingGround or RuDungeonType.ExpGround or RuDungeonType.Alliance:
                    // An NPC id of 1 or more travels as LineId with the FollowNPC way of entering;
                    // 0 or less sends the map id alone.
                    Send(transferNpcId >= 1
                        ? new PK_CS_WorldEnterBattle { MapId = worldMapId, EnterWay = RuEnterRemoteBattleType.FollowNPC, LineId = transferNpcId }
                        : new PK_CS_WorldEnterBattle { MapId = worldMapId });
                    break;
                case RuDungeonType.FamilyArea:
                    if (!HasFamily)
                    {
                        RuDataBattle.SendEvent(new RuSceneRequests.EventHint("UIFamilyNoFamilyCanotIntoArea"));
                        return false;
                    }
                    Send(new PK_CS_EnterFamilyArea());
                    break;
            }
            return true;
        }
        if (dungeon != RuDungeonType.BottingGround) return true;
        // From a BottingGround the change depends on a cast, so true here means the request was
        // taken up, not that the hero has left. The panel closes while the transfer may still be
        // waiting.
        if (row.MapType == RuDungeonType.MainCity) TransferToTown(0, null);
        else if (row.MapType is RuDungeonType.BottingGround or RuDungeonType.FamilyArea or RuDungeonType.ExpGround or RuDungeonType.Alliance)
            TransferToWorld(0, null, worldMapId);
        KaGame.Instance.UIManager?.Hide((int)RuUIPanelType.UIPanelWorld);
        return true;
    }

    /// <summary>Goes to an NPC wherever it stands: another scene first when it lives there.</summary>
    public void TransferScene(int npcId, object? cmd)
    {
        // A missing NPC or map row ends the request silently; only the level test shows a hint.
        if (RuCfgNpc.GetNpcWorldInfo(npcId) is not { } info || WorldMapRow(info.WorldMapID) is not { } row || IsBelowLevel(row)) return;
        var dungeon = Battle?.DungeonType ?? RuDungeonType.None;
        var battleData = KaGameServices.Data<RuDataBattle>();
        if (dungeon == RuDungeonType.MainCity)
        {
            switch (info.WorldMapType)
            {
                case RuDungeonType.BottingGround or RuDungeonType.ExpGround or RuDungeonType.Alliance:
                    // The NPC and command are handed to the battle data before the entry request,
                    // because the search has to go on in the scene he enters.
                    battleData?.SetAutoFind(npcId, cmd);
                    Send(new PK_CS_WorldEnterBattle { MapId = info.WorldMapID });
                    return;
                case RuDungeonType.FamilyArea:
                    if (!HasFamily)
                    {
                        RuDataBattle.SendEvent(new RuSceneRequests.EventHint("UIFamilyNoFamilyCanotIntoArea"));
                        return;
                    }
                    battleData?.SetAutoFind(npcId, cmd);
                    Send(new PK_CS_EnterFamilyArea());
                    return;
            }
        }
        else if (dungeon == RuDungeonType.BottingGround)
        {
            // The guarded cases apply to another map only. An NPC on the hero's own map matches
            // none of them and falls through to the walk below the switch.
            bool otherMap = info.WorldMapID != CurrentMapId;
            switch (info.WorldMapType)
            {
                case RuDungeonType.BottingGround or RuDungeonType.FamilyArea when otherMap:
                    TransferToWorld(npcId, cmd, info.WorldMapID);
                    return;
                case RuDungeonType.MainCity:
                    TransferToTown(npcId, cmd);
                    return;
                case RuDungeonType.Alliance:
                    return;
                case RuDungeonType.ExpGround when otherMap:
                    // Walking from the wilds to an NPC of the experience ground is not offered; the gap shows here.
                    KaDebug.LogWarning("No way to the experience ground NPC {0}.", npcId);
                    return;
            }
        }
        // Reached when no change of scene was chosen. A transfer still waiting or being cast is
        // dropped before the walk starts, otherwise it could carry the hero off on the way.
        CancelAutoFight();
        ForbidTransferSkill();
        FindNpc(Battle?.GetNpc(npcId), cmd);
    }

    public void TransferToTown(int npcId, object? cmd)
    {
        if (IsTransfering) return;
        CancelAutoFight();
        KaDebug.Log("Ready transfer to town");
        StartTransfer(TransferType.ToTown, 0, npcId, 0, cmd);
    }

    public void TransferToWorld(int npcId, object? cmd, int worldId)
    {
        if (IsTransfering) return;
        CancelAutoFight();
        KaDebug.Log("Ready transfer to world {0}", worldId);
        StartTransfer(TransferType.ToWorld, worldId, npcId, 0, cmd);
    }

    /// <summary>Joins a team member's scene; automatic fighting goes on until the cast.</summary>
    public void TransferFollowTeam(long memberGuid)
    {
        if (IsTransfering) return;
        KaDebug.Log("Ready transfer follow team {0}", memberGuid);
        StartTransfer(TransferType.FollowTeam, 0, 0, memberGuid, null);
    }

    /// <summary>
    /// Stores the whole request before trying to cast, since the cast may come later and
    /// OnTransferEnd reads these fields. Values a type has no use for are passed as 0 or null.
    /// </summary>
    private void StartTransfer(TransferType type, int worldId, int npcId, long followGuid, object? cmd)
    {
        _transferType = type;
        _transferStep = TransferStep.Waiting;
        _transferWorldID = worldId;
        _transferToNpcID = npcId;
        _transferFollowGUID = followGuid;
        _transferToNpcCmd = cmd;
        DoTransfer();
    }

    private void DoTransfer()
    {
        // Another skill is still running, so the request stays in Waiting and UpdateWaitTransfer
        // calls this method again later.
        if (SkillMgr.IsAnyLife())
        {
            _waitSkillEndToTransfer = true;
            return;
        }
        // An abnormal state gives the request up instead of waiting for it to pass; the player has
        // to ask again.
        if (InfoMgr.IsInAbnormalState())
        {
            RuDataBattle.SendEvent(new RuSceneRequests.EventHintText(AbnormalTransferTip));
            ResetTransfer();
            return;
        }
        DoTransferSkill();
    }

    /// <summary>
    /// Only asks for the cast. The step stays Waiting here and changes when OnSkillStart receives
    /// the start message for this skill.
    /// </summary>
    private void DoTransferSkill()
    {
        _waitSkillEndToTransfer = false;
        _waitTransferTimer.Reset();
        Operate(new RuBattleBase.OpOnBtnSkill { SkillId = _transferSkill });
        KaDebug.Log("Do transfer skill.");
    }

    /// <summary>
    /// The flag is tested first, so the timer advances only while a request is held back. Each time
    /// it fires, DoTransfer repeats its checks from the start.
    /// </summary>
    private void UpdateWaitTransfer(float deltaTime)
    {
        if (_waitSkillEndToTransfer && _waitTransferTimer.Update(deltaTime)) DoTransfer();
    }

    /// <summary>
    /// Called by OnSkillEnd for the transfer skill. An interrupted cast drops the request and sends
    /// nothing; a completed one counts only if the step is still Transfering, so an end that
    /// arrives after ResetTransfer, such as after the hero's death, has no effect.
    /// </summary>
    private void OnTransferEnd(bool isInterrupt)
    {
        if (isInterrupt)
        {
            ResetTransfer();
            return;
        }
        if (_transferStep != TransferStep.Transfering) return;
        // Stored before the switch because the requests below take the hero out of this scene, and
        // before ResetTransfer, which clears both values.
        KaGameServices.Data<RuDataBattle>()?.SetAutoFind(_transferToNpcID, _transferToNpcCmd);
        switch (_transferType)
        {
            case TransferType.FollowTeam:
                Send(new PK_CS_FollowPartner { Guid = _transferFollowGUID });
                break;
            case TransferType.ToWorld:
                SendWorldEntry();
                break;
            case TransferType.ToTown:
                Operate(new RuBattleBase.OpBattleLeave());
                break;
            default:
                KaDebug.LogError("Should never get here. {0}", _transferType);
                break;
        }
        ResetTransfer();
    }

    private void SendWorldEntry()
    {
        // Looks the row up again from the stored id, as StartTransfer keeps only the id; without a
        // row nothing is sent.
        if (WorldMapRow(_transferWorldID) is not { } row) return;
        switch (row.MapType)
        {
            case RuDungeonType.BottingGround or RuDungeonType.ExpGround or RuDungeonType.Alliance:
                Send(new PK_CS_WorldEnterBattle { MapId = _transferWorldID });
                break;
            case RuDungeonType.FamilyArea:
                // A transfer started from a BottingGround has its family membership tested here,
                // after the cast, not when it is requested.
                if (HasFamily) Send(new PK_CS_EnterFamilyArea());
                else RuDataBattle.SendEvent(new RuSceneRequests.EventHint("UIFamilyNoFamilyCanotIntoArea"));
                break;
            default:
                KaDebug.LogError("Should never get here. {0}", row.MapType);
                break;
        }
    }

    /// <summary>
    /// Only a cast that has started needs an operation to stop it; a request still waiting ends by
    /// clearing the fields.
    /// </summary>
    private void ForbidTransferSkill()
    {
        if (IsTransfering)
        {
            Operate(new RuBattleBase.OpPlayerForbidSkill { SkillId = _transferSkill });
            KaDebug.Log("Forbid transfer skill.");
        }
        ResetTransfer();
    }

    /// <summary>
    /// Clears the wait flag together with the request, so no later update can cast for a request
    /// that is gone. It does not stop a running cast; ForbidTransferSkill does that.
    /// </summary>
    private void ResetTransfer()
    {
        _waitSkillEndToTransfer = false;
        _waitTransferTimer.Reset();
        _transferType = TransferType.None;
        _transferStep = TransferStep.None;
        _transferWorldID = 0;
        _transferToNpcID = 0;
        _transferFollowGUID = 0;
        _transferToNpcCmd = null;
    }
}
