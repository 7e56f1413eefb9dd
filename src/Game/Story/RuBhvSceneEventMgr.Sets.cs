/*
 * Turns a level's text-encoded event sets into chains of scene events, and defines the records
 * that tie scene components to ids. TryParse splits the text with Parse and then builds the
 * wrappers with Init, which needs the fields Parse stored. Play and PlayEvent create events from
 * those wrappers and hand them to the manager, which tracks and updates them.
 */
using Engine.Animation;
using Engine.Cutscene;
using Engine.Scenes;
using Game.Story.SceneEvents;

namespace Game.Story;

public sealed partial class RuBhvSceneEventMgr
{
    public sealed record SceneObject(int ID, GameObject?[] Objs);
    /// <summary>
    /// The component stays null until the reference callback in ReadRecords replaces the record, so
    /// lookups by id can find a record and still return null.
    /// </summary>
    public sealed record SceneObjectAnimation(int ID, Animation? Ation);
    public sealed record SceneObjectAnimator(int ID, Animator? Ator);
    public sealed record SceneObjectCamerPath(int ID, CameraPathAnimator? Path);
    public sealed record SceneObjectCutscene(int ID, CutscenePlayer? Cutscene);

    /// <summary>
    /// One set: "id_order_cells". The order holds groups split by ";" that start together, each a chain of event ids
    /// split by "&amp;"; the cells are split by "|".
    /// </summary>
    public sealed class SceneEventSet
    {
        public int ID;
        public readonly List<RuSceneEventWrapper> List = new();
        private string _data = "";
        public string OrderQueue = "";
        /// <summary>
        /// GUIDs created by the latest Play only; events started through PlayEvent are not recorded
        /// here.
        /// </summary>
        private readonly List<int> _lastRound = new();

        /// <summary>The set of the text, or none: silently for a text that is not "id_order_cells", logged for a field that is not a number.</summary>
        public static SceneEventSet? TryParse(string text)
        {
            var set = new SceneEventSet();
            if (!set.Parse(text)) return null;
            try
            {
                set.Init();
                return set;
            }
            catch (KaConvertException ex)
            {
                KaDebug.LogError("{0} {1}", $"{set} {ex.Message}", ex.StackTrace ?? "");
                return null;
            }
        }

        public bool Parse(string text)
        {
            // Exactly three fields are required: "12_1&2;3_a|b" gives ID 12, order "1&2;3" and
            // cells "a" and "b". A further underscore, even inside a cell, rejects the whole text.
            var parts = text.Split('_');
            if (parts.Length != 3 || !int.TryParse(parts[0], out ID)) return false;
            OrderQueue = parts[1];
            _data = parts[2];
            return true;
        }

        public void Init()
        {
            // Splitting an empty string would yield one empty cell, so a set without cells stops
            // here and stays valid with an empty List.
            if (_data.Length == 0) return;
            foreach (var cell in _data.Split('|'))
            {
                var wrapper = RuSceneEventWrapper.Create(cell);
                if (wrapper is null)
                {
                    KaDebug.LogError("Create scene event error. {0} event str {1}", this, cell);
                    continue;
                }
                if (GetWrapper(wrapper.ID) is not null)
                {
                    KaDebug.LogError("Add repeat scene event. {0} event str {1}", this, cell);
                    continue;
                }
                wrapper.SetID = ID;
                List.Add(wrapper);
            }
        }

        public RuSceneEventWrapper? GetWrapper(int eventId) => List.Find(w => w.ID == eventId);

        internal bool IsPlaying(RuBhvSceneEventMgr manager) => _lastRound.Exists(manager.IsLive);

        /// <summary>Starts every group at once; within a group each event waits for the one before it.</summary>
        public void Play(RuBhvSceneEventMgr manager)
        {
            _lastRound.Clear();
            foreach (var group in OrderQueue.Split(';'))
            {
                var ids = group.Split('&');
                RuSceneEvent? next = null;
                // Walks backwards so that each event's successor already exists: "1&2&3" creates
                // 3, then 2 leading to 3, then 1 leading to 2, and 1 is played. An id that is
                // unreadable or has no wrapper is passed over, so "1&9&3" without a 9 links 1
                // straight to 3.
                for (int i = ids.Length - 1; i >= 0; i--)
                {
                    if (!int.TryParse(ids[i], out int eventId) || GetWrapper(eventId) is not { } wrapper) continue;
                    var sceneEvent = RuSceneEvent.CreateEvent(manager, manager.NewGUID(), wrapper)!;
                    sceneEvent.NextEvent = next;
                    _lastRound.Add(sceneEvent.GUID);
                    next = sceneEvent;
                }
                // Null when no id of the group resolved, as with an empty order. An event with
                // almost no delay runs inside this call, before the later groups are built.
                if (next is not null) manager.PlaySceneEvent(next);
            }
        }

        public void PlayEvent(RuBhvSceneEventMgr manager, int eventId, int eventGuid)
        {
            // Plays one event outside the set's order, with no successor linked here. The caller's
            // GUID is the key for stopping it or asking whether it still plays.
            if (RuSceneEvent.CreateEvent(manager, eventGuid, GetWrapper(eventId)) is { } sceneEvent) manager.PlaySceneEvent(sceneEvent);
        }

        public override string ToString() => $"scene {SceneManager.GetActiveScene()?.Name} set {ID}";
    }
}
