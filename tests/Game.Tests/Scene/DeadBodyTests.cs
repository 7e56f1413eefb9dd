/*
 * Steps dead monsters frame by frame and compares their height and RuDeadProcess state with values
 * worked out in the test. DeadMonster and DeadPerformer bring a monster through loading, the death
 * message and a first update, after which its DeadProcess can be watched. The tests then nudge the
 * body or its hip by a hundredth of a unit and call Update with the fixed Frame. The fall tests
 * repeat the speed and height sums alongside, so a change to the order of those sums shows up as a
 * wrong height.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

/// <summary>How a dead body falls where no ground is near and when it starts to sink.</summary>
public sealed class DeadBodyTests : EntityTestBase
{
    /// <summary>
    /// Seconds per update, so 50 updates make one second.
    /// </summary>
    private const float Frame = 0.02f;

    /// <summary>
    /// The monster must be prepared before it is told to die, and it takes one Update after the
    /// message for DeadProcess to exist. Callers therefore start one frame into the death.
    /// </summary>
    private RuEntityMonster DeadMonster(RuBattleBase battle, Vector3 born)
    {
        var monster = EntityFixture.Monster(7);
        monster.Init(battle, EntityFixture.BodyId, born, Vector3.Zero);
        _game.StepUntil(() => monster.IsPrepare);
        monster.HandleMessage(new PK_BC_CharDead());
        monster.Update(Frame);
        Assert.NotNull(monster.DeadProcess);
        return monster;
    }

    // The fixture's ground ends 50 units from the origin.
    [Fact]
    public void A_body_over_no_ground_falls_freely_ever_faster()
    {
        var monster = DeadMonster(new TestLocalBattle(), new Vector3(200, 3, 0));
        // The small drop stands for a death clip lowering the body, which is what sets the fall
        // going.
        monster.Trans!.Position -= new Vector3(0, 0.01f, 0);
        float y = monster.Trans.Position.Y;
        float speed = RuDeadProcess.StartFallSpeed;
        for (int i = 0; i < 10; i++)
        {
            monster.Update(Frame);
            // Speed grows before the step is taken, so the first drop is already (StartFallSpeed +
            // 0.02 * G) * 0.02.
            speed += Frame * RuDeadProcess.G;
            y -= speed * Frame;
            Assert.Equal(RuDeadProcess.BodyState.FallOff, monster.DeadProcess!.State);
        }
        Assert.Equal(y, monster.Trans.Position.Y, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_that_stirs_now_and_then_sinks_once_it_has_lain_still_for_two_seconds_in_all(bool isLocal)
    {
        var monster = DeadMonster(isLocal ? new TestLocalBattle() : _battle, Vector3.Zero);
        var process = monster.DeadProcess!;
        for (int i = 0; i < 50; i++) monster.Update(Frame);
        Assert.Equal(RuDeadProcess.BodyState.OnGround, process.State);
        // Stirring turns the state to None but does not clear the time already lain still. The 50
        // frames before and the 49 after make 1.98 seconds, still short of two, and the two frames
        // after those pass the limit.
        for (int i = 0; i < 100; i++)
        {
            monster.Trans!.Position += new Vector3(0.01f, 0, 0);
            monster.Update(Frame);
            Assert.Equal(RuDeadProcess.BodyState.None, process.State);
        }
        for (int i = 0; i < 49; i++) monster.Update(Frame);
        Assert.Equal(RuDeadProcess.BodyState.OnGround, process.State);
        monster.Update(Frame);
        monster.Update(Frame);
        Assert.Equal(RuDeadProcess.BodyState.SinkInGround, process.State);
    }

    [Fact]
    public void A_body_over_raised_ground_drops_ever_faster_onto_it_and_rests_just_above_it()
    {
        var ledge = new GameObject("Ledge") { Layer = KaLayers.TerrainLand };
        ledge.Transform.Position = new Vector3(0, 1.5f, 0);
        // A box one unit high centred at 1.5 has its top at 2, the ground height used in the sums
        // below.
        ledge.AddComponent<BoxCollider>().Size = new Vector3(20, 1, 20);
        var monster = DeadMonster(new TestLocalBattle(), new Vector3(0, 5, 0));
        monster.Trans!.Position -= new Vector3(0, 0.01f, 0);
        float y = monster.Trans.Position.Y;
        float speed = RuDeadProcess.StartFallSpeed;
        for (int i = 0; i < 60; i++)
        {
            monster.Update(Frame);
            speed += Frame * RuDeadProcess.G;
            // A step that would reach the resting height is cut off there, and the speed goes back
            // to its starting value. From then on the remaining distance is 0, so the body stays
            // put.
            if (speed * Frame < y - 2f - RuDeadProcess.GroundOffset) y -= speed * Frame;
            else (y, speed) = (2f + RuDeadProcess.GroundOffset, RuDeadProcess.StartFallSpeed);
            Assert.Equal(y, monster.Trans.Position.Y, 3);
        }
        Assert.Equal(RuDeadProcess.BodyState.OnGround, monster.DeadProcess!.State);
    }

    /// <summary>A dead monster on the performer's body, whose left hand stands in for a hip <paramref name="hipHeight"/> up.</summary>
    private (RuEntityMonster Monster, Transform Hip) DeadPerformer(Vector3 born, float hipHeight)
    {
        var monster = EntityFixture.Monster(7);
        monster.Init(new TestLocalBattle(), EntityFixture.PerformerBodyId, born, Vector3.Zero);
        _game.StepUntil(() => monster.IsPrepare);
        var body = monster.CurAvatar!.GetTransform()!;
        var hip = body.Find("LeftHand")!;
        hip.LocalPosition = new Vector3(0, hipHeight, 0);
        body.GameObject.GetComponent<Game.Scene.Behaviours.RuBhvCharTransformData>()!.Transforms.AddRange([null, hip]);
        monster.HandleMessage(new PK_BC_CharDead());
        monster.Update(Frame);
        return (monster, hip);
    }

    [Fact]
    public void A_body_lying_on_the_ground_in_a_local_battle_stays_down_when_its_death_clip_lowers_it()
    {
        // The hip starts one unit above the ground. Ten frames later the body must still be at
        // -0.01, neither fallen further nor lifted back to 0.
        var (monster, _) = DeadPerformer(Vector3.Zero, 1f);
        monster.Trans!.Position -= new Vector3(0, 0.01f, 0);
        for (int i = 0; i < 10; i++) monster.Update(Frame);
        Assert.Equal(-0.01f, monster.Trans.Position.Y, 3);
    }

    [Fact]
    public void The_body_follows_its_hip_so_a_hip_lowered_by_the_death_clip_starts_the_fall()
    {
        var (monster, hip) = DeadPerformer(new Vector3(0, 3, 0), 0f);
        // The hip alone is moved, so a lower monster position after Update can only have come
        // through it.
        hip.Position -= new Vector3(0, 0.01f, 0);
        monster.Update(Frame);
        Assert.Equal(RuDeadProcess.BodyState.FallOff, monster.DeadProcess!.State);
        Assert.True(monster.Trans!.Position.Y < 3f);
    }
}
