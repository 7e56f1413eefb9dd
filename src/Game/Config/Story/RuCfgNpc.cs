namespace Game.Config;

/// <summary>NPCs by NPC id, and on which world map each one stands.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgNpc : KaAssetConfig<RuCfgNpcTab>
{
    public const int Id = (int)RuConfigType.Npc;

    /// <summary>The world map an NPC stands on and that map's kind.</summary>
    public sealed class NpcWorldInfo
    {
        public int WorldMapID;
        public RuDungeonType WorldMapType;

        public NpcWorldInfo(int worldMapID, RuDungeonType worldMapType)
        {
            WorldMapID = worldMapID;
            WorldMapType = worldMapType;
        }
    }

    /// <summary>Where an NPC stands, or none when the NPC or its world map has no row.</summary>
    public static NpcWorldInfo? GetNpcWorldInfo(int npcID)
    {
        if (KaGameServices.Table<RuCfgNpc>()?.GetTab(npcID) is not { } npc)
            return null;
        if (KaGameServices.Table<RuCfgWorldMap>()?.GetTab(npc.WorldMapId) is not { } map)
            return null;
        return new NpcWorldInfo(map.Id, map.MapType);
    }
}
