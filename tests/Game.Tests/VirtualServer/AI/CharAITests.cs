/*
 * Checks the character AI from outside: the class and first node each type gets, how frame time
 * gathers into fixed ticks, how the decision node draws, and when frozen skills open. The base
 * class supplies Room, from which each test takes its monster and player. The AI does nothing in
 * Update until Enable is set, so the tests that go through Update create the AI, set its values,
 * switch it on and then pass chosen frame times. The decision test ticks a node by hand instead.
 */
using Engine.Mathematics;
using Game.Config;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;
using R = Game.VirtualServer.VSAINode.Result;

namespace Game.Tests.VirtualServer.AI;

public sealed class CharAITests : ServerRoomTest
{
    /// <summary>An AI that counts its fixed ticks and the time each brought.</summary>
    private sealed class CountingAI(VSEntityCharacter owner, float period) : VSCharAI(owner, period, VSAINodeType.None)
    {
        /// <summary>
        /// One entry per fixed tick, holding the time that tick was given, so both the number of
        /// ticks and the time lost or kept can be compared.
        /// </summary>
        public List<float> Ticks { get; } = new();
        protected override void FixedUpdate(float deltaTime) => Ticks.Add(deltaTime);
    }

    [Theory]
    [InlineData(VSCharAIType.CharAIType1, typeof(VSCharAIType1), VSAINodeType.Guard)]
    [InlineData(VSCharAIType.CharAIType2, typeof(VSCharAIType2), VSAINodeType.Guard)]
    [InlineData(VSCharAIType.CharAIType3, typeof(VSCharAIType3), VSAINodeType.None)]
    [InlineData(VSCharAIType.CharAIType4, typeof(VSCharAIType4), VSAINodeType.Guard)]
    [InlineData(VSCharAIType.CharAIType5, typeof(VSCharAIType5), VSAINodeType.Stand)]
    [InlineData(VSCharAIType.CharAIType6, typeof(VSCharAIType6), VSAINodeType.Wander)]
    [InlineData(VSCharAIType.CharAIType7, typeof(VSCharAIType7), VSAINodeType.Wander)]
    [InlineData(VSCharAIType.CharAIType8, typeof(VSCharAIType8), VSAINodeType.Wander)]
    [InlineData(VSCharAIType.CharAIType9, typeof(VSCharAIType9), VSAINodeType.Patrol)]
    [InlineData(VSCharAIType.CharAITypeRobot, typeof(VSCharAIRobot), VSAINodeType.Follow)]
    [InlineData((VSCharAIType)12, typeof(VSCharAIType1), VSAINodeType.Guard)]
    public void Each_type_gives_its_class_and_enters_its_initial_node_once_enabled(VSCharAIType type, Type expected, VSAINodeType init)
    {
        var owner = Room.FightingMonster();
        var ai = VSCharAI.CreateAI(type, owner, 0.25f);
        Assert.IsType(expected, ai);
        // Only the value 12 has no class of its own: it falls back to type 1 and logs the number.
        // The other rows must not leave this entry.
        Assert.Equal((int)type == 12, Room.Log.Has("Should never get here. 12"));
        ai.Update(0.1f);
        Assert.Equal(VSAINodeType.None, ai.CurNodeType);
        ai.Enable = true;
        ai.Update(0.01f);
        Assert.Equal(init, ai.CurNodeType);
        // Setting Enable to true a second time is not a no-op: it drops the current node at once,
        // and the next Update has to enter one again.
        ai.Enable = true;
        Assert.Equal(VSAINodeType.None, ai.CurNodeType);
    }

    [Fact]
    public void A_long_frame_gives_one_fixed_tick_with_all_the_gathered_time()
    {
        var ai = new CountingAI(Room.FightingMonster(), 0.25f) { Enable = true };
        // With a period of 0.25 the first 0.2 is held back. The next frame brings the sum to 0.9,
        // which is handed over as one tick and not split into three. The last 0.1 starts a new sum
        // and stays below the period.
        ai.Update(0.2f);
        ai.Update(0.7f);
        ai.Update(0.1f);
        Assert.Equal([0.9f], ai.Ticks);
    }

