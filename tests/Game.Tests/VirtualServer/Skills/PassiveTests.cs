/*
 * Tests passives by calling the owner's PassiveMgr hooks, such as OnHit or OnUseSkill, directly
 * instead of fighting a real battle. Each row sets one or two effects, and the Passives helper
 * adds the wanted rows to the owner and returns the manager. Three kinds of time are driven apart
 * from each other: the clock behind _now for skill cool-downs, the frames of the room, and the
 * seconds passed to Update.
 */
using Engine;
using Game.Config;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

public sealed class PassiveTests : IDisposable
{
    private const int Cast = 301, Staged = 302, Cooling = 303, Summon = 304;
    private const int OnUse = 801, ByStage = 802, CutsCoolDown = 803, Hurt = 804, FullHpAura = 805, Area = 806, ExtraPets = 807,
        BonusA = 808, BonusB = 809, Monk2 = 810, Monk3 = 811;

    /// <summary>
    /// An effect's cell joins its values with underscores. In OnUse, 301_50 gives buff 50 for skill
    /// 301, while 51_0 gives buff 51 for any skill; in ByStage, 302_2_50 gives buff 50 for a hit by
    /// skill 302 at stage 2.
    /// </summary>
    private readonly ServerRoom _room = SkillRoom.WithPassives(
    [
        PassiveRows.Row(OnUse, effects: [(4, "301_50"), (5, "51_0")]),
        PassiveRows.Row(ByStage, effects: [(7, "302_2_50")]),
        PassiveRows.Row(CutsCoolDown, effects: [(8, "301_303_3_0_0_0_0_0")]),
        PassiveRows.Row(Hurt, effects: [(16, "50_100_51_0")]),
        PassiveRows.Row(FullHpAura, effects: [(18, "100_2")]),
        PassiveRows.Row(Area, effects: [(22, "100_50_10_1")]),
        PassiveRows.Row(ExtraPets, effects: [(26, "304_2")]),
        PassiveRows.Row(BonusA, effects: [(11, "10"), (12, "317_20")]),
        PassiveRows.Row(BonusB, effects: [(11, "15"), (12, "317_30")]),
        PassiveRows.Row(Monk2, "SkillPassiveMonk2"),
        PassiveRows.Row(Monk3, "SkillPassiveMonk3", "{5}{303}"),
    ],
    SkillRoom.Skill(Cast, SkillRoom.Plain), SkillRoom.Skill(Staged, SkillRoom.Plain), SkillRoom.Skill(Cooling, SkillRoom.Plain, ("cd", "10")),
    SkillRoom.Skill(Summon, SkillRoom.Plain));

    private readonly VSEntityMonster _owner;
    private double _now = 500;

    public PassiveTests()
    {
        // The lambda reads the field at each call, so raising _now moves the clock. It is set
        // after the room is built, because field initializers run before this body.
        World.Current.Clock.RealSeconds = () => _now;
        _owner = _room.Caster();
    }

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Adds the ids in the order given, which matters when several passives can answer the same
    /// event.
    /// </summary>
    private VSCharPassiveMgr Passives(params int[] ids)
    {
        foreach (int id in ids) _owner.PassiveMgr.AddPassive(id);
        return _owner.PassiveMgr;
    }

    [Fact]
    public void Using_a_skill_gives_the_owner_the_buffs_of_that_skill_and_of_any_skill()
    {
        Passives(OnUse).OnUseSkill(Staged);
        // Skill 302 is not the one named in the row, so just the any-skill buff 51 arrives; using
        // 301 afterwards brings buff 50.
        Assert.Equal([false, true], new[] { 50, 51 }.Select(_owner.InfoMgr.IsContainsBuff));
        _owner.PassiveMgr.OnUseSkill(Cast);
        Assert.True(_owner.InfoMgr.IsContainsBuff(50));
    }

    /// <summary>
    /// The second case has the right skill at the wrong stage, the third the right skill and stage
    /// but a buff as the cause.
    /// </summary>
    [Theory]
    [InlineData(RuHurtReason.Skill, 2, true)]
    [InlineData(RuHurtReason.Skill, 1, false)]
    [InlineData(RuHurtReason.Buff, 2, false)]
    public void A_hit_by_the_skill_at_its_stage_buffs_the_target_and_a_buffs_hurt_never_does(RuHurtReason reason, int stage, bool buffed)
    {
        var target = _room.EnemyAt(new(0, 0, 1));
        Passives(ByStage).OnHit(target.EntityID, reason, Staged, stage);
        Assert.Equal(buffed, target.InfoMgr.IsContainsBuff(50));
    }

    [Fact]
    public void A_hit_by_the_skill_cuts_the_listed_cool_downs()
    {
        _owner.SkillMgr.AddSkill(Cooling, 0);
        _owner.SkillMgr.DoSkill(Cooling);
        // Of the cool-down of 10, 2 seconds remain. The hit by skill 301 takes off 3, so skill 303
        // is ready without the clock moving again.
        _now += 8;
        Assert.True(_owner.SkillMgr.IsInCD(Cooling));
        Passives(CutsCoolDown).OnHit(_room.EnemyAt(new(0, 0, 1)).EntityID, RuHurtReason.Skill, Cast, 0);
        Assert.False(_owner.SkillMgr.IsInCD(Cooling));
    }

