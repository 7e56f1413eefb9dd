using System.Collections.Frozen;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

public partial class VSEntityObject
{
    private readonly record struct Route(bool AnyState, Action<VSEntityObject, KaNetPacket> Handle);

    private static Route Always<T>(Action<VSEntityObject, T> handle) where T : KaNetPacket => new(true, Typed(handle));

    private static Route WhenLive<T>(Action<VSEntityObject, T> handle) where T : KaNetPacket => new(false, Typed(handle));

    private static Action<VSEntityObject, KaNetPacket> Typed<T>(Action<VSEntityObject, T> handle) where T : KaNetPacket =>
        (entity, msg) =>
        {
            if (msg is T typed) handle(entity, typed);
            else KaDebug.LogError("Message {0} is not a {1}.", msg.TypeName, typeof(T).Name);
        };

    // The player operations a room routes to an entity; only the first two reach an entity that is not live.
    private static readonly FrozenDictionary<RuNetMsgType, Route> Routes = new Dictionary<RuNetMsgType, Route>
    {
        [RuNetMsgType.CB_PlayerPrefsInfo] = Always<PK_CB_PlayerPrefsInfo>((e, m) => e.OnPlayerPrefsInfo(m)),
        [RuNetMsgType.CB_AutoFight] = Always<PK_CB_AutoFight>((e, m) => e.OnPlayerAutoFight(m)),
        [RuNetMsgType.CB_PlayerMoveTo] = WhenLive<PK_CB_PlayerMoveTo>((e, m) => e.OnPlayerMoveTo(m)),
        [RuNetMsgType.CB_PlayerUseSkill] = WhenLive<PK_CB_PlayerUseSkill>((e, m) => e.OnPlayerUseSkill(m)),
        [RuNetMsgType.CB_PlayerUsePotion] = WhenLive<PK_CB_PlayerUsePotion>((e, m) => e.OnPlayerUsePotion(m)),
        [RuNetMsgType.CB_PlayerPlayEmoticon] = WhenLive<PK_CB_PlayerPlayEmoticon>((e, m) => e.OnPlayerPlayEmoticon(m)),
        [RuNetMsgType.CB_PlayerChangeAttackMode] = WhenLive<PK_CB_PlayerChangeAttackMode>((e, m) => e.OnPlayerChangePKMode(m)),
        [RuNetMsgType.CB_PlayerStopPathMove] = WhenLive<PK_CB_PlayerStopPathMove>((e, m) => e.OnPlayerStopPathMove(m)),
        [RuNetMsgType.CB_PlayerQuitRide] = WhenLive<PK_CB_PlayerQuitRide>((e, m) => e.OnPlayerQuitRide(m)),
        [RuNetMsgType.CB_PlayerPositionSync] = WhenLive<PK_CB_PlayerPositionSync>((e, m) => e.OnPlayerPositionSync(m)),
        [RuNetMsgType.CB_PlayerChangeTarget] = WhenLive<PK_CB_PlayerChangeTarget>((e, m) => e.OnPlayerChangeTarget(m)),
        [RuNetMsgType.CB_PlayerChooseTarget] = WhenLive<PK_CB_PlayerChooseTarget>((e, m) => e.OnPlayerChooseTarget(m)),
        [RuNetMsgType.CB_PlayerRotate] = WhenLive<PK_CB_PlayerRotate>((e, m) => e.OnPlayerRotate(m)),
        [RuNetMsgType.CB_PlayerForbidSkill] = WhenLive<PK_CB_PlayerForbidSkill>((e, m) => e.OnPlayerForbidSkill(m)),
    }.ToFrozenDictionary();

    /// <summary>Hands one player operation to its handler; an unprepared entity takes none.</summary>
    public void HandleMessage(KaNetPacket msg)
    {
        if (!IsPrepare) return;
        bool known = Routes.TryGetValue((RuNetMsgType)msg.MsgType, out var route);
        if (known && route.AnyState)
        {
            route.Handle(this, msg);
            return;
        }
        if (EntityState != VSEntityState.Live) return;
        if (!known)
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        route.Handle(this, msg);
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
