/*
 * Builds one event object for each usable entry of the config row and plays it when its moment
 * comes. OnPrepareData loads the row, and AddEvent files each event into one or more of five lists
 * by its client trigger flags, also noting whether the globe needs clicks or collision checks.
 * From then on each trigger walks its own list: creation at the end of preparation, clicks and
 * server logic through the public methods, collisions on a timer in OnUpdate, and destruction in
 * OnDestroy. MovePlayerOver closes the loop for distant globes by sending the hero over with a
 * move that ends in a click.
 */
using Engine.Physics;
using Game.Core.Town;
using Game.Scene.Battle;
using Game.Scene.Characters;

namespace Game.Scene.Entities;

/// <summary>
/// A placed object that reacts to being created, clicked, approached, told by the server or destroyed: a portal,
/// a treasure box, a family flag area, a profession-test switch, a scene-event trigger or an animated prop. Its row's
/// events are built into one object each and routed by the client triggers they name.
/// </summary>
public sealed partial class RuEntityMagicGlobe(int entityId, RuEntityType entityType, int configId) : RuEntityConfigured(entityId, entityType, configId)
{
    /// <summary>What <see cref="SqrDistanceToPlayer"/> gives without a hero: farther than any pick distance.</summary>
    public const float NoPlayerSqrDistance = 2147483648f;
    /// <summary>
    /// Period of the timer that gates OnUpdate, so the distance tests run on its ticks and not on
    /// every frame.
    /// </summary>
    private const float CollisionCheckPeriod = 0.5f;
    /// <summary>
    /// Floor for the stopping distance in MovePlayerOver, which keeps it positive when the pick
    /// radius is smaller than the margin.
    /// </summary>
    private const float MinNearDis = 0.1f;
    private const float NearDisMargin = 0.2f;

    /// <summary>
    /// Each list stays null until AddEvent first files something in it; the public views turn null
    /// into an empty list, so callers can loop without a check. One event object may sit in several
    /// lists.
    /// </summary>
    private List<RuMagicGlobeEvent>? _createEventList;
    private List<RuMagicGlobeEvent>? _clickEventList;
    private List<RuMagicGlobeEvent>? _collisionEventList;
    private List<RuMagicGlobeEvent>? _logicEventList;
    private List<RuMagicGlobeEvent>? _destroyEventList;
    /// <summary>
    /// Set by a click flag on either the server or the client side, so a globe can need a collider
    /// while ClickEventList is empty.
    /// </summary>
    private bool _isNeedClick;
    /// <summary>
    /// Set by the client collision flag alone; while it is false OnUpdate returns before the timer
    /// advances.
    /// </summary>
    private bool _isNeedTrigger;
    private readonly KaRepeatTimer _collisionRepeatTimer = new(0f, CollisionCheckPeriod);

    /// <summary>
    /// Null until OnPrepareData finds the row, and still null when the row is missing.
    /// </summary>
    public RuCfgMagicGlobeTab? Data { get; private set; }
    public IReadOnlyList<RuMagicGlobeEvent> CreateEventList => _createEventList ?? [];
    public IReadOnlyList<RuMagicGlobeEvent> ClickEventList => _clickEventList ?? [];
    public IReadOnlyList<RuMagicGlobeEvent> CollisionEventList => _collisionEventList ?? [];
    public IReadOnlyList<RuMagicGlobeEvent> LogicEventList => _logicEventList ?? [];
    public IReadOnlyList<RuMagicGlobeEvent> DestroyEventList => _destroyEventList ?? [];
    public bool IsNeedClick => _isNeedClick;

    /// <summary>The hero reached the globe or tapped it.</summary>
    public void OnClicked() => TriggerClickEvents();

    public void TriggerClickEvents()
    {
        foreach (var e in ClickEventList) e.OnClicked();
    }

    /// <summary>The server reported the globe's logic succeeded for that player.</summary>
    public void OnLogic(int playerEntityId)
    {
        foreach (var e in LogicEventList) e.OnLogic(playerEntityId);
    }

    /// <summary>The horizontal squared distance to the hero, heights ignored.</summary>
    public float SqrDistanceToPlayer() =>
        Battle?.GetMainPlayer()?.Trans is { } hero && Trans is { } own ? SqrFlatDistance(own.Position, hero.Position) : NoPlayerSqrDistance;

    /// <summary>
    /// Stays squared to spare the root, so compare it with squared limits such as SqrPickDist.
    /// Points (3, 10, 4) and (0, 0, 0) give 9 + 16 = 25; the height of 10 plays no part.
    /// </summary>
    internal static float SqrFlatDistance(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dz = a.Z - b.Z;
        return dx * dx + dz * dz;
    }

    protected override bool OnPrepareData()
    {
        Data = KaGameServices.Table<RuCfgMagicGlobe>()?.TryGetTab(ConfigId);
        if (Data is null)
        {
            KaDebug.LogError("should not get here,Can't get magicglobe data {0}", ConfigId);
            return false;
        }
        Trans!.LocalScale = new Vector3(Data.ModelScaleRate);
        // All events are built before the first OnCreate runs, and before _isNeedClick is read
        // below, because AddEvent is what sets that flag.
        foreach (var wrapper in Data.Events ?? []) AddEvent(wrapper);
        foreach (var e in CreateEventList) e.OnCreate();
        if (_isNeedClick)
        {
            var collider = GameObj!.AddComponent<BoxCollider>();
            collider.Size = Data.BoxCollider;
            // Lifts the box by half its height so that its bottom rests on the model's origin: a
            // height of 3 gives a centre at 1.5 and a span from 0 to 3.
            collider.Center = new Vector3(0f, Data.BoxCollider.Y * 0.5f, 0f);
            collider.IsTrigger = true;
        }
        return true;
    }

