/*
 * Turns operation objects into server requests, events or local calls, chosen by the object's
 * runtime type. OnOperate looks in s_anyTimeOps first and, while the battle has no result, in
 * s_fightOps; the entries receive the battle as an argument, so the static tables serve every
 * instance. Several entries choose their packet or server by IsLocalBattle or by whether the
 * battle is the town. The nested Op classes just carry the parameters, and each needs an entry in
 * one of the tables for the base OnOperate to act on it.
 */
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;
using Game.Scene.Behaviours;
using Game.Scene.Characters;
using Game.Scene.Entities;

namespace Game.Scene.Battle;

// What panels, the hero and the level ask of the battle (operations of data type 2): a battle-server request, a
// logic-server request or a local action. Once the battle has a result only targeting, NPCs, boxes and leaving act.
public abstract partial class RuBattleBase
{
    /// <summary>
    /// These numbers go to the battle server as the OperateType of a skill request, so renumbering
    /// them changes the protocol. An ordinary skill press sends 0, the value of None. OpenBattleBox
    /// selects a different packet and is not sent as an OperateType.
    /// </summary>
    public enum PlayerSpecialOperateType
    {
        None = 0,
        PickupFamilyBattleFlag = 1,
        OpenTreasureMap = 2,
        OpenBattleBox = 3,
        Collect = 4,
    }

    /// <summary>
    /// Sent as a signed byte in both relive requests, so the values must stay as the server knows
    /// them.
    /// </summary>
    public enum RuReliveMode
    {
        None = -1,
        Diamond = 0,
        FreeTime = 1,
    }

    /// <summary>
    /// Tried before the result check, so these work during the fight and after it. Each key must
    /// name the same class as the cast in its entry, or the cast throws when the operation arrives.
    /// </summary>
    private static readonly Dictionary<Type, Action<RuBattleBase, KaDataOperate>> s_anyTimeOps = new()
    {
        [typeof(OpChooseTarget)] = (b, o) => b.ChooseTarget((OpChooseTarget)o),
        [typeof(OpFindNpc)] = (b, o) => b.ProcessOp((OpFindNpc)o),
        [typeof(OpActNpc)] = (b, o) => b.ProcessOp((OpActNpc)o),
        [typeof(OpMainTaskNpcId)] = (b, o) => b.ProcessOp((OpMainTaskNpcId)o),
        [typeof(OpOpenBox)] = (b, o) => b.ProcessOp((OpOpenBox)o),
        [typeof(OpBattleLeave)] = (b, o) => SendMsgToLogicServer(new PK_CS_BattleLeave
        {
            RoomId = b.IsLocalBattle ? 0 : BattleCenterRoomId(), IsNext = (sbyte)((OpBattleLeave)o).IsTowerNext,
        }),
    };

