using System.Numerics;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

/// <summary>How a dead body falls where no ground is near and when it starts to sink.</summary>
public sealed class DeadBodyTests : EntityTestBase
{
    private const float Frame = 0.02f;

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
        monster.Trans!.Position -= new Vector3(0, 0.01f, 0);
        float y = monster.Trans.Position.Y;
        float speed = RuDeadProcess.StartFallSpeed;
        for (int i = 0; i < 10; i++)
        {
            monster.Update(Frame);
            speed += Frame * RuDeadProcess.G;
            y -= speed * Frame;
            Assert.Equal(RuDeadProcess.BodyState.FallOff, monster.DeadProcess!.State);
        }
        Assert.Equal(y, monster.Trans.Position.Y, 3);
    }

    [Fact]
    public void A_body_that_stirs_now_and_then_sinks_once_it_has_lain_still_for_two_seconds_in_all()
    {
        var monster = DeadMonster(_battle, Vector3.Zero);
        var process = monster.DeadProcess!;
        for (int i = 0; i < 50; i++) monster.Update(Frame);
        Assert.Equal(RuDeadProcess.BodyState.OnGround, process.State);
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
}
