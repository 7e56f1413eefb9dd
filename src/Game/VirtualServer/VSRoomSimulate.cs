using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of the skill preview.</summary>
public class VSRoomSimulate(int roomId, RuXmlLevel? levelConfig) : VSRoomLocal(RuDungeonType.Simulate, roomId, levelConfig);
