/*
 * Maps logic-server message types to the battle's ProcessMsg overloads. BuildRoutes calls
 * AddLogicServerHandlers while the static route table is being made, and OnDataReceive later
 * dispatches through that table with the receiving battle as the first argument, so no handler is
 * bound to one battle. ProcessMsg is called virtually, so an override in a subclass takes effect
 * without a registration of its own. The types registered here also end up in MsgTypes, which
 * decides what the data module subscribes to.
 */
using Game.Core.Player;
using Game.Scene.Battle.Messages;

namespace Game.Scene.Battle;

// The logic server's battle messages reach these overloads; the battle kinds and the features that own the
// messages replace them.
public abstract partial class RuBattleBase
{
    /// <summary>
    /// Has to run before s_msgTypes is computed, because that array copies the table's types once;
    /// a type registered later would be missing from the subscription.
    /// </summary>
    private static void AddLogicServerHandlers(KaMsgRoutes<RuBattleBase> routes)
    {
        void On<T>(Action<RuBattleBase, T> handler) where T : KaNetPacket, new() => routes.On(handler);
        // Other players' town presence matters only in the town; elsewhere it is ignored without a log.
        void InTown<T>(Action<RuBattleBase, T> handler) where T : KaNetPacket, new() =>
            On<T>((battle, msg) => { if (battle.DungeonType == RuDungeonType.MainCity) handler(battle, msg); });

        // The type argument picks the ProcessMsg overload at compile time, so a new message needs
        // both a line here and an overload that takes it.
        On<PK_SC_BattleSettlement>((b, m) => b.ProcessMsg(m));
        On<PK_SC_BattleRelive>((b, m) => b.ProcessMsg(m));
        On<PK_SC_OpenBattleBox>((b, m) => b.ProcessMsg(m));
        On<PK_SC_ChangeSubLine>((b, m) => b.ProcessMsg(m));
        On<PK_SC_SecretBattleSettlement>((b, m) => b.ProcessMsg(m));
        On<PK_SC_OpenSecretBattleBox>((b, m) => b.ProcessMsg(m));
        On<PK_SC_RemoteBattleRelive>((b, m) => b.ProcessMsg(m));
        On<PK_SC_RemotePlayerUsePotion>((b, m) => b.ProcessMsg(m));
        On<PK_SC_ShowDropItemModel>((b, m) => b.ProcessMsg(m));
        On<PK_SC_PlaneSpaceSettlement>((b, m) => b.ProcessMsg(m));
        On<PK_SC_TrialsRound>((b, m) => b.ProcessMsg(m));
        On<PK_SC_TrialsMapSettlement>((b, m) => b.ProcessMsg(m));
        On<PK_SC_ProfTestState>((b, m) => b.ProcessMsg(m));
        On<PK_SC_ProfTestSettlement>((b, m) => b.ProcessMsg(m));
        On<PK_SC_GuardSGSettlement>((b, m) => b.ProcessMsg(m));
        On<PK_SC_BattleState>((b, m) => b.ProcessMsg(m));
        On<PK_SC_CompleteNoviceLevel>((b, m) => b.ProcessMsg(m));
        On<PK_SC_RequestExpGroundState>((b, m) => b.ProcessMsg(m));
        On<PK_SC_GetExpGroundTime>((b, m) => b.ProcessMsg(m));
        On<PK_SC_OpenCloseExpGroundTime>((b, m) => b.ProcessMsg(m));
        On<PK_SC_RequestExpGroundItem>((b, m) => b.ProcessMsg(m));
        On<PK_SC_Cosplay>((b, m) => b.ProcessMsg(m));
        On<PK_SC_ShowFashionSync>((b, m) => b.ProcessMsg(m));
        On<PK_SC_ShowMagicSync>((b, m) => b.ProcessMsg(m));
        On<PK_SC_ShowWeaponSync>((b, m) => b.ProcessMsg(m));
        On<PK_SC_ShowTitleSync>((b, m) => b.ProcessMsg(m));
        On<PK_SC_ShowPartnerSync>((b, m) => b.ProcessMsg(m));
        On<PK_SC_FamilyInfoSync>((b, m) => b.ProcessMsg(m));
        On<PK_SC_TeamIdInfoSync>((b, m) => b.ProcessMsg(m));
        On<PK_SC_SyncAllianceInfo>((b, m) => b.ProcessMsg(m));
        On<PK_SC_ChangeName>((b, m) => b.ProcessMsg(m));
        // The town check runs at each delivery, not at registration, since one table serves every
        // battle kind. In any other dungeon type the message ends in the wrapper and its
        // ProcessMsg is not called.
        InTown<PK_SC_TownPosInfo>((b, m) => b.ProcessMsg(m));
        InTown<PK_SC_TownEnterInfo>((b, m) => b.ProcessMsg(m));
        InTown<PK_SC_TownLeaveInfo>((b, m) => b.ProcessMsg(m));
        InTown<PK_SC_PlayEmoticon>((b, m) => b.ProcessMsg(m));
        InTown<PK_SC_TownRideSync>((b, m) => b.ProcessMsg(m));
    }

    /// <summary>
    /// The base does nothing with the four experience-ground replies; a subclass that overrides one
    /// receives it through the route registered above.
    /// </summary>
    protected virtual void ProcessMsg(PK_SC_RequestExpGroundState msg) { }

    protected virtual void ProcessMsg(PK_SC_GetExpGroundTime msg) { }

    protected virtual void ProcessMsg(PK_SC_OpenCloseExpGroundTime msg) { }

    protected virtual void ProcessMsg(PK_SC_RequestExpGroundItem msg) { }
}