    /// <summary>
    /// Reached only while BattleResult is None. A type that is also in s_anyTimeOps would never get
    /// here, because OnOperate stops at the first match.
    /// </summary>
    private static readonly Dictionary<Type, Action<RuBattleBase, KaDataOperate>> s_fightOps = new()
    {
        [typeof(OpPlayerMoveTo)] = (b, o) => b.SendMsgToBattleServer(new PK_CB_PlayerMoveTo { DestPos = ((OpPlayerMoveTo)o).DestPosition }),
        [typeof(OpPlayerPosSync)] = (b, o) =>
        {
            var state = ((OpPlayerPosSync)o).MoveState;
            b.SendMsgToBattleServer(new PK_CB_PlayerPositionSync
            {
                Position = state.Position, Direction = state.Direction, Time = state.Time, State = (sbyte)state.State,
            });
        },
        [typeof(OpPlayerStopPathMove)] = (b, _) => b.SendMsgToBattleServer(new PK_CB_PlayerStopPathMove()),
        [typeof(OpPlayerRotate)] = (b, o) =>
            b.SendMsgToBattleServer(new PK_CB_PlayerRotate { IsForce = ((OpPlayerRotate)o).IsForce, Direction = ((OpPlayerRotate)o).JoyDir }),
        [typeof(OpOnBtnSkill)] = (b, o) =>
        {
            int skillId = ((OpOnBtnSkill)o).SkillId;
            // Pressed many times a fight: the in-process room hands the request back once it has handled it.
            var use = KaPacketPool<PK_CB_PlayerUseSkill>.Rent();
            (use.SkillId, use.OperateType, use.OperateParam0) = (skillId, 0, 0);
            // After this call the rented packet may already be back in the pool, so nothing below
            // may touch it; the next line uses the local skillId instead.
            b.SendMsgToBattleServer(use);
            // In a remote battle the hero is told of the press right after the request is sent,
            // without waiting for an answer.
            if (!b.IsLocalBattle) b.GetMainPlayer()?.OnClickSkillButton(skillId);
        },
        [typeof(OpPlayerForbidSkill)] = (b, o) => b.SendMsgToBattleServer(new PK_CB_PlayerForbidSkill { SkillId = ((OpPlayerForbidSkill)o).SkillId }),
        [typeof(OpRelive)] = (b, o) =>
        {
            var mode = (sbyte)((OpRelive)o).reliveMode;
            // Both kinds of battle ask the logic server to relive; they differ in the packet.
            SendMsgToLogicServer(b.IsLocalBattle ? new PK_CS_BattleRelive { ReliveMode = mode } : new PK_CS_RemoteBattleRelive { ReliveMode = mode });
        },
        [typeof(OpQuitRide)] = (b, _) => b.SendMsgToBattleServer(new PK_CB_PlayerQuitRide()),
        [typeof(OpAutoFight)] = (b, o) =>
        {
            var op = (OpAutoFight)o;
            b.SendMsgToBattleServer(new PK_CB_AutoFight { AutoFight = op.AutoFight });
            // Switching auto-fight off, or on from anything but the button, leaves the hero's NPC
            // search as it is.
            if (op.AutoFight && op.FromClickButton) b.GetMainPlayer()?.ResetFindNpc(true);
        },
        [typeof(OpUsePotion)] = (b, _) =>
        {
            // Unlike reliving, a potion changes servers with the battle kind: the battle server
            // handles it locally, the logic server for a remote battle.
            if (b.IsLocalBattle) b.SendMsgToBattleServer(new PK_CB_PlayerUsePotion());
            else SendMsgToLogicServer(new PK_CS_RemotePlayerUsePotion());
        },
        [typeof(OpShowEmoticon)] = (b, o) =>
        {
            // Narrowed to the packets' short, while the event below carries the full int.
            var id = (short)((OpShowEmoticon)o).Id;
            if (b.IsCityBattle()) SendMsgToLogicServer(new PK_CS_PlayEmoticon { EmoticonID = id });
            else b.SendMsgToBattleServer(new PK_CB_PlayerPlayEmoticon { EmoticonID = id });
            // Shows the hero's emoticon at once. The handler of PK_SC_PlayEmoticon skips the
            // hero's own id, so the town's reply does not raise the event a second time.
            RuDataBattle.SendEvent(new EventShowEmoticons(((OpShowEmoticon)o).Id, b.MainPlayerEntityId));
        },
        [typeof(OpPlayerChangeAttackMode)] = (b, o) =>
            b.SendMsgToBattleServer(new PK_CB_PlayerChangeAttackMode { AttackMode = (short)((OpPlayerChangeAttackMode)o).AttackMode }),
        [typeof(OpChangeSubLine)] = (_, o) => SendMsgToLogicServer(new PK_CS_ChangeSubLine { SubLineID = ((OpChangeSubLine)o).SublineId }),
        [typeof(OpPlayerPrefsInfo)] = (b, o) =>
            b.SendMsgToBattleServer(new PK_CB_PlayerPrefsInfo { EnableAssistFight = ((OpPlayerPrefsInfo)o).EnableAssistFight }),
        [typeof(OpChangeDynamicObstacle)] = (b, o) => b.ChangeDynamicObstacle((OpChangeDynamicObstacle)o),
        [typeof(OpTabTarget)] = (b, _) => b.SendMsgToBattleServer(new PK_CB_PlayerChangeTarget()),
        [typeof(OpPlaySceneEvent)] = (_, o) =>
        {
            var op = (OpPlaySceneEvent)o;
            RuDataBattle.SendEvent(new RuSceneRequests.EventPlaySceneEvent(op.EventSetID, op.EventWrapperID, op.EventGUID));
        },
        [typeof(OpStopSceneEvent)] = (_, o) => RuDataBattle.SendEvent(new RuSceneRequests.EventStopSceneEvent(((OpStopSceneEvent)o).EventGUID)),
        [typeof(OpRequestExpGroundState)] = (_, _) => SendMsgToLogicServer(new PK_CS_RequestExpGroundState()),
        [typeof(OpOpenCloseExpTime)] = (_, o) => SendMsgToLogicServer(new PK_CS_OpenCloseExpGroundTime { IsOpen = (sbyte)(((OpOpenCloseExpTime)o).OpenOrClose ? 1 : 0) }),
        [typeof(OpGetOrBuyExpTime)] = (_, o) => SendMsgToLogicServer(new PK_CS_GetExpGroundTime { GetTimeType = (sbyte)((OpGetOrBuyExpTime)o).GetTimeType }),
        [typeof(opRequestExpGroundItem)] = (_, _) => SendMsgToLogicServer(new PK_CS_RequestExpGroundItem()),
        [typeof(OpDoSpecialSkill)] = (b, o) => b.DoSpecialSkill((OpDoSpecialSkill)o),
    };

