/*
 * Turns physics contacts into level events. OnTriggerEnter and OnTriggerExit let only players
 * through by IsPlayer, then ProcessTriggerEvents hands each armed event to Run. Run answers with
 * an error text or null, and that answer with the Once flag decides which events are disarmed.
 * InitTrigger has to come first: it sets the room, builds the collider and arms the events.
 */
using Engine.Physics;
using Game.Level;
using Game.VirtualServer.Actions;
using static Game.Level.RuXmlLevel.TriggerEventWrapper;

namespace Game.VirtualServer;

/// <summary>
/// A trigger volume of the level: when a player's collider enters it, its armed events run story actions, activate
/// spawners, set the hero camera or switch air walls; a safe-area volume also reports leaving. Once events and
/// events whose data cannot be used are disarmed after the pass.
/// </summary>
public sealed class VSBhvLevelTrigger : Script, ITriggerHandler
{
    public enum TriggerEvent
    {
        Enter = 0,
        Exit = 1,
        Stay = 2,
    }

    private RuXmlLevel.TriggerWrapper? _data;
    private readonly List<RuXmlLevel.TriggerEventWrapper> _events = new();
    /// <summary>
    /// Events to disarm are gathered here, because removing from _events inside its own foreach
    /// would throw.
    /// </summary>
    private readonly List<RuXmlLevel.TriggerEventWrapper> _tempEvents = new();
    private VSRoomBase? _room;
    private bool _isSafeAreaTrigger;

    public int TriggerID => _data?.Id ?? 0;
    public IReadOnlyList<RuXmlLevel.TriggerEventWrapper> ArmedEvents => _events;

    public void InitTrigger(RuXmlLevel.TriggerWrapper data, VSRoomBase room)
    {
        _data = data;
        _room = room;
        // A volume that starts inactive waits for SetActive.
        if (data.DisableWhenLoad) GameObject.SetActive(false);
        Transform.Position = room.ClientPosToServerPos(data.Pos);
        Transform.EulerAngles = data.Dir;
        // Size is read by shape: a capsule with Size (2, 5, 0) gets radius 2 and height 5, a
        // sphere uses X alone, and a box takes the whole vector. Another type number adds no
        // collider.
        Collider? collider = data.ColliderType switch
        {
            3 => GameObject.AddComponent(new SphereCollider { Radius = data.Size.X }),
            2 => GameObject.AddComponent(new CapsuleCollider { Radius = data.Size.X, Height = data.Size.Y }),
            1 => GameObject.AddComponent(new BoxCollider { Size = data.Size }),
            _ => null,
        };
        // As a trigger the collider reports overlaps and does not block movement.
        if (collider is not null) collider.IsTrigger = true;
        foreach (var triggerEvent in data.EventWrappers)
        {
            if (triggerEvent.EventType == TriggerEventType.SafeArea)
            {
                // Only the first safe-area event is armed; a second would tell the player twice
                // about one crossing.
                if (_isSafeAreaTrigger) continue;
                _isSafeAreaTrigger = true;
            }
            _events.Add(triggerEvent);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other, out var player)) ProcessTriggerEvents(TriggerEvent.Enter, player);
    }

    public void OnTriggerExit(Collider other)
    {
        // Leaving matters to safe-area events alone, so other volumes skip the player lookup.
        if (_isSafeAreaTrigger && IsPlayer(other, out var player)) ProcessTriggerEvents(TriggerEvent.Exit, player);
    }

    /// <summary>Only a player entity's collider counts; in a story dungeon only the local player's.</summary>
    public bool IsPlayer(Collider other, out VSEntityPlayer? player)
    {
        player = null;
        var carrier = other.GameObject;
        if (_room is null || carrier.Layer != KaLayers.Entity) return false;
        if (carrier.GetComponent<VSBhvEntityInfo>() is not { EntityType: RuEntityType.Player } info) return false;
        if (_room.GetEntity(info.EntityID) is not VSEntityPlayer found) return false;
        player = found;
        // The player is set even when a TuiTu room refuses it for not being the local one, so
        // callers must go by the return value.
        return _room.DungeonType != RuDungeonType.TuiTu || ReferenceEquals(_room.GetLocalPlayer(), found);
    }

    public void ProcessTriggerEvents(TriggerEvent type, VSEntityPlayer? player)
    {
        _tempEvents.Clear();
        foreach (var triggerEvent in _events)
        {
            string? error = Run(triggerEvent, type, player);
            if (error is not null)
            {
                // A failed event is disarmed too, so its error is not logged again at the next
                // entry.
                KaDebug.LogError(error);
                _tempEvents.Add(triggerEvent);
            }
            else if (triggerEvent.Once) _tempEvents.Add(triggerEvent);
        }
        foreach (var done in _tempEvents) _events.Remove(done);
    }

    public void SetActive(bool isActive) => GameObject.SetActive(isActive);

    public void Destroy()
    {
        if (!GameObject.IsDestroyed) EngineObject.Destroy(GameObject);
    }

    /// <summary>Runs one event; the text of what made it unusable, or none.</summary>
    private string? Run(RuXmlLevel.TriggerEventWrapper triggerEvent, TriggerEvent type, VSEntityPlayer? player)
    {
        // The physics callbacks get here only with a room, as IsPlayer refuses without one; a
        // direct call to ProcessTriggerEvents needs InitTrigger before it.
        var room = _room!;
        if (triggerEvent.EventType == TriggerEventType.SafeArea)
        {
            if (type == TriggerEvent.Stay) return null;
            if (player is null) return $"Trigger {TriggerID} safe area event has no player.";
            player.OnTriggerSafeZone(type == TriggerEvent.Enter);
            return null;
        }
        // A safe-area volume may hold other events as well; this keeps them from running when the
        // player leaves.
        if (type != TriggerEvent.Enter) return null;
        switch (triggerEvent.EventType)
        {
            case TriggerEventType.Action:
                foreach (int nodeId in triggerEvent.IntData) room.TriggerGameAction(nodeId);
                return null;
            case TriggerEventType.Spawner:
                foreach (int spawnerId in triggerEvent.IntData) room.SetActiveSpawner(spawnerId);
                return null;
            case TriggerEventType.Camera:
                return SetCamera(triggerEvent.FloatData);
            case TriggerEventType.Airwall:
                // One flag serves all the air walls listed, so a single bool is enough; without it
                // no wall is touched.
                if (triggerEvent.BoolData.Count < 1) return TooShort("bool", 0, 0);
                foreach (int airwallId in triggerEvent.IntData) room.ToggleAirwall(airwallId, triggerEvent.BoolData[0]);
                return null;
            default:
                // Returned as an error, so an unknown type is logged and disarmed.
                return $"Trigger {TriggerID} event type {(int)triggerEvent.EventType} is unknown.";
        }
    }

    /// <summary>Sets the hero camera in order; a list too short stops at the first missing value.</summary>
    private string? SetCamera(List<float> data) =>
        VSActionBridge.SetHeroCamera(data) is { } missing ? TooShort("float", missing, data.Count) : null;

    /// <summary>
    /// The index counts from 0: a list holding 3 values lacks index 3.
    /// </summary>
    private string TooShort(string list, int index, int count) =>
        $"Trigger {TriggerID} event needs {list} data index {index}, the list holds {count}.";
}
