/*
 * Cross-checks packaged tables: ids that tasks, NPCs, plane maps and world bosses hold must have
 * rows in the tables they point to. Each test first loads all the tables it compares through the
 * inherited Load and then walks the keys of the table that holds the ids. A failure therefore
 * points at the content as much as at the code.
 */
using Game.Config;

namespace Game.Tests.Config.CombatB;

/// <summary>Ids that one packaged table names in another have their rows.</summary>
public sealed class ContentLinkTests : ContentFixture
{
    [Fact]
    public void EveryTaskNpcHasAnNpcRow()
    {
        Load(RuCfgNpc.Id, RuCfgMainTask.Id);
        var npcs = Cfg.GetConfig<RuCfgNpc>(RuCfgNpc.Id)!;
        var tasks = Cfg.GetConfig<RuCfgMainTask>(RuCfgMainTask.Id)!;
        // Joins the gather NPCs with the task's own NPC; ids of 0 or below name nobody and are
        // passed over. Each miss becomes a text, so a failing run shows which task and which NPC.
        var missing = tasks.GetTabKeys().Select(id => tasks.GetTab(id)!)
            .SelectMany(t => t.GatherNpcID!.Append(t.NpcID).Where(npc => npc > 0 && !npcs.ContainsKey(npc)).Select(npc => $"task {t.Id}: npc {npc}"));
        Assert.Empty(missing);
    }

    [Fact]
    public void EveryWorldPlaceNamesAWorldMapRow()
    {
        Load(RuCfgWorldMap.Id, RuCfgNpc.Id, RuCfgPlaneSpaceMap.Id, RuCfgWorldBoss.Id);
        var maps = Cfg.GetConfig<RuCfgWorldMap>(RuCfgWorldMap.Id)!;
        var npcs = Cfg.GetConfig<RuCfgNpc>(RuCfgNpc.Id)!;
        var planes = Cfg.GetConfig<RuCfgPlaneSpaceMap>(RuCfgPlaneSpaceMap.Id)!;
        var bosses = Cfg.GetConfig<RuCfgWorldBoss>(RuCfgWorldBoss.Id)!;
        Assert.All(npcs.GetTabKeys(), id => Assert.NotNull(RuCfgNpc.GetNpcWorldInfo(id)));
        // OfType drops rows whose attached data is null or of another kind, so only NPCs with this
        // data need a valid map.
        Assert.All(npcs.GetTabKeys().Select(id => npcs.GetTab(id)!.AttachData).OfType<RuNPCAttachData>(),
            attach => Assert.True(maps.ContainsKey(attach.WorldMapID)));
        Assert.All(planes.GetTabKeys(), id => Assert.True(maps.ContainsKey(planes.GetTab(id)!.WorldMapId)));
        Assert.All(bosses.GetTabKeys(), id => Assert.True(npcs.ContainsKey(bosses.GetTab(id)!.NpcId)));
    }
}