    [Theory]
    [InlineData(400, true)]
    [InlineData(600, false)]
    public void Being_hurt_below_the_threshold_buffs_the_owner(double hp, bool buffed)
    {
        _owner.InfoMgr.CurHP = hp;
        Passives(Hurt).OnBeHurt(_room.EnemyAt(new(0, 0, 1)).EntityID, RuHurtReason.Skill, Cast, 0);
        Assert.Equal(buffed, _owner.InfoMgr.IsContainsBuff(51));
    }

    [Fact]
    public void A_full_hp_aura_comes_after_a_second_of_frames_and_holds_only_at_exactly_full_hp()
    {
        var passives = Passives(FullHpAura);
        // The wait for the aura counts frame time, so even 100 seconds passed in here do not bring
        // it.
        passives.Update(100f);
        Assert.False(_owner.InfoMgr.IsContainsAura(2));
        _room.StepFrames(1);
        // StepFrames must come first: with a DeltaTime of zero this loop would never end. The
        // update after the loop runs once the full second has been counted.
        for (float frames = 0; frames <= 1f; frames += Time.DeltaTime) passives.Update(0f);
        passives.Update(0f);
        Assert.True(_owner.InfoMgr.IsContainsAura(2));

        // Once the aura exists, the seconds passed to Update count, and 1.1 is enough for the HP
        // to be checked again.
        passives.Update(1.1f);
        Assert.True(AuraEnabled());
        // One point below the maximum is already enough to switch the aura off.
        _owner.InfoMgr.CurHP = _owner.InfoMgr.MaxHP - 1;
        passives.Update(1.1f);
        Assert.False(AuraEnabled());
    }

    /// <summary>
    /// Judges the aura by its effect: a step of 1.1 makes it pulse, the zero step drops an ended
    /// buff, and then buff 52, which aura 2 gives its owner, is looked up.
    /// </summary>
    private bool AuraEnabled()
    {
        _owner.InfoMgr.UpdateAura(1.1f);
        _owner.InfoMgr.UpdateBuff(0f);
        return _owner.InfoMgr.IsContainsBuff(52);
    }

    [Fact]
    public void An_area_hit_buffs_every_target_of_one_frame_and_the_next_frame_waits_for_the_cool_down()
    {
        var passives = Passives(Area);
        var targets = Enumerable.Range(0, 3).Select(i => _room.EnemyAt(new(i, 0, 1))).ToList();
        foreach (var target in targets) passives.OnHit(target.EntityID, RuHurtReason.Skill, Cast, 0);
        Assert.All(targets, t => Assert.True(t.InfoMgr.IsContainsBuff(50)));

        // The cool-down lets the remaining hits of the frame that started it through, so a new
        // frame is needed to see it refuse.
        _room.StepFrames(1);
        var late = _room.EnemyAt(new(0, 0, 2));
        passives.OnHit(late.EntityID, RuHurtReason.Skill, Cast, 0);
        Assert.False(late.InfoMgr.IsContainsBuff(50));
    }

    [Fact]
    public void Static_bonuses_keep_the_first_state_bonus_add_the_deducts_and_grant_extra_summons()
    {
        var passives = Passives(BonusA, BonusB, ExtraPets);
        // Both rows name 317 with different bonuses, and the 20 of the passive added first wins
        // over 30. The deducts do add up: 10 + 15 = 25.
        Assert.Equal(20f, passives.GetAbnormalStateCreateDamageBouns(RuFeatureType.Frozen));
        Assert.Equal(25f, passives.AbnormalStateTakeDamageDeduct);
        Assert.Equal(2, passives.GetPetExtraSummonCount(Summon));
        passives.AddPassive(BonusA);
        Assert.True(_room.Log.Has($"Passive is already exsit. {BonusA}"));
        passives.RemoveAll();
        Assert.Equal(0f, passives.AbnormalStateTakeDamageDeduct);
        Assert.Equal(0, passives.GetPetExtraSummonCount(Summon));
    }

    [Fact]
    public void Monk2_gives_the_living_pet_for_the_owner_and_the_walk_stops_at_the_first_saver()
    {
        // Monk2 is added before Monk3 and is asked first, so the pet is spent before the skill.
        var passives = Passives(Monk2, Monk3);
        _owner.SkillMgr.AddSkill(Cooling, 0);
        var pet = _room.CreatePet(1, RuCampType.Bright, 30, 1, default, default, _owner);
        passives.OnPetBorn(pet);

        // The pet saves the owner first, so the monk's skill stays unused.
        Assert.True(passives.OnGetFatalDamge(5000));
        Assert.True(pet.InfoMgr.IsDead);
        Assert.False(_owner.SkillMgr.IsLife(Cooling));

        // With the pet dead the next saver is the skill.
        Assert.True(passives.OnGetFatalDamge(5000));
        Assert.True(_owner.SkillMgr.IsLife(Cooling));
    }

    [Fact]
    public void Monk3_casts_its_skill_to_save_the_owner_unless_the_skill_is_cooling_down()
    {
        var passives = Passives(Monk3);
        _owner.SkillMgr.AddSkill(Cooling, 0);
        Assert.True(passives.OnGetFatalDamge(5000));
        Assert.True(_owner.SkillMgr.IsLife(Cooling));
        _owner.SkillMgr.ForbitAllSkill();
        // The clock in _now stands still, so the skill's cool-down of 10 is still running however
        // much time the passive itself is given here.
        passives.Update(6f);
        Assert.False(passives.OnGetFatalDamge(5000));
    }
}
