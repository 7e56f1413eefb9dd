using Engine.Animation;
using Engine.Cutscene;
using Engine.Scenes;
using Game.Scene.Avatar;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Story.SceneEvents;

namespace Game.Story;

/// <summary>
/// The scripted events of a level scene: the scene's records by id and its event sets, played whole or one event
/// under a caller's id, each live event updated once a frame. At most one manager is current.
/// </summary>
[SceneComponent("RuBhvSceneEventMgr")]
public sealed partial class RuBhvSceneEventMgr : Script, ISceneComponent
{
    // Events without a delay run within the call that plays them.
    private const float RunAtOnceDelay = 0.0001f;
    private const string SceneEventObjPath = "/SceneEvent";

    private sealed class Slot
    {
        public RuBhvSceneEventMgr? Manager;
    }

    private static readonly KaWorldLocal<Slot> Current = new(static () => new Slot());

    public SceneObject[] Objs = [];
    public SceneObjectAnimation[] Ations = [];
    public SceneObjectAnimator[] Ators = [];
    public SceneObjectCamerPath[] CameraPaths = [];
    public SceneObjectCutscene[] Cutscenes = [];
    public string[] EventSetDataList = [];

    private int _eventGUID = 1;
    private readonly List<SceneEventSet> _eventSetList = new();
    private readonly Dictionary<int, RuSceneEvent> _allEvent = new();
    private readonly List<RuSceneEvent> _waitRunEventList = new();

    /// <summary>Set while the manager goes: finishing events then play no successors.</summary>
    public bool IsShuttingDown { get; private set; }

    public static RuBhvSceneEventMgr? Instance => Current.Value.Manager is { } m && m.IsAlive() ? m : null;

    public void ReadFields(ComponentFields fields)
    {
        Objs = [.. fields.Items("Objs").Select(i => new SceneObject(i.Int("ID"), [.. i.Objects("Objs")]))];
        EventSetDataList = fields.Strings("EventSetDataList");
        ReadRecords(fields, "Ations", "Ation", (int id, Animation? a) => new SceneObjectAnimation(id, a), r => Ations = r);
        ReadRecords(fields, "Ators", "Ator", (int id, Animator? a) => new SceneObjectAnimator(id, a), r => Ators = r);
        ReadRecords(fields, "CameraPaths", "Path", (int id, CameraPathAnimator? p) => new SceneObjectCamerPath(id, p), r => CameraPaths = r);
        ReadRecords(fields, "Cutscenes", "Cutscene", (int id, CutscenePlayer? c) => new SceneObjectCutscene(id, c), r => Cutscenes = r);
    }

    private static void ReadRecords<TComponent, TRecord>(ComponentFields fields, string list, string field,
        Func<int, TComponent?, TRecord> make, Action<TRecord[]> assign) where TComponent : class
    {
        var items = fields.Items(list);
        var records = new TRecord[items.Count];
        for (int i = 0; i < items.Count; i++)
        {
            int index = i, id = items[i].Int("ID");
            records[i] = make(id, null);
            items[i].Reference<TComponent>(field, c => records[index] = make(id, c));
        }
        assign(records);
    }

    protected override void Awake()
    {
        Current.Value.Manager = this;
        ParseSets();
    }

    /// <summary>Parses the set texts again, for a manager whose records were filled in code.</summary>
    public void ParseSets()
    {
        _eventSetList.Clear();
        foreach (var text in EventSetDataList)
            if (SceneEventSet.TryParse(text) is { } set) _eventSetList.Add(set);
    }

    protected override void Update() => Tick(Time.DeltaTime);

    /// <summary>Updates every live event once, the latest played first; events played meanwhile wait for the next frame.</summary>
    public void Tick(float deltaTime)
    {
        for (int i = _waitRunEventList.Count - 1; i >= 0; i--)
        {
            if (i >= _waitRunEventList.Count) continue;
            var sceneEvent = _waitRunEventList[i];
            if (sceneEvent.NeedUpdate) sceneEvent.Update(deltaTime);
        }
        _waitRunEventList.RemoveAll(static e => !e.NeedUpdate || e.IsFinished);
    }

