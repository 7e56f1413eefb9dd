using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of the town.</summary>
public class VSRoomCity(int roomId, RuXmlLevel? levelConfig) : VSRoomLocal(RuDungeonType.MainCity, roomId, levelConfig);
