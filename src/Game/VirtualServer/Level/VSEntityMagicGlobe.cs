/*
 * Turns a globe's table row into event objects and calls their hooks when the matching moment
 * comes. OnPrepare loads the row, CreateEvents sorts the built events into one list per moment,
 * and the create events run before OnPrepare returns. From then on OnUpdate polls for a picker and
 * OnDestroy fires the destroy events, while click and logic events are left to callers of the
 * trigger methods. A list stays null until an event needs it, and ending the globe after a pick-up
 * is decided by the event, not here.
 */
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

/// <summary>
/// A pick-up or an openable box whose behaviour is the events of its table row, sorted into lists by the moments
/// the server fires them. A globe with a collision event looks for a living player twice a second.
/// </summary>
public sealed partial class VSEntityMagicGlobe(int entityId, RuEntityType entityType, int configId) : VSEntityObject(entityId, entityType)
{
    private readonly KaRepeatTimer _repeatTimer = new(0f, 0.5f);

    public List<VSMagicGlobeEvent>? CreateEventList { get; private set; }
    public List<VSMagicGlobeEvent>? ClickEventList { get; private set; }
    public List<VSMagicGlobeEvent>? CollisionEventList { get; private set; }
    public List<VSMagicGlobeEvent>? LogicEventList { get; private set; }
    public List<VSMagicGlobeEvent>? DestroyEventList { get; private set; }
    /// <summary>
    /// Set by CreateEvents with the first collision event and not cleared again; without it
    /// OnUpdate never searches the players.
    /// </summary>
    public bool IsNeedTrigger { get; private set; }
    public int ConfigId { get; } = configId;
    public RuCfgMagicGlobeTab? Data { get; private set; }

    public override bool OnPrepare()
    {
        Data = VSConfig.Row<RuCfgMagicGlobeTab>(RuCfgMagicGlobe.Id, ConfigId);
        if (Data is null) return false;
        // The lists must be filled before the create events run. Such an event may already mark
        // the globe dead, yet OnPrepare still returns true, which only says that the row was
        // found.
        CreateEvents();
        TriggerCreateEvents();
        return true;
    }

    /// <summary>The first living player (real players before robots) strictly within the pick-up distance picks it up.</summary>
    public override void OnUpdate(float deltaTime)
    {
        // The timer is asked before Room and Trans are checked, so a tick that comes while either
        // is missing is used up.
        if (!IsNeedTrigger || !_repeatTimer.Update(deltaTime) || Room is null || Trans is null) return;
        if ((FindPicker(Room.GetPlayers()) ?? FindPicker(Room.GetRobots())) is { } picker) TriggerCollisionEvents(picker);
    }

    public override void OnDestroy() => TriggerDestroyEvents();

    /// <summary>Whether a box can be opened from there: height ignored, the distance itself included.</summary>
    public bool IsInCollision(VSEntityObject? other)
    {
        if (other?.Trans is not { } otherTrans || Trans is null || Data is null) return false;
        var d = otherTrans.Position - Trans.Position;
        // With a SqrPickDist of 9, a player 3 away on X and 10 higher gives 9 <= 9 and is in reach
        // here; FindPicker counts the height, gets 109 and refuses the same player.
        return d.X * d.X + d.Z * d.Z <= Data.SqrPickDist;
    }

    public void TriggerLogic(VSEntityPlayer player) => Run(LogicEventList, e => e.OnLogic(player));
    public void TriggerCreateEvents() => Run(CreateEventList, e => e.OnCreate());
    public void TriggerClickEvents() => Run(ClickEventList, e => e.OnClicked());
    public void TriggerCollisionEvents(VSEntityPlayer player) => Run(CollisionEventList, e => e.OnCollision(player));
    public void TriggerDestroyEvents() => Run(DestroyEventList, e => e.OnDestroy());

