/*
 * Drives a character's skill manager through whole casts in a server room and judges them by the
 * messages sent, the log and the skill's state. A test adds a skill by id, casts it, advances it
 * with Update and then drains the room. Cool-downs read a clock that the test moves by hand, cast
 * life and timers follow the delta given to Update, and the combo wait follows engine frame time,
 * so each test must advance the right one. Draining empties the queue, so the order of drains
 * decides which messages an assertion sees.
 */
using Engine;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

public sealed class SkillCastingTests : IDisposable
{
    private const int Plain = 101, Tree = 102, OutOfOrder = 103, Callbacks = 104, Repeat = 105, Count = 106, OldDuration = 107,
        Kind7 = 108, NoLife = 109, Cooling = 110, ManaCost = 111, Combo = 112, Dear = 113, Ultimate = 114, Guarded = 115,
        NoTargets = 116, Low = 117, High = 118, Zero = 119, Rooted = 120, Brief = 121, Saving = 122;

    private readonly ServerRoom _room;
    /// <summary>
    /// The room's clock reads this field through a lambda, so adding to it lets cool-down time pass
    /// without waiting.
    /// </summary>
    private double _now = 1000;

    public SkillCastingTests() : this(RuDungeonType.TuiTu) { }

    /// <summary>
    /// Lets the preview test build a second room of another dungeon type. It stays private because
    /// xUnit accepts only one public constructor on a test class.
    /// </summary>
    private SkillCastingTests(RuDungeonType type)
    {
        _room = SkillRoom.Create(type, Rows());
        World.Current.Clock.RealSeconds = () => _now;
    }

    /// <summary>
    /// Each row joins an id to a skill document, and the trailing pairs set the columns its test
    /// depends on.
    /// </summary>
    private static string[][] Rows() =>
    [
        SkillRoom.Skill(Plain, SkillRoom.Plain),
        SkillRoom.Skill(Tree, SkillRoom.Tree),
        SkillRoom.Skill(OutOfOrder, SkillRoom.TreeOutOfOrder),
        SkillRoom.Skill(Callbacks, SkillRoom.Callbacks),
        SkillRoom.Skill(Repeat, SkillRoom.Repeat),
        SkillRoom.Skill(Count, SkillRoom.CountUnderForever),
        SkillRoom.Skill(OldDuration, SkillRoom.OldDuration),
        SkillRoom.Skill(Kind7, SkillRoom.Plain, ("scripType", "7")),
        SkillRoom.Skill(NoLife, SkillRoom.Plain, ("life_time", "0")),
        SkillRoom.Skill(Cooling, SkillRoom.Plain, ("cd", "10")),
        SkillRoom.Skill(ManaCost, SkillRoom.Plain, ("consum_value", "100")),
        SkillRoom.Skill(Combo, SkillRoom.Plain, ("is_general_attack", "1"), ("general_attack_list", "a_1_0_1_0_0;b_1_0_1_0_0;c_1_0_1_0_0")),
        SkillRoom.Skill(Dear, SkillRoom.Plain, ("consum_value", "1000"), ("cd", "30")),
        SkillRoom.Skill(Ultimate, SkillRoom.Plain, ("is_ultra_skill", "1"), ("ultraValue", "7")),
        SkillRoom.Skill(Guarded, SkillRoom.GuardedStrike, ("life_time", "1")),
        SkillRoom.Skill(NoTargets, SkillRoom.NoTargets),
        SkillRoom.Skill(Low, SkillRoom.Plain, ("priority", "1")),
        SkillRoom.Skill(High, SkillRoom.Plain, ("priority", "3")),
        SkillRoom.Skill(Zero, SkillRoom.Plain, ("priority", "0")),
        SkillRoom.Skill(Rooted, SkillRoom.Plain, ("is_forbid_onMove", "1")),
        SkillRoom.Skill(Brief, SkillRoom.Plain, ("life_time", "1")),
        SkillRoom.Skill(Saving, SkillRoom.Plain, ("save_skill_time", "0.5")),
    ];

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Adds the skill only when it is missing, since a second add is refused, and drains before
    /// casting so that whatever is queued afterwards comes from this cast. The skill is returned
    /// even if the cast was refused, so callers that care must check IsLife.
    /// </summary>
    private VSSkillBase Cast(VSEntityCharacter caster, int skillId)
    {
        if (!caster.SkillMgr.Contains(skillId)) Assert.True(caster.SkillMgr.AddSkill(skillId, 0));
        _room.Drain();
        caster.SkillMgr.DoSkill(skillId);
        return caster.SkillMgr.GetSkill(skillId)!;
    }

