namespace Game.VirtualServer;

/// <summary>The room of a battle the client runs in process.</summary>
public class VSRoomLocal : VSRoomBase
{
}
