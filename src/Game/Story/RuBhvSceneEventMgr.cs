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

    protected override void Awake() => Current.Value.Manager = this;

    protected override void OnDestroy()
    {
        if (Current.Value.Manager == this) Current.Value.Manager = null;
    }
}