    /// <summary>
    /// Belongs to one battle, unlike the operation tables. AllDynamicObstacle exposes this same
    /// list, so its readers see later additions and removals.
    /// </summary>
    private readonly KaDynamicObstacleList _allDynamicObstacles = new();

    /// <summary>The moving obstacles the hero's wall-sliding moves steer around, with their radii.</summary>
    public IReadOnlyList<KaDynamicObstacle> AllDynamicObstacle => _allDynamicObstacles;

    public void AddDynamicObstacle(Transform? trans, float radius) => _allDynamicObstacles.Add(trans, radius);

    public void RemoveDynamicObstacle(Transform? trans) => _allDynamicObstacles.Remove(trans);

    /// <summary>
    /// DoSpecialSkill sets this pair together for flag, treasure-map and collect operations. An
    /// ordinary press through OpOnBtnSkill and the opening of a battle box leave it unchanged.
    /// </summary>
    public PlayerSpecialOperateType CacheSkillOperateType { get; private set; }
    public int CacheSkillOperateParam { get; private set; }

    /// <summary>
    /// A subclass may handle operations of its own and pass the rest to this method. The operation
    /// must not be null, since its runtime type is the lookup key.
    /// </summary>
    public virtual void OnOperate(KaDataOperate operate)
    {
        var type = operate.GetType();
        if (s_anyTimeOps.TryGetValue(type, out var anyTime))
        {
            anyTime(this, operate);
            return;
        }
        // Placed between the two lookups so that OpBattleLeave, for example, has already run,
        // while a late OpRelive is dropped here without a log. An unknown type is logged as an
        // error only if the battle has no result yet.
        if (BattleResult != RuBattleResult.None) return;
        if (s_fightOps.TryGetValue(type, out var fight)) fight(this, operate);
        else KaDebug.LogError("Should never run here operate type is {0}", type.Name);
    }

    /// <summary>
    /// Takes the room id from the first IRuHeroMap the data manager finds. Without one it gives 0,
    /// the same value a local battle sends when leaving.
    /// </summary>
    private static int BattleCenterRoomId() =>
        KaGame.Instance.DataManager.FirstOf<IRuHeroMap>()?.BattleServerRoomID ?? 0;

