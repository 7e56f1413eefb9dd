/*
 * Follows a skill the player presses through the assist AI until it is cast: straight away, at the
 * first update, or after a charge towards the target. Hero gives each test a player who knows two
 * skills, along with that player's assist AI. Begin hands over the pressed skill and how to
 * approach, and later updates move the state on until it is Idle again. The tests read that state,
 * whether the skill is alive, and the messages the room sent.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.Tests.VirtualServer.Skills;
using Game.VirtualServer;
using State = Game.VirtualServer.VSPlayerAssistAI.AssistState;

namespace Game.Tests.VirtualServer.AI;

public sealed class PlayerAssistTests : IDisposable
{
    private const int Pressed = 101, Running = 102;

    private readonly ServerRoom Room;

    public PlayerAssistTests()
    {
        Room = SkillRoom.Create(RuDungeonType.TuiTu, [SkillRoom.Skill(Pressed, SkillRoom.Plain), SkillRoom.Skill(Running, SkillRoom.Plain)]);
        // The clock stands still, so the only time that passes is what the tests hand to Update.
        World.Current.Clock.RealSeconds = () => 1000;
    }

    public void Dispose() => Room.Dispose();

    private (VSEntityPlayer Player, VSPlayerAssistAI Assist) Hero()
    {
        var player = Room.FightingPlayer();
        // Both skills must be accepted; a refused one would otherwise show up later as a missing
        // cast.
        Assert.True(player.SkillMgr.AddSkill(Pressed, 0) && player.SkillMgr.AddSkill(Running, 0));
        // A known facing along X lets the tests put a monster straight ahead or to the side.
        player.Trans!.Forward = Vector3.UnitX;
        Room.Drain();
        return (player, player.AssistFight!);
    }

    [Fact]
    public void A_skill_pressed_while_another_runs_is_cast_at_once()
    {
        var (player, assist) = Hero();
        // The other skill must be running before Begin. Begin then casts by itself: there is no
        // Update here, and the state is Idle right after.
        player.SkillMgr.DoSkill(Running);
        assist.Begin(Pressed, RuAssistAttackType.Charge);
        Assert.Equal(State.Idle, assist.State);
        Assert.True(player.SkillMgr.GetSkill(Pressed)!.IsLife);
    }

    [Fact]
    public void Without_assistance_and_auto_fight_a_move_and_rotate_skill_casts_at_the_first_update()
    {
        var (player, assist) = Hero();
        var monster = Room.FightingMonster();
        // The monster stands 3 away at a right angle to the player's facing, so assistance would
        // have reason to turn or walk. With Enable off the player does neither of the two by path
        // and casts where he stands.
        monster.Trans!.Position = player.Trans!.Position + new Vector3(0, 0, 3);
        assist.Enable = false;
        assist.Begin(Pressed, RuAssistAttackType.MoveAndRotate);
        assist.Update(0.02f);
        Assert.Equal(State.Idle, assist.State);
        Assert.True(player.SkillMgr.GetSkill(Pressed)!.IsLife);
        Assert.False(player.MoveMgr.IsPathMoving);
    }

    /// <summary>
    /// The distance counts from the edge of the monster's body, hence the added radius of 0.5: the
    /// centres are 12.5, 2 and 16.5 apart. 1.5 is too near for a charge and 16 too far, and both
    /// cases go straight to the attack.
    /// </summary>
    [Theory]
    [InlineData(12f, true)]
    [InlineData(1.5f, false)]
    [InlineData(16f, false)]
    public void A_charge_skill_charges_only_between_its_ranges_and_always_casts(float beyondBody, bool charges)
    {
        var (player, assist) = Hero();
        var monster = Room.FightingMonster();
        monster.InfoMgr.BodyRadius = 0.5f;
        monster.Trans!.Position = player.Trans!.Position + new Vector3(beyondBody + 0.5f, 0, 0);
        player.CharAI!.Brain.SetTarget(monster);
        player.CharAI.GuardingArea = 30;
        Room.Drain();
        assist.Begin(Pressed, RuAssistAttackType.Charge);
        // Two updates lead from Begin to DoCharge; the third decides between charging and
        // attacking at once.
        assist.Update(0.02f);
        assist.Update(0.02f);
        Assert.Equal(State.DoCharge, assist.State);
        assist.Update(0.02f);
        var anims = Room.Drain().OfType<PK_BC_PlayAnim>().ToList();
        Assert.Equal(charges, anims.Any(a => a.AnimName == "tuci_short"));
        Assert.Equal(charges ? State.WaitCharge : State.Attack, assist.State);
        if (charges) Assert.True(player.MoveMgr.IsCharge);
        // Updates the whole player and not just the assist AI, because the charge has to move him
        // before the wait can end. The limit of 40 frames of 0.02 gives it 0.8 seconds.
        for (int frame = 0; frame < 40 && !assist.IsInIdle; frame++)
        {
            player.Update(0.02f);
        }
        Assert.True(assist.IsInIdle);
        Assert.True(player.SkillMgr.GetSkill(Pressed)!.IsLife);
    }

    [Fact]
    public void An_unknown_assist_type_logs_once_and_resets()
    {
        var (_, assist) = Hero();
        assist.Begin(Pressed, (RuAssistAttackType)9);
        // The first update meets the unknown value, logs it and goes back to Idle; the second must
        // find nothing left to do, so the error appears once.
        assist.Update(0.02f);
        assist.Update(0.02f);
        Assert.Single(Room.Log.Errors, e => e == "Should never get here.");
        Assert.Equal(State.Idle, assist.State);
    }
}
