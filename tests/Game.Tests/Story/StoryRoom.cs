using Game.Config;
using Game.Level;
using Game.VirtualServer;
using Game.VirtualServer.Actions;

namespace Game.Tests.Story;

/// <summary>A local room whose engine runs a graph with a recording bridge, stepped by a fixed frame time.</summary>
internal sealed class StoryRoom : IDisposable
{
    public const float Frame = 0.05f;

    public StoryRoom(ActionGraph graph, VSRoomLocal? room = null) : this(new RuXmlLevel { LevelActions = graph }, room) { }

    public StoryRoom(RuXmlLevel level, VSRoomLocal? room = null)
    {
        Room = room ?? new VSRoomLocal(RuDungeonType.TuiTu);
        Bridge = new RecordingBridge(Room);
        Room.InitActionEngine(level, Bridge);
        Engine = Room.ActionEngine!;
        // The bridge double stands in for the spawners and their monsters, so the story is one that was fought.
        Room.OnMonsterStood();
    }

    public VSRoomLocal Room { get; }
    public RecordingBridge Bridge { get; }
    public VSActionEngine Engine { get; }

    public void Step(int frames = 1, float frame = Frame)
    {
        for (int i = 0; i < frames; i++)
        {
            Bridge.RealTime += frame;
            Engine.Update(frame);
        }
    }

    public BaseAction.ActionState State(int id) => Engine.GetActionState(id);

    public void Dispose() => Room.Destroy();
}
