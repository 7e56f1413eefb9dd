/*
 * Walks the hero to an NPC and acts on arrival. FindNpc stores the target and its command, then
 * either acts at once, waits for a skill to end, mounts or starts a path move. UpdateFindNpc
 * carries the search on from update to update through _findStep, which matters only in
 * BottingGround, until OnCloseToNpc acts by the NPC's kind. ResetFindNpc ends the search by
 * clearing target, command and step together. UpdateAutoFind turns a request left in the battle
 * data into one such search after the scene is entered.
 */
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Scene.Behaviours;

namespace Game.Scene.Entities;

public sealed partial class RuEntityPlayer
{
    /// <summary>
    /// In BottingGround a search leaves None for Ridie when the ride skill is sent, or for Casting
    /// while a skill runs. Casting turns into CastOver when no skill is alive; RideOn and CastOver
    /// both start the walk and fall back to None.
    /// </summary>
    public enum FindStep
    {
        None = 0,
        Ridie = 1,
        RideOn = 2,
        Casting = 3,
        CastOver = 4,
    }

    private const float AutoFightDelayStory = 0.5f;
    private const float AutoFightDelaySecret = 1f;
    private const float NearNpcDist = 10f;
    private const float NpcRayRise = 10f;
    private const float NpcRayLength = 20f;
    // The hint that a function needs the logic server.
    private const string NeedsServerKey = "UI_NeedsServer";

    /// <summary>
    /// Spent by the first update in the main city or BottingGround, whether or not a request was
    /// waiting.
    /// </summary>
    private bool _isNeedAutoFind = true;
    private FindStep _findStep;
    /// <summary>
    /// Read once when a search starts, so a mount equipped during the walk counts only from the
    /// next FindNpc.
    /// </summary>
    private bool _hasRideVehicle;
    private RuEntityNpc? _npc;
    private object? _cmd;
    private bool _isNeedShowEnterMovie;

    public FindStep CurFindStep => _findStep;

    /// <summary>The table id of the NPC being sought; 0 when none is.</summary>
    public int GetFindNpcId() => _npc?.NpcId ?? 0;

    /// <summary>What the sought NPC opens when reached; none when no NPC is sought.</summary>
    public object? GetFindNpcCmd() => _cmd;

    private static KaDataManager? Data => KaGame.Instance.DataManager;
    private static RuDataPlayer? Player => KaGameServices.Data<RuDataPlayer>();

    public bool HasRideVehicle() => (Data?.FirstOf<IRuHeroRide>()?.EquipMountId ?? 0) > 0;

    /// <summary>Some instances fight by themselves a moment after the hero appears.</summary>
    public void OpenAuotFight()
    {
        float? delay = Battle?.DungeonType switch
        {
            RuDungeonType.TuiTu or RuDungeonType.LiLian or RuDungeonType.SanskritTower => AutoFightDelayStory,
            RuDungeonType.SingleSecret or RuDungeonType.PlaneSpace => AutoFightDelaySecret,
            _ => null,
        };
        if (delay is { } seconds) KaGame.Instance.Invoke?.Register(OperatAutoFight, seconds, true);
    }

    public void OperatAutoFight() => Operate(new RuBattleBase.OpAutoFight { AutoFight = true });

    public void CancelAutoFight() => Operate(new RuBattleBase.OpAutoFight { AutoFight = false });

    public void DoRideSkill()
    {
        Operate(new RuBattleBase.OpOnBtnSkill { SkillId = RideSkill });
        KaDebug.Log("Do ride skill.");
    }

    public void QuitRide() => Operate(new RuBattleBase.OpQuitRide());

    /// <summary>Starts seeking the NPC in this scene; the hero walks to it and acts on it once close.</summary>
    public void FindNpc(RuEntityNpc? npc, object? cmd)
    {
        // A null NPC leaves a search already under way untouched.
        if (npc is null) return;
        KaDebug.Log("Find npc {0}", npc.NpcId);
        _npc = npc;
        _cmd = cmd;
        _findStep = FindStep.None;
        _hasRideVehicle = HasRideVehicle();
        if (npc.Data is { IsShowChooseEffect: true }) SendChooseTarget(npc.EntityID, npc.EntityType);
        if (IsCloseToNpc())
        {
            OnCloseToNpc(isFirstApproach: true);
            return;
        }
        if (Battle?.DungeonType == RuDungeonType.BottingGround)
        {
            if (SkillMgr.IsAnyLife())
            {
                // No move starts while a skill is alive; UpdateFindNpc sees it end, and on a later
                // update begins the walk.
                _findStep = FindStep.Casting;
                return;
            }
            if (TryRideToNpc()) return;
        }
        // The ride is only offered in town: the walk below starts without waiting for an answer.
        if (Battle?.IsCityBattle() == true && !IsRiding && _hasRideVehicle
            && (Player?.VipLevel ?? 0) >= RuCfgConst.GetConstValue(RuConstsType.ShowTownRideBtnVipLevel))
            Data?.FirstOf<IRuHeroRide>()?.OfferTownRide();
        MoveToNpc();
    }

