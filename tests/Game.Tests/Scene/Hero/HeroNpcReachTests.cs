using System.Numerics;

namespace Game.Tests.Scene.Hero;

/// <summary>When a sought NPC counts as reached, and the walk to one that is not.</summary>
public sealed class HeroNpcReachTests : HeroTestBase
{
    // The safe NPC is reached below its body radius of 5; reaching it ends the search.
    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5f, true)]
    [InlineData(30f, true)]
    public void An_npc_is_reached_only_below_its_body_radius_and_a_farther_one_is_walked_to(float distance, bool walks)
    {
        var hero = Hero();
        hero.FindNpc(_game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.SafeNpc), _battle, new Vector3(distance, 0, 0)), null);
        Assert.Equal(walks ? EntityFixture.SafeNpc : 0, hero.GetFindNpcId());
        Assert.Equal(walks, hero.MoveMgr.IsInPathMove());
    }

    [Fact]
    public void An_npc_with_no_ground_under_it_is_not_walked_to()
    {
        var hero = Hero();
        hero.FindNpc(_game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.SafeNpc), _battle, new Vector3(80, 0, 0)), null);
        Assert.False(hero.MoveMgr.IsInPathMove());
        Assert.True(_game.Log.Has($"Can not move to NPC. {EntityFixture.SafeNpc}"));
    }
}
