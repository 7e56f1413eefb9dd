/*
 * Routes a player's battle messages to virtual handlers through two static tables that serve every
 * entity. HandleMessage drops everything until the entity is prepared, tries the any-state table,
 * and looks in the live table only when the state is Live. The handlers here are empty, so a kind
 * reacts only to the operations it overrides, and a new operation needs both a route and a
 * handler.
 */
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

public partial class VSEntityObject
{
    // The player operations a room routes to an entity; only the first ones reach an entity that is not live.
    private static readonly KaMsgRoutes<VSEntityObject> AnyStateRoutes = new KaMsgRoutes<VSEntityObject>()
        .On<PK_CB_PlayerPrefsInfo>((e, m) => e.OnPlayerPrefsInfo(m))
        .On<PK_CB_AutoFight>((e, m) => e.OnPlayerAutoFight(m));

    /// <summary>
    /// A route calls the virtual handler on the entity given to Dispatch, so the table keeps no
    /// entity and a subclass's override is what runs.
    /// </summary>
    private static readonly KaMsgRoutes<VSEntityObject> LiveRoutes = new KaMsgRoutes<VSEntityObject>()
        .On<PK_CB_PlayerMoveTo>((e, m) => e.OnPlayerMoveTo(m))
        .On<PK_CB_PlayerUseSkill>((e, m) => e.OnPlayerUseSkill(m))
        .On<PK_CB_PlayerUsePotion>((e, m) => e.OnPlayerUsePotion(m))
        .On<PK_CB_PlayerPlayEmoticon>((e, m) => e.OnPlayerPlayEmoticon(m))
        .On<PK_CB_PlayerChangeAttackMode>((e, m) => e.OnPlayerChangePKMode(m))
        .On<PK_CB_PlayerStopPathMove>((e, m) => e.OnPlayerStopPathMove(m))
        .On<PK_CB_PlayerQuitRide>((e, m) => e.OnPlayerQuitRide(m))
        .On<PK_CB_PlayerPositionSync>((e, m) => e.OnPlayerPositionSync(m))
        .On<PK_CB_PlayerChangeTarget>((e, m) => e.OnPlayerChangeTarget(m))
        .On<PK_CB_PlayerChooseTarget>((e, m) => e.OnPlayerChooseTarget(m))
        .On<PK_CB_PlayerRotate>((e, m) => e.OnPlayerRotate(m))
        .On<PK_CB_PlayerForbidSkill>((e, m) => e.OnPlayerForbidSkill(m));

    /// <summary>Hands one player operation to its handler; an unprepared entity takes none.</summary>
    public void HandleMessage(KaNetPacket msg)
    {
        if (!IsPrepare) return;
        // This check comes before the Live check, so auto-fight and preference messages still
        // reach their handlers while the entity is Dead.
        if (AnyStateRoutes.Handles(msg.MsgType))
        {
            AnyStateRoutes.Dispatch(this, msg);
            return;
        }
        // A move or cast that arrives after death is dropped without a log. An unrouted type is
        // also silent here; it is logged only for a live entity.
        if (EntityState != VSEntityState.Live) return;
        if (!LiveRoutes.Handles(msg.MsgType))
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        LiveRoutes.Dispatch(this, msg);
    }

    public virtual void OnPlayerAutoFight(PK_CB_AutoFight msg) { }
    public virtual void OnPlayerPrefsInfo(PK_CB_PlayerPrefsInfo msg) { }
    public virtual void OnPlayerMoveTo(PK_CB_PlayerMoveTo msg) { }
    public virtual void OnPlayerUseSkill(PK_CB_PlayerUseSkill msg) { }
    public virtual void OnPlayerForbidSkill(PK_CB_PlayerForbidSkill msg) { }
    public virtual void OnPlayerUsePotion(PK_CB_PlayerUsePotion msg) { }
    public virtual void OnPlayerPlayEmoticon(PK_CB_PlayerPlayEmoticon msg) { }
    public virtual void OnPlayerChangePKMode(PK_CB_PlayerChangeAttackMode msg) { }
    public virtual void OnPlayerStopPathMove(PK_CB_PlayerStopPathMove msg) { }
    public virtual void OnPlayerQuitRide(PK_CB_PlayerQuitRide msg) { }
    public virtual void OnPlayerPositionSync(PK_CB_PlayerPositionSync msg) { }
    public virtual void OnPlayerChangeTarget(PK_CB_PlayerChangeTarget msg) { }
    public virtual void OnPlayerChooseTarget(PK_CB_PlayerChooseTarget msg) { }
    public virtual void OnPlayerRotate(PK_CB_PlayerRotate msg) { }
}
