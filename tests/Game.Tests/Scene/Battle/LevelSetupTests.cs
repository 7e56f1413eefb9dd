/*
 * Builds small levels in memory and checks which npcs and decor a town battle makes from them.
 * Level fills the wrappers, Init hands the level to the battle, and the first Update creates the
 * entities, so each test loads the npc table before it updates.
 */
using System.Numerics;
using Game.Config;
using Game.Level;
using Game.Scene.Entities;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Scene.Battle;

public sealed class LevelSetupTests : ContentFixture
{
    private const int TownNpc = 1001;
    // Made in the constructor: a battle reads the clock of the world the fixture starts.
    private readonly TestBattle _battle;

    public LevelSetupTests() => _battle = new TestBattle(RuDungeonType.MainCity);

    public override void Dispose()
    {
        // The battle uses the fixture's world, so it is destroyed while that world still stands.
        _battle.Destroy();
        base.Dispose();
    }

    /// <summary>
    /// EditorWrite takes its values by position: id, place, rotation. The npcs all share the one
    /// wayId, and decor is set out along x at 0, 1, 2 and so on.
    /// </summary>
    private static RuXmlLevel Level(int[] npcs, int decorCount, int wayId = 0)
    {
        var level = new RuXmlLevel();
        foreach (int npcId in npcs)
        {
            var npc = new RuXmlLevel.NPCWrapper { WayID = wayId };
            npc.EditorWrite([npcId, Vector3.One, Vector3.Zero]);
            level.NPCWrappers.Add(npc);
        }
        for (int i = 0; i < decorCount; i++)
        {
            var decor = new RuXmlLevel.SceneObjectWrapper();
            decor.EditorWrite([0, new Vector3(i, 0, 0), Vector3.Zero]);
            level.SceneObjList.Add(decor);
        }
        return level;
    }

    [Fact]
    public void The_levels_npcs_and_decor_take_local_ids_on_the_first_frame_only()
    {
        Load(RuCfgNpc.Id);
        _battle.Init(Level([TownNpc, TownNpc, TownNpc], 2));
        // Init alone creates nothing.
        Assert.Equal(0, _battle.EntityCount);

        _battle.Update(0.1f);
        // A second frame would bring the count to 10 if the level were built again.
        _battle.Update(0.1f);

        Assert.Equal(5, _battle.EntityCount);
        // Local ids count down from -1, npcs first and then decor: three npcs take -1 to -3, so
        // decor begins at -4.
        Assert.All(new[] { -1, -2, -3 }, id => Assert.Equal(RuEntityType.Npc, _battle.GetEntity(id)!.EntityType));
        Assert.All(new[] { -4, -5 }, id => Assert.Equal(RuEntityType.Decor, _battle.GetEntity(id)!.EntityType));
    }

    [Fact]
    public void A_level_npc_is_made_with_its_row_id_and_the_way_of_its_way_id()
    {
        Load(RuCfgNpc.Id);
        var level = Level([TownNpc], 0, wayId: 5);
        var way = new RuXmlLevel.WayWrapper();
        // The 5 matches the npc's wayId, which is how the npc finds its way.
        way.EditorWrite([5, 1f]);
        level.Ways.Add(way);
        _battle.Init(level);

        _battle.Update(0.1f);

        var npc = Assert.IsType<RuEntityNpc>(_battle.GetEntity(-1));
        Assert.Equal(TownNpc, npc.NpcId);
        Assert.True(npc.IsNeedMoveOnTheWay);
    }

    [Fact]
    public void A_missing_npc_row_or_way_is_logged_and_the_rest_is_built()
    {
        Load(RuCfgNpc.Id);
        _battle.Init(Level([TownNpc, 999999], 1, wayId: 77));

        _battle.Update(0.1f);

        Assert.True(Log.Has("Not found config tab 999999"));
        Assert.True(Log.Has($"Not found way 77 of npc {TownNpc}"));
        Assert.NotNull(_battle.GetEntity(-1));
        // The npc without a row still uses up its id, so -2 stays empty and the decor gets -3. The
        // missing way does not stop npc -1 from being made.
        Assert.Null(_battle.GetEntity(-2));
        Assert.NotNull(_battle.GetEntity(-3));
    }
}
