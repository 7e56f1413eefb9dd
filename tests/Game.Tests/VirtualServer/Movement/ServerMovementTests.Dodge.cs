/*
 * Checks that a hero gets through a dynamic obstacle only while skill 1007 is alive, not when it
 * was never cast nor once its half second is over.
 */
using System.Numerics;
using Game.Config;
using Game.Tests.VirtualServer.Skills;

namespace Game.Tests.VirtualServer.Movement;

public sealed partial class ServerMovementTests
{
    // Skill 1007 is the hero's dodge; while it lives the hero steps through what stands in the way.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Only_a_player_whose_dodge_lives_steps_through_a_dynamic_obstacle(bool dodging, bool dodgeDone)
    {
        using var room = SkillRoom.Create(RuDungeonType.TuiTu,
            SkillRoom.Skill(1007, SkillRoom.Plain, ("is_miss_skill", "1"), ("life_time", "0.5")));
        Ground();
        var player = room.FightingPlayer();
        var pillar = new Engine.GameObject("Pillar").Transform;
        pillar.Position = new Vector3(1, 0, 0);
        room.AddDynamicObstacle(pillar, 0.5f);
        if (dodging || dodgeDone) player.SkillMgr.DoSkill(1007);
        // 0.6 seconds outlast the skill's life_time of 0.5, so this case has cast the dodge and
        // lost it again.
        if (dodgeDone) player.Update(0.6f);
        Assert.Equal(dodging, player.SkillMgr.IsDodgeSkillLife);

        // Ten unhindered steps of 3 * 0.1 end at 3, well past the pillar at 1.
        for (int i = 0; i < 10; i++) player.MoveMgr.StepMove(Vector3.UnitX, 3, 0.1f);
        if (dodging) Assert.Equal(3f, player.Trans!.Position.X, 3);
        else Assert.InRange(player.Trans!.Position.X, 0.1f, 0.9f);
    }
}