    // NPCs and the town confirm a target without asking the server.
    private void ChooseTarget(OpChooseTarget op)
    {
        // The confirmation is built here and put through OnDataReceive, so it takes the same route
        // as one from the server. Choosing an NPC in a dungeon therefore sends no target request.
        if (DungeonType == RuDungeonType.MainCity || op.EntityType == RuEntityType.Npc)
            OnDataReceive(new PK_BC_PlayerConfirmTarget { TargetEntityID = op.TargetEntityID });
        else SendMsgToBattleServer(new PK_CB_PlayerChooseTarget { TargetEntityID = op.TargetEntityID });
    }

    /// <summary>
    /// Before the hero exists the request is dropped without a log.
    /// </summary>
    protected virtual void ProcessOp(OpFindNpc op) => GetMainPlayer()?.TransferScene(op.NpcId, op.Cmd);

    /// <summary>
    /// GetNpc returns the first match in the entity list, so if several NPCs share the id, one of
    /// them acts.
    /// </summary>
    protected virtual void ProcessOp(OpActNpc op) => GetNpc(op.NpcId)?.SetAct(op.ActEffect, op.ActAnim);

    protected virtual void ProcessOp(OpMainTaskNpcId op)
    {
        // Every NPC is set, not just the match, so the earlier task NPC loses its mark: going from
        // NPC 7 to NPC 9 gives 7 false and 9 true. An id that no NPC has clears them all.
        foreach (var entity in _entityList)
            if (entity is RuEntityNpc npc) npc.SetMainTaskState(npc.NpcId == op.NpcId);
    }

    protected virtual void ProcessOp(OpOpenBox op) =>
        SendMsgToLogicServer(IsLocalBattle ? new PK_CS_OpenBattleBox { BattleBoxType = op.BoxType } : new PK_CS_OpenSecretBattleBox { BoxType = op.BoxType });

    private void ChangeDynamicObstacle(OpChangeDynamicObstacle op)
    {
        if (op.IsAdd) AddDynamicObstacle(op.Trans, op.Radius);
        else RemoveDynamicObstacle(op.Trans);
    }

    private void DoSpecialSkill(OpDoSpecialSkill op)
    {
        // None has no case and does nothing.
        switch (op.SkillOperateType)
        {
            // The pair is stored before the request goes out, so it is in place even if the
            // request is handled during the send.
            case PlayerSpecialOperateType.PickupFamilyBattleFlag or PlayerSpecialOperateType.OpenTreasureMap or PlayerSpecialOperateType.Collect:
                (CacheSkillOperateType, CacheSkillOperateParam) = (op.SkillOperateType, op.SkillOperateParam);
                // Picking up a flag uses the snatch skill, the other two the collect skill.
                // Collect with parameter 42 sends _collectSkillId, OperateType 4 and OperateParam0
                // 42. ReadSpecialSkills must have run first, and it leaves both ids 0 when the
                // profession has no table row.
                SendMsgToBattleServer(new PK_CB_PlayerUseSkill
                {
                    SkillId = op.SkillOperateType == PlayerSpecialOperateType.PickupFamilyBattleFlag ? _snatchSkillId : _collectSkillId,
                    OperateType = (sbyte)op.SkillOperateType, OperateParam0 = op.SkillOperateParam,
                });
                break;
            case PlayerSpecialOperateType.OpenBattleBox:
                // No skill is involved: the parameter is sent as an entity id straight through the
                // net manager, whatever the battle kind. Unlike OpOpenBox, this way of opening a
                // box ends with the battle's result.
                KaGame.Instance.NetManager.SendMsg(new PK_CS_PlayerOpenBox { EntityId = op.SkillOperateParam });
                break;
        }
    }

    public sealed class OpChooseTarget : KaDataOperate
    {
        public int TargetEntityID;
        /// <summary>
        /// Decides the route together with the dungeon type: Npc is confirmed on the client, other
        /// types outside the town go to the battle server.
        /// </summary>
        public RuEntityType EntityType;
    }

    /// <summary>Walks the hero to an NPC, then opens what the command names.</summary>
    public sealed class OpFindNpc : KaDataOperate
    {
        public int NpcId;
        /// <summary>
        /// Passed unread to the hero's TransferScene.
        /// </summary>
        public object? Cmd;
    }