    [Fact]
    public void Switching_the_ai_on_again_starts_its_fixed_ticks_from_nothing()
    {
        var ai = new CountingAI(Room.FightingMonster(), 0.25f) { Enable = true };
        ai.Update(0.2f);
        // Had the earlier 0.2 been kept, the next 0.1 would make 0.3 and give a tick. The list
        // stays empty, so the sum was cleared; the tick of 0.3 further down is 0.1 + 0.2, both
        // gathered after this line.
        ai.Enable = true;
        ai.Update(0.1f);
        Assert.Empty(ai.Ticks);
        ai.Update(0.2f);
        Assert.Equal([0.3f], ai.Ticks);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0, 0, 3)]
    public void The_decision_fights_first_then_draws_by_weight(float stand, float sneer, float beset, float fight)
    {
        var ai = VSCharAI.CreateAI(VSCharAIType.CharAIType3, Room.FightingMonster(), 1f);
        (ai.StandWeight, ai.SneerWeight, ai.BesetWeight, ai.FightWeight) = (stand, sneer, beset, fight);
        ai.Brain.Random = new RandomStream(7);
        var node = new VSAINodeDecision(VSAINodeType.Decision, ai);
        // The node has read its weights when it was built, so zeroing them on the AI must not
        // change its draws. The 3 to 1 split below still holds.
        ai.FightWeight = 0;
        ai.StandWeight = 0;
        if (fight == 0)
        {
            Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(R.DecisionFailed, node.FixedUpdate(0.25f)));
            return;
        }
        Assert.Equal(R.DecisionFight, node.FixedUpdate(0.25f));
        // The first decision was a fight regardless of weight; from here on the weights count.
        // Stand has 1 of 4 parts, so about 0.25 of the draws, and the fixed seed makes the result
        // repeatable.
        var draws = Enumerable.Range(0, 4000).Select(_ => node.FixedUpdate(0.25f)).ToList();
        Assert.DoesNotContain(draws, d => d is not (R.DecisionStand or R.DecisionFight));
        Assert.InRange(draws.Count(d => d == R.DecisionStand) / 4000f, 0.22f, 0.28f);
    }

    [Fact]
    public void A_type_8_monster_takes_no_target_from_wandering_though_a_hit_sets_one()
    {
        var monster = Room.FightingMonster();
        var player = Room.FightingPlayer();
        var ai = VSCharAI.CreateAI(VSCharAIType.CharAIType8, monster, 0.25f);
        ai.GuardingArea = 20;
        ai.Enable = true;
        // Each frame of 0.3 exceeds the period of 0.25, so all ten frames bring a fixed tick in
        // which the monster could have taken a target.
        for (int frame = 0; frame < 10; frame++) ai.Update(0.3f);
        Assert.Null(ai.Brain.Target);
        ai.Brain.OnBeHurt(player.EntityID);
        Assert.Same(player, ai.Brain.Target);
        ai.Update(0.3f);
        Assert.Equal(VSAINodeType.Wander, ai.CurNodeType);
    }
    [Fact]
    public void Open_skill_rules_unfreeze_once_by_life_time_own_hp_and_a_held_targets_hp_and_rearm_on_reset()
    {
        var monster = Room.FightingMonster(ServerRoom.SkillOpener);
        var player = Room.FightingPlayer();
        int[] skills = [1001, 1003, 1005];
        foreach (int id in skills) monster.SkillMgr.Frozen(id);
        // Reads the frozen flags anew at each call and keeps the order of the skills array, so the
        // expected lists must be in that order too.
        int[] Open() => skills.Where(id => !monster.SkillMgr.GetSkill(id)!.IsFrozen).ToArray();
        var ai = VSCharAI.CreateAI(VSCharAIType.CharAIType3, monster, 1f);

        // Time passed while the AI is disabled does not count towards its life time. Otherwise
        // these 11 seconds would already open skill 1001, whose rule needs more than 10.
        ai.Update(11f);
        Assert.Empty(Open());
        ai.Enable = true;
        ai.Update(10f);
        Assert.Empty(Open());
        ai.Update(0.01f);
        Assert.Equal([1001], Open());
        Assert.True(monster.SkillMgr.GetSkill(1001)!.OnlyOnce);

        // The rule for 1003 needs HP strictly below 500: at 500 it stays shut, at 499 it opens.
        monster.InfoMgr.CurHP = 500;
        ai.Update(0.01f);
        Assert.Equal([1001], Open());
        monster.InfoMgr.CurHP = 499;
        ai.Update(0.01f);
        Assert.Equal([1001, 1003], Open());
        Assert.False(monster.SkillMgr.GetSkill(1003)!.OnlyOnce);

        // 200 is well under the limit of the rule for 1005, yet nothing opens because the AI holds
        // no target. HP goes back to 300 before SetTarget, so that the limit itself can be tried:
        // 300 is not enough, 299 is.
        player.InfoMgr.CurHP = 200;
        ai.Update(0.01f);
        Assert.Equal([1001, 1003], Open());
        player.InfoMgr.CurHP = 300;
        ai.Brain.SetTarget(player);
        ai.Update(0.01f);
        Assert.Equal([1001, 1003], Open());
        player.InfoMgr.CurHP = 299;
        ai.Update(0.01f);
        Assert.Equal(skills, Open());

        // All three conditions still hold after this, but each rule has been spent, so the skills
        // stay frozen until Reset arms the rules again.
        foreach (int id in skills) monster.SkillMgr.Frozen(id);
        ai.Update(20f);
        Assert.Empty(Open());
        ai.Reset(true);
        // Own HP must leave the range below 500 before the next Update, or the rearmed rule would
        // open 1003 together with 1001.
        monster.InfoMgr.CurHP = 1000;
        ai.Update(10.5f);
        Assert.Equal([1001], Open());
    }
}
