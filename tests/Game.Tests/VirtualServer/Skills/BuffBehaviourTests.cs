/*
 * Runs single buffs on one monster, cast by a second one, and checks their ticks, overlays, events
 * and endings. The rows in Buffs are the whole configuration, and each test picks one by its
 * constant. AddBuff starts a buff, UpdateBuff moves its time, and the results are read from the
 * owner's HP, from the buff object, from the drained messages or from the log. The owner starts
 * each test at 500 HP, below its maximum, so that heals show.
 */
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

public sealed class BuffBehaviourTests : IDisposable
{
    /// <summary>
    /// Each number must equal the id cell of a row in Buffs, except Plain, which is the skill that
    /// the polymorph test casts.
    /// </summary>
    private const int Heal = 60, Stack = 61, CritEvent = 62, ManaEvent = 63, ShortEvent = 64, FreeManaEvent = 65, NoSpace = 66,
        Polymorph = 67, StackedHeal = 68, Renewed = 69, CritGift = 5001, Plain = 301;

    /// <summary>
    /// The first row names the columns and the others fill them by position, so a new column needs
    /// a cell in each row. A lifeTime of 0 means that the buff does not run out, as Stack shows.
    /// </summary>
    private static readonly string[][] Buffs =
    [
        ["id", "GroupId", "gainType", "buffType", "lifeTime", "spaceTime", "isCanOverlay", "isResetTimeOnOverlay", "overlayMaxCount", "feature",
            "buffEventCodeDesc"],
        ["60", "0", "1", "2", "3.7", "1", "0", "0", "1", "101_10", ""],
        ["61", "0", "1", "1", "0", "0", "1", "0", "3", "201_10", ""],
        ["62", "0", "1", "1", "0", "0", "0", "0", "1", "201_1", "2_5001"],
        ["63", "0", "1", "1", "0", "0", "0", "0", "1", "201_1", "1_100_5"],
        ["64", "0", "1", "1", "0", "0", "0", "0", "1", "201_1", "2"],
        ["65", "0", "1", "1", "0", "0", "0", "0", "1", "201_1", "1_0_5"],
        ["66", "0", "1", "2", "5", "0.0005", "0", "0", "1", "101_10", ""],
        ["67", "0", "1", "1", "0", "0", "0", "0", "1", "305_0", ""],
        ["68", "0", "1", "1", "5", "0", "1", "0", "2", "101_10", ""],
        ["69", "0", "1", "1", "2", "0", "1", "1", "1", "201_10", ""],
        ["5001", "0", "1", "1", "5", "0", "0", "0", "1", "201_1", ""],
    ];

    private readonly ServerRoom _room = SkillRoom.Create(RuDungeonType.TuiTu, Buffs, SkillRoom.Skill(Plain, SkillRoom.Plain));
    private readonly VSEntityMonster _owner;
    private readonly VSEntityMonster _source;

    public BuffBehaviourTests()
    {
        _owner = _room.Caster();
        _source = _room.Caster();
        // A heal at full HP would change nothing, and TickTimes sees a tick just by the rise in
        // HP.
        _owner.InfoMgr.CurHP = 500;
    }

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Returns the time at the end of each step in which HP rose. Two ticks within one step would
    /// count as one entry, so the times are no finer than the step.
    /// </summary>
    private List<float> TickTimes(float step, int steps)
    {
        var times = new List<float>();
        for (int i = 1; i <= steps; i++)
        {
            double hp = _owner.InfoMgr.CurHP;
            _owner.InfoMgr.UpdateBuff(step);
            if (_owner.InfoMgr.CurHP > hp) times.Add(i * step);
        }
        return times;
    }

    /// <summary>
    /// With steps of 0.5 the life of 3.7 runs out during the step that ends at 4, and that step
    /// still ticks. A single step of 2.5 covers two whole intervals of 1 but yields one entry.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 9, new[] { 1f, 2f, 3f, 4f })]
    [InlineData(2.5f, 1, new[] { 2.5f })]
    public void An_interval_buff_ticks_each_space_and_ends_after_its_life(float step, int steps, float[] ticks)
    {
        _owner.InfoMgr.AddBuff(Heal, _source, RuBuffReason.Skill, null);
        Assert.Equal(ticks, TickTimes(step, steps));
        bool ended = _room.Drain().OfType<PK_BC_BuffEnd>().Any(e => e.BuffId == Heal);
        // Nine steps of 0.5 make 4.5 seconds, past the life of 3.7, so the end message must be
        // there; one step of 2.5 stays short of it, so it must be missing.
        Assert.Equal(step * steps > 3.7f, ended);
    }

    [Fact]
    public void A_lasting_heal_heals_at_once_and_again_at_each_overlay_by_its_count_which_stops_at_the_maximum()
    {
        var heals = new List<double>();
        for (int i = 0; i < 3; i++)
        {
            double hp = _owner.InfoMgr.CurHP;
            _owner.InfoMgr.AddBuff(StackedHeal, _source, RuBuffReason.Skill, null);
            heals.Add(_owner.InfoMgr.CurHP - hp);
        }
        // The feature gives 10 per count: the first add heals 10 and the second 20. The third
        // heals 20 again, because the count may not pass the overlayMaxCount of 2.
        Assert.Equal([10d, 20d, 20d], heals);
        Assert.Equal(2, _owner.InfoMgr.GetBuff(StackedHeal)!.OverlayCount);
    }