    /// <summary>
    /// Harmless when nothing is sought. Passing false forgets the NPC but lets the current path
    /// move run on.
    /// </summary>
    public void ResetFindNpc(bool isStopPathMove)
    {
        if (_npc is null) return;
        KaDebug.Log("Reset find npc {0}", _npc.NpcId);
        _npc = null;
        _cmd = null;
        _findStep = FindStep.None;
        if (isStopPathMove) MoveMgr?.StopPathMove();
    }

    /// <summary>In the wilds a hero with a mount rides before walking to a far NPC.</summary>
    private bool TryRideToNpc()
    {
        // On a refusal the step stays as it was, so the caller can walk instead, and UpdateFindNpc
        // asks again on later updates while the step is None.
        if (!_hasRideVehicle || Battle is { IsInFightState: true } || IsRiding || IsNearToNpc()) return false;
        DoRideSkill();
        _findStep = FindStep.Ridie;
        return true;
    }

    /// <summary>
    /// Height is ignored: an offset of (3, 7, 4) gives 5. With either transform missing the result
    /// is the largest float, which counts as neither close nor near.
    /// </summary>
    private float FlatDistanceToNpc()
    {
        if (_npc?.Trans is not { } npc || Trans is null) return float.MaxValue;
        var d = npc.Position - Trans.Position;
        return MathF.Sqrt(d.X * d.X + d.Z * d.Z);
    }

    /// <summary>
    /// Without a table row the radius is 0, and no distance is below 0, so such an NPC is never
    /// reached.
    /// </summary>
    private bool IsCloseToNpc() => FlatDistanceToNpc() < (_npc?.Data?.BodyRadius ?? 0f);

    private bool IsNearToNpc() => FlatDistanceToNpc() < NearNpcDist;

    private void MoveToNpc()
    {
        if (_npc?.Trans is not { } npc) return;
        // The cast starts 10 above the NPC so that the path ends on the terrain it hits, not at
        // the NPC's own height. A miss starts no move but keeps the search.
        var (isHit, point) = KaRaycastMove.RaycastTerrain(npc.Position + new Vector3(0f, NpcRayRise, 0f), NpcRayLength);
        if (isHit) MoveMgr.SimulationPathMove(point);
        else KaDebug.LogWarning("Can not move to NPC. {0}", _npc.NpcId);
    }

    private void UpdateAutoFind()
    {
        // Other battle types, or no battle yet, return before the flag is spent.
        if (!_isNeedAutoFind || Battle is not { DungeonType: RuDungeonType.MainCity or RuDungeonType.BottingGround } battle) return;
        _isNeedAutoFind = false;
        if (battle.DungeonType == RuDungeonType.BottingGround)
        {
            int mapId = KaGame.Instance.DataManager.FirstOf<IRuHeroMap>()?.BattleConfigID ?? 0;
            var row = KaGameServices.Table<RuCfgWorldMap>()?.TryGetTab(mapId);
            if (row is { IsNeedShowEnterMovie: true } && Player?.IsHadViewMap(mapId) == false) _isNeedShowEnterMovie = true;
        }
        if (KaGameServices.Data<RuDataBattle>() is not { AutoFindNPC: >= 1 } battleData) return;
        int npcId = battleData.AutoFindNPC;
        object? cmd = battleData.AutoFindCmd;
        // The id and command are copied first because the request is cleared here, ahead of the
        // guide and movie checks: one dropped by them does not come back later.
        battleData.ResetAutoFind();
        bool hasGuide = KaGame.Instance.DataManager.FirstOf<IRuHeroGuide>()?.HasGuide ?? false;
        if ((battle.IsCityBattle() && hasGuide) || _isNeedShowEnterMovie) return;
        Operate(new RuBattleBase.OpFindNpc { NpcId = npcId, Cmd = cmd });
    }

    private void UpdateFindNpc()
    {
        if (_npc is null) return;
        if (Battle?.DungeonType == RuDungeonType.BottingGround)
        {
            // In an abnormal state the whole search stands still, arrival check included.
            if (InfoMgr.IsInAbnormalState()) return;
            switch (_findStep)
            {
                // Ridie has no case, so after the ride skill no walk starts until the step has
                // become RideOn.
                case FindStep.None:
                    TryRideToNpc();
                    break;
                case FindStep.RideOn or FindStep.CastOver:
                    MoveToNpc();
                    _findStep = FindStep.None;
                    break;
                case FindStep.Casting:
                    if (!SkillMgr.IsAnyLife()) _findStep = FindStep.CastOver;
                    break;
            }
        }
        // Outside BottingGround this distance check is all that an update does for the search.
        if (_npc is not null && IsCloseToNpc()) OnCloseToNpc(isFirstApproach: false);
    }