    /// <summary>The live events finish as they go, so nothing waits for an id that will never come.</summary>
    protected override void OnDestroy()
    {
        if (Current.Value.Manager == this) Current.Value.Manager = null;
        IsShuttingDown = true;
        foreach (var sceneEvent in _allEvent.Values.ToArray())
        {
            sceneEvent.Stop();
            if (!sceneEvent.IsFinished) sceneEvent.ForceFinish();
        }
        _allEvent.Clear();
        _waitRunEventList.Clear();
    }

    public static bool PlaySceneEventSet(int setId)
    {
        if (Instance is not { } manager) return false;
        var set = manager._eventSetList.Find(s => s.ID == setId);
        if (set is null) return false;
        if (set.IsPlaying(manager)) KaDebug.Log("{0} plays again while its events still run", set);
        set.Play(manager);
        return true;
    }

    public static void PlaySceneEvent(int setId, int eventId, int eventGuid)
    {
        if (Instance is not { } manager) return;
        foreach (var set in manager._eventSetList)
            if (set.ID == setId) set.PlayEvent(manager, eventId, eventGuid);
    }

    public static void StopSceneEvent(int eventGuid) => Instance?.StopEvent(eventGuid);

    public static bool IsPlayingSceneEvent(int eventGuid) => Instance?._allEvent.ContainsKey(eventGuid) ?? false;

    /// <summary>The object cutscene loaders hang on: the manager's own, else "/SceneEvent", made when missing.</summary>
    public static GameObject GetSceneEventObj() =>
        Instance?.GameObject ?? GameObject.Find(SceneEventObjPath) ?? new GameObject(SceneEventObjPath.TrimStart('/'));

    public int NewGUID() => ++_eventGUID;

    public void PlaySceneEvent(RuSceneEvent sceneEvent)
    {
        _allEvent[sceneEvent.GUID] = sceneEvent;
        _waitRunEventList.Add(sceneEvent);
        if (sceneEvent.DelayTime <= RunAtOnceDelay) sceneEvent.Update(Time.DeltaTime);
    }

    public void StopEvent(int eventGuid)
    {
        _waitRunEventList.RemoveAll(e => e.GUID == eventGuid);
        if (_allEvent.TryGetValue(eventGuid, out var sceneEvent)) sceneEvent.Stop();
    }

    public void OnEventFinish(int eventGuid) => _allEvent.Remove(eventGuid);

    internal bool IsLive(int eventGuid) => _allEvent.ContainsKey(eventGuid);

    public SceneObject? GetSceneObject(int id) => Array.Find(Objs, r => r.ID == id);
    public Animation? GetAnimation(int id) => Array.Find(Ations, r => r.ID == id)?.Ation;
    public Animator? GetAnimator(int id) => Array.Find(Ators, r => r.ID == id)?.Ator;
    public CameraPathAnimator? GetCameraPath(int id) => Array.Find(CameraPaths, r => r.ID == id)?.Path;
    public CutscenePlayer? GetCutscene(int id) => Array.Find(Cutscenes, r => r.ID == id)?.Cutscene;

    /// <summary>The current battle, none outside one.</summary>
    public RuBattleBase? Battle() => KaGameServices.Data<RuDataBattle>()?.Battle;

    /// <summary>The model of the battle's hero, none without one.</summary>
    public RuAvatar? HeroAvatar() => Battle()?.Entities.OfType<RuEntityPlayer>().FirstOrDefault()?.CurAvatar;

    /// <summary>Whether a cutscene of this fight may be skipped: never in the simulated battle, in a story dungeon once passed.</summary>
    public static bool IsHadPassedCurrentDuplicate()
    {
        var type = KaGameServices.Data<RuDataBattle>()?.DungeonType ?? RuDungeonType.None;
        if (type == RuDungeonType.Simulate) return false;
        if (type != RuDungeonType.TuiTu) return true;
        return KaGame.Instance.DataManager?.FirstOf<IRuHeroDungeon>() is { } dungeons && dungeons.IsDungeonPass(dungeons.CurDungeonId);
    }
}
