using Game.Story;

namespace Game.VirtualServer;

/// <summary>How a room's level graph acts on the room.</summary>
public class VSActionBridge(VSRoomBase room) : ActionBridge
{
    public VSRoomBase Room { get; } = room;

    /// <summary>Every action of the level has ended: the battle finishes.</summary>
    public void OnAllActionEnd() => Room.SetBattleFinish();
}