    /// <summary>Builds the row's server events; one that cannot be built is logged and the others kept.</summary>
    public void CreateEvents()
    {
        if (Data?.Events is not { } events) return;
        foreach (var eventData in events)
        {
            var times = eventData.ServerTriggerTimes;
            if (times == MagicGlobeEventTriggerType.None) continue;
            var globeEvent = CreateEvent(eventData);
            if (globeEvent is null)
            {
                // Reached for an unknown event type and for a failed Init, so a bad parameter is
                // logged twice: once by InitParam, once here.
                LogEventError(eventData);
                continue;
            }
            // The flags are tested one by one because an event may act at several moments; the
            // same object then sits in several lists and shares its state between them.
            if (times.HasFlag(MagicGlobeEventTriggerType.OnCreate)) CreateEventList = AddToList(CreateEventList, globeEvent);
            if (times.HasFlag(MagicGlobeEventTriggerType.OnClicked)) ClickEventList = AddToList(ClickEventList, globeEvent);
            if (times.HasFlag(MagicGlobeEventTriggerType.OnCollision))
            {
                CollisionEventList = AddToList(CollisionEventList, globeEvent);
                IsNeedTrigger = true;
            }
            if (times.HasFlag(MagicGlobeEventTriggerType.OnLogic)) LogicEventList = AddToList(LogicEventList, globeEvent);
            // The else belongs to the OnDestroy test alone: it logs a row whose flags are not None
            // but name none of the five moments.
            if (times.HasFlag(MagicGlobeEventTriggerType.OnDestroy)) DestroyEventList = AddToList(DestroyEventList, globeEvent);
            else if ((times & UsableMoments) == 0) LogEventError(eventData);
        }
    }

    public VSMagicGlobeEvent? CreateEvent(MagicGlobeEventWrapper eventData)
    {
        VSMagicGlobeEvent? globeEvent = (MagicGlobeEventType)eventData.EventType switch
        {
            MagicGlobeEventType.EnterPlaneSpace => new EnterPlaneSpaceEvent(),
            MagicGlobeEventType.AddBuff => new AddBuffEvent(),
            MagicGlobeEventType.SendOnLogicMsg => new SendOnLogicMsgEvent(),
            _ => null,
        };
        // Init runs before the event reaches a list, so hooks can rely on Entity being set.
        return globeEvent is not null && globeEvent.Init(this, eventData) ? globeEvent : null;
    }

    /// <summary>
    /// The caller must store the returned list, since a null argument is replaced by a new one.
    /// </summary>
    public static List<VSMagicGlobeEvent> AddToList(List<VSMagicGlobeEvent>? list, VSMagicGlobeEvent globeEvent)
    {
        list ??= new List<VSMagicGlobeEvent>();
        list.Add(globeEvent);
        return list;
    }

    protected override void OnSyncEntityState(long sendPlayerGUID) =>
        Room?.SendCreateSceneItemMsg(sendPlayerGUID, new PK_BC_CreateMagicGlobe
        {
            EntityId = EntityID, ConfigId = ConfigId, Pos = Trans?.Position ?? BornPosition, Rot = Trans?.EulerAngles ?? BornRotation,
        });

    /// <summary>
    /// OnDestroy is left out because the mask is only tested once that flag is known to be absent.
    /// </summary>
    private const MagicGlobeEventTriggerType UsableMoments = MagicGlobeEventTriggerType.OnCreate | MagicGlobeEventTriggerType.OnClicked
        | MagicGlobeEventTriggerType.OnCollision | MagicGlobeEventTriggerType.OnLogic;

    private static void LogEventError(MagicGlobeEventWrapper eventData) =>
        KaDebug.LogError("should not get here. create magicGlobe event error type {0} serverTimes {1}", eventData.EventType,
            (int)eventData.ServerTriggerTimes);

    /// <summary>
    /// Returns the first match in list order, not the nearest. Trans and Data must be set, which
    /// OnUpdate and OnPrepare see to.
    /// </summary>
    private VSEntityPlayer? FindPicker(List<VSEntityPlayer> players)
    {
        foreach (var player in players)
        {
            if (player.InfoMgr.IsDead || player.Trans is null) continue;
            if ((player.Trans.Position - Trans!.Position).LengthSquared() < Data!.SqrPickDist) return player;
        }
        return null;
    }

    private static void Run(List<VSMagicGlobeEvent>? events, Action<VSMagicGlobeEvent> hook)
    {
        if (events is null) return;
        // A hook must not add to the list being run, or the enumeration throws.
        foreach (var globeEvent in events) hook(globeEvent);
    }
}