    [Theory]
    [InlineData(Plain, true, null)]
    [InlineData(Kind7, false, "SkillType 7 base class is null")]
    [InlineData(NoLife, false, "Skill life time is zero.")]
    public void A_skill_is_added_once_as_the_kind_its_row_names(int skillId, bool added, string? logged)
    {
        var caster = _room.Caster();
        Assert.Equal(added, caster.SkillMgr.AddSkill(skillId, 0));
        // Refused in every case: a good skill because it is already held, a bad one because it
        // fails again for the same reason.
        Assert.False(caster.SkillMgr.AddSkill(skillId, 0));
        Assert.Equal(added ? 1 : 0, caster.SkillMgr.Skills.Count);
        if (added) Assert.IsType<VSSkillGeneral>(caster.SkillMgr.GetSkill(skillId));
        if (logged is not null) Assert.True(_room.Log.Has(logged));
    }

    [Fact]
    public void The_four_special_kinds_are_declared_once_and_an_unknown_kind_makes_nothing()
    {
        Assert.Equal(typeof(VSSkillGeneral), VSSkillHandler.Portals[0]);
        Assert.Equal([typeof(VSSkillMonkJump), typeof(VSSkillMageLaser), typeof(VSSkillTufuLianShe), typeof(VSSkillRotateLaser)],
            Enumerable.Range(1, 4).Select(i => VSSkillHandler.Portals[i]));
        Assert.Null(VSSkillHandler.Handle(7));
    }

    /// <summary>
    /// Claims kind 0 a second time, so a scan that has already met VSSkillGeneral must log it and
    /// keep the first.
    /// </summary>
    [VSSkillPortal(0)]
    private sealed class SecondGeneral : VSSkillGeneral;

    /// <summary>
    /// Carries the attribute without deriving from a skill class, which must keep kind 9 out of the
    /// table.
    /// </summary>
    [VSSkillPortal(9)]
    private sealed class NotASkill;

    [Fact]
    public void A_repeated_or_foreign_declaration_is_logged_and_the_first_one_stays()
    {
        // Handing over the types directly fixes their order, and VSSkillGeneral has to come first
        // for the repeat to be the one dropped.
        var portals = VSSkillHandler.BuildPortals([typeof(VSSkillGeneral), typeof(SecondGeneral), typeof(NotASkill)]).Portals;
        Assert.Equal(typeof(VSSkillGeneral), Assert.Single(portals).Value);
        Assert.True(_room.Log.Has("SkillType portal 0 is exist."));
        Assert.True(_room.Log.Has($"SkillType portal {typeof(NotASkill).FullName} is error."));
    }

    [Theory]
    [InlineData(Tree, new[] { 2, 3 }, null)]
    [InlineData(OutOfOrder, new[] { 3 }, "Failed to add tree. subTrigger id is 2, depend is 1")]
    public void Nodes_hang_under_earlier_groups_and_run_in_order(int skillId, int[] sounds, string? error)
    {
        var caster = _room.Caster();
        Cast(caster, skillId);
        caster.SkillMgr.Update(0.1f);
        Assert.Equal(sounds, _room.Sounds());
        // A node under a leaf has no group to hang from.
        if (skillId == Tree) Assert.True(_room.Log.Has("Failed to add tree. subTrigger id is 4, depend is 2"));
        else Assert.True(_room.Log.Has(error!));
    }

    [Fact]
    public void Only_top_level_callback_groups_of_the_event_run_and_their_nested_groups_run_with_them()
    {
        var caster = _room.Caster();
        var skill = Cast(caster, Callbacks);
        // These two sound from the cast itself, before any tick. Reading the sounds also removes
        // them, so each later assertion sees only what came after the previous one.
        Assert.Equal([10, 11], _room.Sounds());
        skill.OnAction(3);
        skill.OnAction(2);
        // Two actions were raised but one sound came out, so an action that no top-level group
        // listens for passes without effect.
        Assert.Equal([12], _room.Sounds());
        // Ending with false counts as a normal end, which is what lets the end group play 13.
        skill.Forbid(false);
        Assert.Equal([13], _room.Sounds());
    }

