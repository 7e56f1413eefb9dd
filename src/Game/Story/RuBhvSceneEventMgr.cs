using Engine;
using Engine.Scenes;
using Game.Framework;

namespace Game.Story;

/// <summary>The scene-event sets of a scene, by id; a scene has at most one manager.</summary>
[SceneComponent("RuBhvSceneEventMgr")]
public sealed class RuBhvSceneEventMgr : Script, ISceneComponent
{
    private sealed class Slot
    {
        public RuBhvSceneEventMgr? Manager;
    }

    private static readonly KaWorldLocal<Slot> Current = new(static () => new Slot());

    private readonly HashSet<int> _setIds = new();
    private readonly Dictionary<int, (int SetId, int EventId)> _playingEvents = new();

    /// <summary>The id of the set playing now, 0 when none plays.</summary>
    public int PlayingSetId { get; private set; }

    public void ReadFields(ComponentFields fields)
    {
        foreach (var id in fields.Ints("sets")) _setIds.Add(id);
    }

    public void AddSet(int setId) => _setIds.Add(setId);

    /// <summary>Plays the current scene's set of that id: false when the scene has no manager or no such set.</summary>
    public static bool PlaySceneEventSet(int setId) =>
        Current.Value.Manager is { } manager && manager.IsAlive() && manager.Play(setId);

    private bool Play(int setId)
    {
        if (!_setIds.Contains(setId)) return false;
        PlayingSetId = setId;
        return true;
    }

    /// <summary>Plays one event of a set of the current scene under the caller's id: false without a manager or the set.</summary>
    public static bool PlaySceneEvent(int eventSetId, int eventWrapperId, int eventGuid)
    {
        if (Current.Value.Manager is not { } manager || !manager.IsAlive() || !manager._setIds.Contains(eventSetId)) return false;
        manager._playingEvents[eventGuid] = (eventSetId, eventWrapperId);
        return true;
    }

    public static void StopSceneEvent(int eventGuid)
    {
        if (Current.Value.Manager is { } manager && manager.IsAlive()) manager._playingEvents.Remove(eventGuid);
    }

    public static bool IsPlayingSceneEvent(int eventGuid) =>
        Current.Value.Manager is { } manager && manager.IsAlive() && manager._playingEvents.ContainsKey(eventGuid);

    protected override void Awake() => Current.Value.Manager = this;

    protected override void OnDestroy()
    {
        if (Current.Value.Manager == this) Current.Value.Manager = null;
    }
}
