using Game.Config;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of the scripted newbie battle.</summary>
public class VSRoomNewbie(int roomId, RuXmlLevel? levelConfig) : VSRoomLocal(RuDungeonType.Newbie, roomId, levelConfig);