    /// <summary>The hero reached the NPC: what happens depends on the NPC's kind and the command carried.</summary>
    private void OnCloseToNpc(bool isFirstApproach)
    {
        if (_npc?.Data is not { } row) return;
        // Held locally so the voice below still has its NPC should an operation clear the field.
        var npc = _npc;
        // A normal NPC reached after a walk is given up when the panels cannot be hidden or the UI
        // is not ready; one already in reach at the start of the search skips this test.
        if (!isFirstApproach && row.NPCType == RuNpcType.Normal
            && (RuPanelSets.AnyPanelHide(true) == false || KaGame.Instance.UIManager?.IsAllPrepare() == false))
        {
            ResetFindNpc(true);
            return;
        }
        switch (row.NPCType)
        {
            case RuNpcType.Collection:
                Operate(new RuBattleBase.OpDoSpecialSkill { SkillOperateType = RuBattleBase.PlayerSpecialOperateType.Collect, SkillOperateParam = npc.NpcId });
                break;
            case RuNpcType.Slaying:
                SendChooseTarget(0, RuEntityType.People);
                Operate(new RuBattleBase.OpAutoFight { AutoFight = true });
                break;
            case RuNpcType.Transfer:
                if (row.AttachData is not { } attach)
                {
                    KaDebug.LogError("Invalid npc attach data.");
                    return;
                }
                TransferScene(attach.WorldMapID, row.Id);
                break;
            case RuNpcType.TreasureMap:
                RuDataBattle.SendEvent(new RuBattleBase.EventShowEventBtn
                {
                    EventType = RuBattleBase.BattleGameEventType.OpenTreasureMap, Param = _cmd is int param ? param : 0, CloseNPCEntityId = npc.EntityID,
                });
                break;
            case RuNpcType.Normal:
                // On true the voice and reset are done, and running them below would play the
                // voice twice.
                if (ActOnNormalNpc(npc, row)) return;
                break;
        }
        npc.PlayVoice();
        ResetFindNpc(true);
    }

    /// <summary>True when a task or dungeon command took over (its voice and reset already done).</summary>
    private bool ActOnNormalNpc(RuEntityNpc npc, RuCfgNpcTab row)
    {
        if (row.IsFaceToFace && npc.Trans is { } npcTrans && Trans is { } own)
        {
            var toHero = own.Position - npcTrans.Position;
            // Levelled so the NPC turns without tilting; a hero exactly above or below leaves no
            // direction to face, hence the zero test.
            toHero.Y = 0f;
            if (toHero != Vector3.Zero) npcTrans.Forward = toHero;
        }
        bool hasGuide = KaGame.Instance.DataManager.FirstOf<IRuHeroGuide>()?.HasGuide ?? false;
        // While a guide runs in town, only the related panel opens and tasks are passed over.
        if (Battle?.IsCityBattle() == true && hasGuide)
        {
            ShowRelationPanel(npc.NpcId);
            return false;
        }
        var tasks = Data?.FirstOf<IRuNpcTasks>();
        // The carried command goes before the main task, and both go before the NPC's own panels.
        if (tasks?.Carry(_cmd) == true)
        {
            npc.PlayVoice();
            ResetFindNpc(true);
            return true;
        }
        if (tasks?.MainTaskNpcId == npc.NpcId)
        {
            tasks.DoMainTask();
            return false;
        }
        int module = ShowRelationPanel(npc.NpcId);
        // The row's module opens only if it differs from the one just shown: 12 and 12 send one
        // event, 12 and 15 send two.
        if (row.OpenGameModule > 0 && row.OpenGameModule != module) RuDataBattle.SendEvent(new RuSceneRequests.EventModulePanel(row.OpenGameModule, _cmd));
        // An NPC without a function of its own talks through the logic server's tasks: offline, say so.
        else if (module <= 0 && row.OpenGameModule <= 0 && KaGame.Instance.NetManager?.NetState != KaNetState.Connected)
            RuDataBattle.SendEvent(new RuSceneRequests.EventHint(NeedsServerKey));
        return false;
    }

    /// <summary>
    /// Returns the module it opened, or 0, so the caller can avoid opening the same one again.
    /// </summary>
    private int ShowRelationPanel(int npcId)
    {
        int module = KaGameServices.Table<RuCfgGameModule>()?.GetRelationModuleByNpc(npcId) ?? 0;
        if (module > 0) RuDataBattle.SendEvent(new RuSceneRequests.EventModulePanel(module, _cmd));
        return module;
    }
}