    /// <summary>
    /// Steps of 0.25 are exact in binary, so the times can be compared without tolerance. Repeat
    /// fires 1.25 seconds apart, at 1.75 and 3; Count stops after three firings although six steps
    /// are run.
    /// </summary>
    public static TheoryData<int, float, int, float[]> Timers => new()
    {
        // skill, step, steps, times at which its leaf ran
        { Repeat, 0.25f, 12, [1.75f, 3f] },
        { Count, 0.25f, 6, [0.25f, 0.5f, 0.75f] },
        { OldDuration, 0.25f, 6, [0.25f, 0.5f, 0.75f, 1f] },
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void Timer_groups_measure_the_scaled_time_of_each_cast(int skillId, float step, int steps, float[] fired)
    {
        var caster = _room.Caster();
        // The second cast must give the same times as the first; a timer that kept its elapsed
        // time or count between casts would shift or lose firings.
        for (int cast = 0; cast < 2; cast++)
        {
            var skill = Cast(caster, skillId);
            var times = new List<float>();
            for (int i = 1; i <= steps; i++)
            {
                caster.SkillMgr.Update(step);
                if (_room.Sounds().Count > 0) times.Add(i * step);
            }
            Assert.Equal(fired, times);
            skill.Forbid(true);
        }
    }

    /// <summary>
    /// The two percentages are added before the cap: 20 + 10 takes 30% off 10 seconds and leaves 7,
    /// while 50 + 40 = 90 is held at 75 and leaves 2.5.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 7f)]
    [InlineData(50, 40, 2.5f)]
    public void Cool_down_reductions_add_up_to_at_most_three_quarters(double reduceSkillCD, float reduceCDPercent, float cd)
    {
        var caster = _room.Caster();
        caster.SkillMgr.AddSkill(Cooling, 0);
        caster.InfoMgr.TotalProperty.ReduceSkillCD = reduceSkillCD;
        caster.SkillMgr.SetValueReduceCDPercent(Cooling, reduceCDPercent);
        Assert.Equal(cd, caster.SkillMgr.GetSkill(Cooling)!.GetCD(), 4);
    }

    /// <summary>
    /// The row costs 100. A reduction of 90 is capped at 75 and leaves 25, and a reduction of 50 is
    /// below the cap and leaves 50.
    /// </summary>
    [Theory]
    [InlineData(90, 25f)]
    [InlineData(50, 50f)]
    public void Mana_costs_shrink_by_at_most_three_quarters_and_are_paid_at_the_cast(double mpUseReduce, float cost)
    {
        var caster = _room.Caster();
        caster.InfoMgr.BaseProperty.MaxMP = 500;
        caster.InfoMgr.Reset(true);
        // Set after Reset, so the value tested does not depend on what the reset does to the
        // totals.
        caster.InfoMgr.TotalProperty.MpUseReduce = mpUseReduce;
        var skill = Cast(caster, ManaCost);
        Assert.Equal(cost, skill.GetConsumeValue());
        Assert.Equal(500 - cost, caster.InfoMgr.CurMP, 3);
        var start = _room.Drain().OfType<PK_BC_SkillStart>().Single();
        Assert.Equal((ManaCost, cost), (start.SkillId, start.ConsumeValue));
    }

    /// <summary>
    /// The allowed drift lies between these two values: 0.7 is still tolerated and 0.8 is not.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(0.7f, false)]
    public void A_cast_that_forbids_moving_is_interrupted_on_the_tick_after_its_caster_was_pushed_too_far(float pushed, bool interrupted)
    {
        var caster = _room.Caster();
        var skill = Cast(caster, Rooted);
        // Moves the transform directly, so nothing reacts until the next Update compares
        // positions.
        caster.Trans!.Position += new System.Numerics.Vector3(pushed, 0, 0);
        caster.SkillMgr.Update(0.1f);
        Assert.Equal(!interrupted, skill.IsLife);
        Assert.Equal(interrupted ? [true] : [], _room.Drain().OfType<PK_BC_SkillEnd>().Select(e => e.IsInterrupt));
    }

    [Fact]
    public void A_cast_ends_normally_on_the_first_tick_past_its_life_not_on_reaching_it()
    {
        var caster = _room.Caster();
        var skill = Cast(caster, Brief);
        caster.SkillMgr.Update(0.5f);
        caster.SkillMgr.Update(0.5f);
        // Two halves add up to exactly the life of 1, and the cast still runs; only the extra 0.01
        // takes it past the limit.
        Assert.True(skill.IsLife);
        caster.SkillMgr.Update(0.01f);
        Assert.False(skill.IsLife);
        Assert.Equal([false], _room.Drain().OfType<PK_BC_SkillEnd>().Select(e => e.IsInterrupt));
    }

    [Fact]
    public void A_press_during_a_running_cast_is_kept_only_past_its_save_time_and_the_first_kept_press_wins()
    {
        var caster = _room.Caster();
        caster.SkillMgr.AddSkill(Plain, 0);
        caster.SkillMgr.AddSkill(Low, 0);
        Cast(caster, Saving);
        caster.SkillMgr.Update(0.3f);
        caster.SkillMgr.TryDo(Plain);
        // At 0.3 seconds the press comes before the save time of 0.5 and is dropped, leaving 0,
        // which means no saved skill. At 0.6 a press is kept, and the later one for Low does not
        // replace it.
        Assert.Equal(0, caster.SkillMgr.SaveSkillID);
        caster.SkillMgr.Update(0.3f);
        caster.SkillMgr.TryDo(Plain);
        caster.SkillMgr.TryDo(Low);
        Assert.Equal(Plain, caster.SkillMgr.SaveSkillID);
    }

    [Fact]
    public void A_general_attack_walks_its_stages_and_falls_back_to_the_first_after_a_second_and_a_half_of_frames()
    {
        var caster = _room.Caster();
        var stages = new List<int>();
        // The list has three stages, so the fourth cast wraps to 1. Each round needs the press as
        // well as the cast, because the press is what keeps the stage from falling back.
        for (int i = 0; i < 4; i++)
        {
            caster.SkillMgr.TryDo(Combo);
            stages.Add(Cast(caster, Combo).AttackIndex);
            caster.SkillMgr.ForbitAllSkill();
        }
        Assert.Equal([1, 2, 3, 1], stages);

        float frame = Time.UnscaledDeltaTime;
        // Guards the loop below, which would never end if a frame took no time.
        Assert.True(frame > 0f);
        caster.SkillMgr.TryDo(Combo);
        // The room's delta plays no part: only frame time ends a combo.
        for (float waited = 0f; waited <= 1.5f; waited += frame) caster.SkillMgr.Update(0f);
        // One more tick puts the wait clearly past its limit, whatever rounding the summed frames
        // carry.
        caster.SkillMgr.Update(0f);
        Assert.Equal(0, caster.SkillMgr.GetSkill(Combo)!.AttackIndex);
        Assert.Equal(1, Cast(caster, Combo).AttackIndex);

        // Only a press restarts the wait: a cast without one is back at no stage after its first tick.
        caster.SkillMgr.Update(0f);
        Assert.Equal(0, caster.SkillMgr.GetSkill(Combo)!.AttackIndex);
        caster.SkillMgr.ForbitAllSkill();
        caster.SkillMgr.TryDo(Combo);
        Assert.Equal(1, Cast(caster, Combo).AttackIndex);
        caster.SkillMgr.Update(0f);
        Assert.Equal(1, caster.SkillMgr.GetSkill(Combo)!.AttackIndex);
    }

    [Fact]
    public void A_cool_down_runs_on_real_time_and_a_reduction_is_told_to_a_player_owner_only()
    {
        var player = _room.FightingPlayer();
        var monster = _room.Caster();
        Cast(player, Cooling);
        Cast(monster, Cooling);
        _now += 6;
        // Six of the ten seconds have passed. Taking off 3 leaves 1, and the message reports 9,
        // the time already served rather than the time left.
        Assert.True(player.SkillMgr.IsInCD(Cooling));
        player.SkillMgr.ReduceCD(Cooling, 3);
        monster.SkillMgr.ReduceCD(Cooling, 3);
        // Single also proves that the monster's reduction sent nothing.
        var sent = _room.Drain().OfType<PK_BC_SkillCD>().Single();
        Assert.Equal((player.EntityID, 9f), (sent.EntityId, sent.CurCD));
        Assert.Equal($"only {player.PlayerGUID}", _room.Addresses[sent]);
        // Just over the one second left, which ends the cool-down. A reduction on a skill that is
        // ready must then stay silent.
        _now += 1.01;
        Assert.False(player.SkillMgr.IsInCD(Cooling));
        player.SkillMgr.ReduceCD(Cooling, 3);
        Assert.Empty(_room.Drain().OfType<PK_BC_SkillCD>());
    }

    [Fact]
    public void A_skill_pressed_again_while_running_is_interrupted_and_starts_again()
    {
        var caster = _room.Caster();
        Cast(caster, Plain);
        _room.Drain();
        // The manager is called directly because the test needs both the end of the old cast and
        // the start of the new one in a single drain.
        caster.SkillMgr.DoSkill(Plain);
        var sent = _room.Drain();
        Assert.Equal([true], sent.OfType<PK_BC_SkillEnd>().Select(e => e.IsInterrupt));
        Assert.Single(sent.OfType<PK_BC_SkillStart>());
        Assert.True(caster.SkillMgr.IsLife(Plain));
    }

    [Fact]
    public void The_skill_preview_casts_a_dear_skill_again_and_again_without_mana_or_cool_down()
    {
        using var preview = new SkillCastingTests(RuDungeonType.Simulate);
        var caster = preview._room.Caster();
        // With no mana, a cost of 1000 and a cool-down of 30, any other room would refuse these
        // casts; here all three must start.
        caster.InfoMgr.CurMP = 0;
        caster.SkillMgr.AddSkill(Dear, 0);
        for (int i = 0; i < 3; i++) caster.SkillMgr.DoSkill(Dear);
        Assert.Equal(3, preview._room.Drain().OfType<PK_BC_SkillStart>().Count());
    }

    /// <summary>
    /// The whole 120 is spent and the row's own 7 is then gained, so 7 remains. A refused cast must
    /// leave all 120, so the gauge may be emptied only once nothing can refuse the cast any more.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 120)]
    public void An_ultimate_spends_the_whole_gauge_unless_a_later_check_refuses_it(bool polymorphed, int after)
    {
        var caster = _room.Caster();
        caster.SkillMgr.AddSkill(Ultimate, 0);
        caster.SkillMgr.UltraValue = 120;
        // A polymorphed character casts only the skills of its polymorph buff.
        if (polymorphed) caster.InfoMgr.State.SetState(RuCharState.GoodPolymorph, true);
        caster.SkillMgr.DoSkill(Ultimate);
        Assert.Equal(after, caster.SkillMgr.UltraValue);
        Assert.Equal(!polymorphed, caster.SkillMgr.IsLife(Ultimate));
    }

    [Fact]
    public void An_interruption_sends_its_end_clears_its_interrupt_buffs_and_runs_no_end_callbacks()
    {
        var caster = _room.Caster();
        Cast(caster, Guarded);
        caster.SkillMgr.Update(0.1f);
        Assert.True(caster.InfoMgr.IsContainsBuff(51));
        caster.SkillMgr.ForbitAllSkill();
        // No time passes in this update, so the guard cannot have gone by running out.
        caster.InfoMgr.UpdateBuff(0f);
        var sent = _room.Drain();
        Assert.Equal([true], sent.OfType<PK_BC_SkillEnd>().Select(e => e.IsInterrupt));
        Assert.DoesNotContain(sent, m => m is PK_BC_PlaySound);
        Assert.False(caster.InfoMgr.IsContainsBuff(51));

        // Running out of life ends it normally: the end callbacks run and the guard stays.
        Cast(caster, Guarded);
        caster.SkillMgr.Update(0.5f);
        // 0.5 + 0.6 passes the life of 1, so this cast ends by itself where the first was cut
        // short.
        caster.SkillMgr.Update(0.6f);
        sent = _room.Drain();
        Assert.Equal([false], sent.OfType<PK_BC_SkillEnd>().Select(e => e.IsInterrupt));
        Assert.Equal([31], sent.OfType<PK_BC_PlaySound>().Select(s => s.SoundId));
        Assert.True(caster.InfoMgr.IsContainsBuff(51));
    }

    [Fact]
    public void A_shape_group_of_maximum_zero_warns_and_selects_nobody()
    {
        var caster = _room.Caster();
        // Someone stands right in front of the caster, so the silence comes from the maximum of
        // zero and not from a lack of targets.
        _room.EnemyAt(new(0, 0, 1));
        Cast(caster, NoTargets);
        caster.SkillMgr.Update(0.1f);
        Assert.True(_room.Log.Has($"Skill {NoTargets} ShapeGroupTrigger selectMaxCount is zero."));
        Assert.Empty(_room.Sounds());
    }

    [Fact]
    public void The_ai_draws_skills_by_priority_and_nothing_when_no_skill_has_weight()
    {
        var caster = _room.Caster();
        caster.SkillMgr.AddSkill(Low, 0);
        caster.SkillMgr.AddSkill(High, 0);
        _room.Rolls = new Game.Framework.Utils.KaRandom(7);
        int high = 0;
        for (int i = 0; i < 10000; i++)
            if (caster.SkillMgr.MakeDecisionSkill(1f, 0.5f) == High) high++;
        // Priorities 1 and 3 give High three draws in four, about 7500 of 10000. The seeded
        // generator makes the count repeatable, and the margin of 300 is far wider than chance
        // would need.
        Assert.InRange(high, 7200, 7800);

        var idle = _room.Caster();
        idle.SkillMgr.AddSkill(Zero, 0);
        idle.SkillMgr.AddSkill(Plain, 0);
        // An answer of 0 means no skill was drawn; neither skill here carries any weight.
        Assert.Equal(0, idle.SkillMgr.MakeDecisionSkill(1f, 0.5f));
    }
}