    public sealed class OpActNpc : KaDataOperate
    {
        public int NpcId;
        public int ActEffect;
        public string? ActAnim;
    }

    public sealed class OpMainTaskNpcId : KaDataOperate
    {
        public int NpcId;
    }

    public sealed class OpOpenBox : KaDataOperate
    {
        public int BoxType;
    }

    public sealed class OpBattleLeave : KaDataOperate
    {
        /// <summary>
        /// Cast to a signed byte for the packet, so it must stay within -128 to 127.
        /// </summary>
        public int IsTowerNext;
    }

    public sealed class OpPlayerMoveTo : KaDataOperate
    {
        public Vector3 DestPosition;
    }

    public sealed class OpPlayerPosSync : KaDataOperate
    {
        /// <summary>
        /// Starts as a new state, so an operation whose sender sets none still has fields to read.
        /// </summary>
        public RuCharMoveMgr.MoveState MoveState = new();
    }

    public sealed class OpPlayerStopPathMove : KaDataOperate;

    public sealed class OpPlayerRotate(bool isForce, Vector3 joyDir) : KaDataOperate
    {
        public bool IsForce = isForce;
        public Vector3 JoyDir = joyDir;
    }

    public sealed class OpOnBtnSkill : KaDataOperate
    {
        public int SkillId;
    }

    public sealed class OpPlayerForbidSkill : KaDataOperate
    {
        public int SkillId;
    }

    public sealed class OpRelive : KaDataOperate
    {
        /// <summary>
        /// Defaults to 0, which is Diamond and not None, so the sender has to set the mode it
        /// means.
        /// </summary>
        public RuReliveMode reliveMode;
    }

    public sealed class OpQuitRide : KaDataOperate;

    public sealed class OpAutoFight : KaDataOperate
    {
        public bool AutoFight;
        public bool FromClickButton;
    }

    public sealed class OpUsePotion : KaDataOperate;

    public sealed class OpChangeSubLine : KaDataOperate
    {
        public int SublineId;
    }

    public sealed class OpShowEmoticon : KaDataOperate
    {
        public int Id;
    }

    public sealed class OpPlayerChangeAttackMode : KaDataOperate
    {
        /// <summary>
        /// Sent as a short, so the value must fit one.
        /// </summary>
        public int AttackMode;
    }

    public sealed class OpPlayerPrefsInfo : KaDataOperate
    {
        public bool EnableAssistFight;
    }

    /// <summary>Adds or removes a moving circular obstacle for path finding.</summary>
    public sealed class OpChangeDynamicObstacle : KaDataOperate
    {
        /// <summary>
        /// Read when adding; a removal goes by Trans alone.
        /// </summary>
        public float Radius;
        public Transform? Trans;
        public bool IsAdd;
    }

    public sealed class OpTabTarget : KaDataOperate;

    public sealed class OpPlaySceneEvent : KaDataOperate
    {
        public int EventSetID;
        public int EventWrapperID;
        public int EventGUID;
    }

    public sealed class OpStopSceneEvent : KaDataOperate
    {
        public int EventGUID;
    }

    public sealed class OpDoSpecialSkill : KaDataOperate
    {
        public PlayerSpecialOperateType SkillOperateType;
        /// <summary>
        /// Becomes the skill request's OperateParam0, or the entity id when the type is
        /// OpenBattleBox.
        /// </summary>
        public int SkillOperateParam;
    }

    public sealed class OpRequestExpGroundState : KaDataOperate;

    public sealed class OpOpenCloseExpTime : KaDataOperate
    {
        /// <summary>
        /// Goes out as 1 for true and 0 for false.
        /// </summary>
        public bool OpenOrClose;
    }

    public sealed class OpGetOrBuyExpTime : KaDataOperate
    {
        public int GetTimeType;
    }

    public sealed class opRequestExpGroundItem : KaDataOperate;
}