    protected override void OnPrepareMainAvatar() =>
        KaGame.Instance.DataManager.SendDataEvent<RuDataPanel>(new RuDataPanel.EventMagicGlobeJoinScene(this));

    protected override void OnUpdate(float deltaTime)
    {
        // The timer is asked before Battle and Trans, so a tick that falls while either is null is
        // used up and the next check waits for another period.
        if (!_isNeedTrigger || !_collisionRepeatTimer.Update(deltaTime) || Battle is null || Trans is null) return;
        foreach (var e in CollisionEventList)
        {
            // A null entity list skips the distance test but not UpdateCollision. The test is
            // strict, so an entity exactly at the pick radius is outside, and one that stays
            // inside is reported again on every tick.
            if (e.GetCollisionEntityList(Battle) is { } entities)
                foreach (var entity in entities)
                    if (entity.Trans is { } other && SqrFlatDistance(Trans.Position, other.Position) < Data!.SqrPickDist) e.OnCollision(entity);
            e.UpdateCollision();
        }
    }

    protected override void OnDestroy()
    {
        // Without battle data the type counts as None. Destroy events play only inside a dungeon,
        // while the Destroy calls below run in either case.
        var dungeon = KaGameServices.Data<RuDataBattle>()?.DungeonType ?? RuDungeonType.None;
        if (dungeon != RuDungeonType.None)
            foreach (var e in DestroyEventList) e.OnDestroy();
        // An event standing in two lists is told twice, as each list owns its entry.
        foreach (var list in new[] { _createEventList, _clickEventList, _collisionEventList, _logicEventList, _destroyEventList })
            foreach (var e in list ?? []) e.Destroy();
    }

    /// <summary>Walks the hero to the globe; the move's end clicks it again when the hero arrives within reach.</summary>
    internal void MovePlayerOver()
    {
        if (Battle?.GetMainPlayer() is not { } hero || Trans is null) return;
        // NearDis stops the hero slightly inside the pick radius. SqrPickDist 4 gives 2 - 0.2 =
        // 1.8; SqrPickDist 0.04 gives 0.2 - 0.2 = 0, which the floor raises to 0.1.
        hero.MoveMgr.SimulationPathMove(new RuCharMoveMgr.PathMoveCMD
        {
            TargetType = RuCharMoveMgr.PathMoveTargetType.MoveToMagicGlobeAndClick,
            Target = Trans.Position,
            Param0 = EntityID,
            NearDis = MathF.Max(MinNearDis, MathF.Sqrt(Data!.SqrPickDist) - NearDisMargin),
        });
    }

    private void AddEvent(MagicGlobeEventWrapper wrapper)
    {
        // Must come before the early return: an event that only the server handles builds no
        // client object, yet the globe still has to be clickable.
        if (wrapper.ServerTriggerTimes.HasFlag(MagicGlobeEventTriggerType.OnClicked)) _isNeedClick = true;
        if (wrapper.ClientTriggerTimes == MagicGlobeEventTriggerType.None) return;
        var created = CreateEvent(wrapper.EventType);
        // An unknown type or a refused Init drops this one event with a log line; the rest of the
        // row is still built.
        if (created is null || !created.Init(this, wrapper))
        {
            LogBadEvent(wrapper);
            return;
        }
        var flags = wrapper.ClientTriggerTimes;
        bool listed = false;
        // Takes the field by reference so that it can create the list on first use, and records in
        // listed that some flag matched.
        void AddTo(ref List<RuMagicGlobeEvent>? list, MagicGlobeEventTriggerType flag)
        {
            if (!flags.HasFlag(flag)) return;
            (list ??= []).Add(created);
            listed = true;
        }
        AddTo(ref _createEventList, MagicGlobeEventTriggerType.OnCreate);
        AddTo(ref _clickEventList, MagicGlobeEventTriggerType.OnClicked);
        AddTo(ref _collisionEventList, MagicGlobeEventTriggerType.OnCollision);
        AddTo(ref _logicEventList, MagicGlobeEventTriggerType.OnLogic);
        AddTo(ref _destroyEventList, MagicGlobeEventTriggerType.OnDestroy);
        if (flags.HasFlag(MagicGlobeEventTriggerType.OnClicked)) _isNeedClick = true;
        if (flags.HasFlag(MagicGlobeEventTriggerType.OnCollision)) _isNeedTrigger = true;
        // Reached with listed false when the client flags are not None but hold none of the five
        // triggers above.
        if (!listed) LogBadEvent(wrapper);
    }

    private static void LogBadEvent(MagicGlobeEventWrapper wrapper) =>
        KaDebug.LogError("should not get here. create magicGlobe event error type {0} serverTimes {1}", wrapper.EventType, (int)wrapper.ServerTriggerTimes);

    /// <summary>
    /// The cast from int accepts any number, so values without an arm end in null, which AddEvent
    /// logs.
    /// </summary>
    private static RuMagicGlobeEvent? CreateEvent(int eventType) => (MagicGlobeEventType)eventType switch
    {
        MagicGlobeEventType.EnterPlaneSpace => new EnterPlaneSpaceEvent(),
        MagicGlobeEventType.TriggerProfTestMonster => new TriggerProfTestMonsterEvent(),
        MagicGlobeEventType.TriggerGuildBattleFlag => new TriggerFamilyBattleFlagEvent(),
        MagicGlobeEventType.TriggerBox => new OpenBoxEvent(),
        MagicGlobeEventType.PlaySceneEventSet => new PlaySceneEventSetEvent(),
        MagicGlobeEventType.PlayAnimAtion => new PlayAnimationEvent(),
        _ => null,
    };
}