    [Fact]
    public void An_overlay_that_renews_restarts_the_life_and_the_output_even_at_the_maximum_count_and_a_life_of_0_never_ends()
    {
        _owner.InfoMgr.AddBuff(Renewed, _source, RuBuffReason.Skill, null);
        _owner.InfoMgr.AddBuff(Stack, _source, RuBuffReason.Skill, null);
        _owner.InfoMgr.UpdateBuff(1.5f);
        // Added again at 1.5 of its 2 seconds. The count stays at 1 and the output at 10, but the
        // timer goes back to 0.
        _owner.InfoMgr.AddBuff(Renewed, _source, RuBuffReason.Skill, null);
        var renewed = _owner.InfoMgr.GetBuff(Renewed)!;
        Assert.Equal((1, 10f, 0f), (renewed.OverlayCount, renewed.PropertyOutputValue, renewed.GetLifeTimer()));
        // Three seconds have now passed in all, more than the life of 2, so the buff is still here
        // just because its timer was restarted.
        _owner.InfoMgr.UpdateBuff(1.5f);
        Assert.True(_owner.InfoMgr.IsContainsBuff(Renewed));
        _owner.InfoMgr.UpdateBuff(0.6f);
        // The step before brought the timer to 2.1, past the life; this zero step gives the
        // removal its turn before the check.
        _owner.InfoMgr.UpdateBuff(0f);
        Assert.False(_owner.InfoMgr.IsContainsBuff(Renewed));
        _owner.InfoMgr.UpdateBuff(1000f);
        Assert.True(_owner.InfoMgr.IsContainsBuff(Stack));
    }

    [Fact]
    public void Overlays_without_a_reset_add_each_new_count_on_top()
    {
        var outputs = new List<float>();
        for (int i = 0; i < 3; i++)
        {
            _owner.InfoMgr.AddBuff(Stack, _source, RuBuffReason.Skill, null);
            outputs.Add(_owner.InfoMgr.GetBuff(Stack)!.PropertyOutputValue);
        }
        // Each overlay adds 10 times the new count to what is there: 10, then 10 + 20, then 30 +
        // 30. The output is therefore not simply 10 times the count.
        Assert.Equal([10f, 30f, 60f], outputs);
    }

    [Fact]
    public void Buff_events_add_a_buff_on_each_crit_and_heal_by_the_mana_spent()
    {
        _owner.InfoMgr.AddBuff(CritEvent, _source, RuBuffReason.Skill, null);
        _owner.InfoMgr.AddBuff(ManaEvent, _source, RuBuffReason.Skill, null);
        _owner.InfoMgr.OnCrit(9);
        Assert.True(_owner.InfoMgr.IsContainsBuff(CritGift));
        _owner.InfoMgr.OnConsumeMP(250);
        // The event cell 1_100_5 heals 5 percent of maximum HP for each 100 MP spent. Spending 250
        // counts as 2.5 portions, not 2, which gives 12.5 percent.
        Assert.Equal(500 + 0.125 * _owner.InfoMgr.MaxHP, _owner.InfoMgr.CurHP, 3);
    }

    /// <summary>
    /// Event 2 lacks the id of the buff to add, and event 1 has 0 as its MP portion, by which the
    /// spent mana could not be divided.
    /// </summary>
    [Theory]
    [InlineData(ShortEvent, "Buff 64 event 2 needs 1 parameters.")]
    [InlineData(FreeManaEvent, "Buff 65 event 1_0_5 must spend more than 0 MP.")]
    public void An_event_cell_that_cannot_work_is_logged_once_at_the_start_and_the_buff_keeps_no_event(int buffId, string error)
    {
        _owner.InfoMgr.AddBuff(buffId, _source, RuBuffReason.Skill, null);
        _owner.InfoMgr.OnCrit(9);
        _owner.InfoMgr.OnConsumeMP(250);
        Assert.True(_owner.InfoMgr.IsContainsBuff(buffId));
        // Comparing the whole list proves that the later OnCrit and OnConsumeMP calls log nothing
        // more.
        Assert.Equal([error], _room.Log.Errors);
        Assert.Equal(500, _owner.InfoMgr.CurHP);
        Assert.False(_owner.InfoMgr.IsContainsBuff(CritGift));
    }

    /// <summary>
    /// The row's spaceTime is 0.0005, so even a positive interval is refused when it is this small.
    /// </summary>
    [Fact]
    public void An_interval_below_a_thousandth_refuses_the_buff()
    {
        _owner.InfoMgr.AddBuff(NoSpace, _source, RuBuffReason.Skill, null);
        Assert.False(_owner.InfoMgr.IsContainsBuff(NoSpace));
        Assert.True(_room.Log.Has("Param SpaceTime must be greater than zero."));
    }

    [Fact]
    public void A_buff_whose_source_is_gone_ages_without_ticking()
    {
        _owner.InfoMgr.AddBuff(Heal, _source, RuBuffReason.Skill, null);
        _source.Destroy();
        // Nine steps of 0.5 outlast the life of 3.7, so the missing ticks and the removal are both
        // seen in one run.
        Assert.Empty(TickTimes(0.5f, 9));
        Assert.False(_owner.InfoMgr.IsContainsBuff(Heal));
    }

    [Fact]
    public void Ending_a_polymorph_interrupts_the_owners_cast()
    {
        _owner.SkillMgr.AddSkill(Plain, 0);
        _owner.SkillMgr.DoSkill(Plain);
        _owner.InfoMgr.AddBuff(Polymorph, _source, RuBuffReason.Skill, null);
        // Throws away the messages of the cast and of the added buff, so the SkillEnd found below
        // must come from ending the polymorph.
        _room.Drain();
        _owner.InfoMgr.ClearBuff(Polymorph);
        _owner.InfoMgr.UpdateBuff(0f);
        Assert.Equal([true], _room.Drain().OfType<PK_BC_SkillEnd>().Select(e => e.IsInterrupt));
    }
}
