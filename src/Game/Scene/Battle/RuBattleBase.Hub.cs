using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;

namespace Game.Scene.Battle;

public abstract partial class RuBattleBase
{
    private const short FirstBattleServerType = 6001, LastBattleServerType = 6998;

    // Built once: the handlers of each message type the battle takes. Battle-server types without one are faults;
    // every other type passes the battle untouched.
    private static readonly KaMsgRoutes<RuBattleBase> s_routes = BuildRoutes();

    // Every battle-server type the client can decode reaches the battle, so one without a handler is logged as the
    // fault it is; the battle start goes through the game states first and is handed on by its own subscription.
    private static readonly short[] s_msgTypes = s_routes.MsgTypes
        .Concat(KaNetMsgHandler.Portals.Keys.Where(type => type is >= FirstBattleServerType and <= LastBattleServerType
            && type != (short)RuNetMsgType.BC_BattleStart && !s_routes.Handles(type)))
        .ToArray();

    /// <summary>The message types the battle takes, which its data module subscribes to on its behalf.</summary>
    public static IEnumerable<short> MsgTypes => s_msgTypes;

    private static KaMsgRoutes<RuBattleBase> BuildRoutes()
    {
        var routes = new KaMsgRoutes<RuBattleBase>();
        void On<T>(Action<RuBattleBase, T> handler) where T : KaNetPacket, new() => routes.On(handler);
        void ToEntity<T>(Func<T, int> entityId) where T : KaNetPacket, new() =>
            On<T>((battle, msg) => battle.SendMsgToEntity(entityId(msg), msg));

        On<PK_BC_BattleOver>((b, m) => b.ProcessMsg(m));
        On<PK_BC_BattlePause>((b, m) => b.ProcessMsg(m));
        On<PK_BC_BattleDataOfRate>((b, m) => b.ProcessMsg(m));
        On<PK_BC_BattleDataOfPass>((b, m) => b.ProcessMsg(m));
        On<PK_BC_Ping>((b, m) => b.ProcessMsg(m));
        On<PK_BC_UserData>((b, m) => b.ProcessMsg(m));
        ToEntity<PK_BC_AOIState>(m => m.EntityId);
        ToEntity<PK_BC_SyncBulletState>(m => m.EntityID);
        ToEntity<PK_BC_SyncTrapState>(m => m.EntityID);
        ToEntity<PK_BC_CharSimulate>(m => m.EntityId);
        ToEntity<PK_BC_CharDataChange>(m => m.EntityId);
        ToEntity<PK_BC_CharStateChange>(m => m.EntityId);
        ToEntity<PK_BC_CharStepMove>(m => m.EntityID);
        ToEntity<PK_BC_CharPathMove>(m => m.EntityID);
        ToEntity<PK_BC_CharClearMove>(m => m.EntityID);
        ToEntity<PK_BC_CharLookAt>(m => m.EntityID);
        ToEntity<PK_BC_CharLookOther>(m => m.EntityID);
        ToEntity<PK_BC_ForceSetPosition>(m => m.EntityId);
        ToEntity<PK_BC_AltarUsed>(m => m.EntityId);
        ToEntity<PK_BC_AltarRelive>(m => m.EntityId);
        ToEntity<PK_BC_OpenChestItem>(m => m.EntityId);
        ToEntity<PK_BC_TrapEvent>(m => m.EntityId);
        ToEntity<PK_BC_TrapActive>(m => m.EntityId);
        ToEntity<PK_BC_TrapWander>(m => m.EntityId);
        ToEntity<PK_BC_BulletChangeTarget>(m => m.EntityID);
        ToEntity<PK_BC_BulletCorrectAngle>(m => m.EntityID);
        ToEntity<PK_BC_BulletPierceTarget>(m => m.BulletEntityID);
        ToEntity<PK_BC_PlayBodyParticle>(m => m.EntityID);
        ToEntity<PK_BC_PlaySkillAnim>(m => m.EntityId);
        ToEntity<PK_BC_PlayAnim>(m => m.EntityId);
        AddLogicServerHandlers(routes);
        AddFlowHandlers(routes);
        AddCreationHandlers(routes);
        AddCharacterHandlers(routes);
        AddSkillHandlers(routes);
        return routes;
    }

    /// <summary>Routes one message that can change the battle to its handler.</summary>
    public void OnDataReceive(KaNetPacket msg)
    {
        if (s_routes.Dispatch(this, msg)) return;
        if (msg.MsgType is < FirstBattleServerType or > LastBattleServerType) return;
        if (msg.MsgType == (short)RuNetMsgType.BC_BattleStart) KaDebug.Log("skip handle BC_BattleStart.");
        else KaDebug.LogError("Should never get here {0}.", msg.MsgType);
    }

    // Only the story dungeon keeps its conditions and only the remote battle measures pings.
    protected virtual void ProcessMsg(PK_BC_BattleDataOfRate msg) { }

    protected virtual void ProcessMsg(PK_BC_BattleDataOfPass msg) { }

    protected virtual void ProcessMsg(PK_BC_Ping msg) { }

    protected virtual void ProcessMsg(PK_BC_UserData msg) => AddUserData(msg.PlayerDatas);
}
