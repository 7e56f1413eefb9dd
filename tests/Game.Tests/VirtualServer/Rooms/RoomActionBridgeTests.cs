/*
 * Runs the bridge between level actions and the client on a room that has a player but neither a
 * client battle nor a camera. Client-side lookups must then answer null or -1 and client-side
 * commands must pass without an error, while what the room itself knows, its players, is still
 * given.
 */
using System.Numerics;
using Game.Config;
using Game.Level;
using Game.Tests.Config.CombatA;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer.Actions;
using Room = Game.Tests.VirtualServer.Rooms.RoomCoreTests.Room;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>The bridge of a room with no client battle and no hero camera behind it.</summary>
public sealed class RoomActionBridgeTests : IDisposable
{
    private readonly TableWorld _tables = LevelTables.Load();

    public void Dispose() => _tables.Dispose();

    [Fact]
    public void Without_a_client_battle_or_camera_every_client_operation_does_nothing_and_scene_events_still_count_down()
    {
        var room = new Room(RuDungeonType.LiLian, new RuXmlLevel());
        room.Enter(5);
        var bridge = new VSActionBridge(room);
        // Clears what building the room and entering the player logged, so the empty error list at
        // the end speaks for the bridge calls alone.
        _tables.Log.Clear();

        // The handles fall by one per call whatever the arguments are.
        Assert.Equal([-1, -2, -3], [bridge.PlaySceneEvent(1, 1), bridge.PlaySceneEvent(1, 2), bridge.PlaySceneEvent(2, 1)]);
        Assert.Null(bridge.GetMainPlayer());
        Assert.Null(bridge.GetClientTarget(ActionTargetType.Monster, 1));
        Assert.Null(bridge.GetTarget(ActionTargetType.Player, 0, "", false));
        Assert.Equal(-1f, bridge.GetCameraLerpScale());
        foreach (int speaker in (int[])[0, -1, 1]) bridge.ShowChatBox(2, "Halt!", speaker);
        bridge.ShowHideEntity(false, ActionTargetType.Player, 0);
        bridge.SetCameraParameter(20, 45, 12, Vector3.Zero, 20, 45, 0.5f, 2, null, 1, 1);
        bridge.SetCameraTarget(null, false);
        bridge.TryPlayEffect(930950, Vector3.Zero, Vector3.Zero, 0);
        bridge.HidePlayerPartner();
        Assert.Single(bridge.GetAllPlayers());
        Assert.Empty(_tables.Log.Errors);
        room.Destroy();
    }
}
