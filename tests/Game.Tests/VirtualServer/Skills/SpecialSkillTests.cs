/*
 * Covers the skills whose scripType picks a class of its own: laser, rotating laser, monk jump and
 * rain. Their numbers come from the codeDesc cell, and each test casts through Cast and then steps
 * the managers by hand, without a room update. All use the element Action1, whose callback gives
 * buff 50 to targets and plays sound 50, so the buff tells who was struck and the sound tells that
 * the action ran.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Config;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

public sealed class SpecialSkillTests : IDisposable
{
    private const int Laser = 501, Rotate = 502, Jump = 503, Rain = 504, ShortLaser = 505, JumpRefunded = 506, JumpUnlucky = 507,
        JumpOtherRune = 508;

    /// <summary>
    /// The last three jumps share a cool down of 10 s and differ only in the seventh and eighth
    /// number. The refund needs the seventh to fit the skill's rune and the eighth to win as a
    /// chance: {0}{100} refunds, {0}{0} fails the chance and {1}{100} the rune.
    /// </summary>
    private readonly ServerRoom _room = SkillRoom.Create(RuDungeonType.TuiTu,
        SkillRoom.Skill(Laser, SkillRoom.Action1, ("scripType", "MageLaser"), ("codeDesc", "{0}{0.5}{12}{2}{1}"), ("life_time", "0.6")),
        SkillRoom.Skill(Rotate, SkillRoom.Action1, ("scripType", "RotateLaser"), ("codeDesc", "{1}{0.5}{120}{6}{1}{3}{1}")),
        SkillRoom.Skill(Jump, SkillRoom.Action1, ("scripType", "MonkJump"), ("codeDesc", "{60}{8}{0.1}{0.3}{0.1}{1}{0}{0}{0}"), ("life_time", "2")),
        SkillRoom.Skill(Rain, SkillRoom.Action1, ("scripType", "TufuLianShe"), ("codeDesc", "{0.25}{4}{0.375}{900}{0.5}{2}{1}{901}{5}")),
        SkillRoom.Skill(ShortLaser, SkillRoom.Action1, ("scripType", "MageLaser"), ("codeDesc", "{1}{2}")),
        SkillRoom.Skill(JumpRefunded, SkillRoom.Action1, ("scripType", "MonkJump"), ("codeDesc", "{60}{8}{0.1}{0.3}{0.1}{1}{0}{100}{0}"), ("cd", "10")),
        SkillRoom.Skill(JumpUnlucky, SkillRoom.Action1, ("scripType", "MonkJump"), ("codeDesc", "{60}{8}{0.1}{0.3}{0.1}{1}{0}{0}{0}"), ("cd", "10")),
        SkillRoom.Skill(JumpOtherRune, SkillRoom.Action1, ("scripType", "MonkJump"), ("codeDesc", "{60}{8}{0.1}{0.3}{0.1}{1}{1}{100}{0}"), ("cd", "10")));

    private readonly VSEntityMonster _caster;

    /// <summary>
    /// The caster is made here because a field initialiser can't use another instance field.
    /// </summary>
    public SpecialSkillTests() => _caster = _room.Caster();

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Adds the skill, casts it and drops the messages of the cast, so a later drain shows only
    /// what the updates bring. Enemies and walls that matter at the moment of casting must be in
    /// place before the call.
    /// </summary>
    private VSSkillBase Cast(int skillId)
    {
        Assert.True(_caster.SkillMgr.AddSkill(skillId, 0));
        _caster.SkillMgr.DoSkill(skillId);
        _room.Drain();
        return _caster.SkillMgr.GetSkill(skillId)!;
    }

    private static void Wall(float z)
    {
        var wall = new GameObject("Wall") { Layer = KaLayers.TerrainLand };
        // The box is 0.1 thick, so moving its centre by half of that puts the near face exactly at
        // z.
        wall.Transform.Position = new Vector3(0, 1, z + 0.05f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(10, 3, 0.1f);
    }

    [Theory]
    [InlineData(0.4f, new bool[] { false, false })]
    [InlineData(5f, new[] { true, false })]
    public void A_laser_strikes_the_enemies_in_front_up_to_the_first_wall(float wall, bool[] struck)
    {
        Wall(wall);
        var enemies = new[] { _room.EnemyAt(new(0, 0, 3)), _room.EnemyAt(new(0, 0, 7)) };
        Cast(Laser);
        // One step of 0.55 s stays just under the skill's life of 0.6 s, so the skill is still
        // running when its strike is checked.
        _caster.SkillMgr.Update(0.55f);
        Assert.Equal(struck, enemies.Select(e => e.InfoMgr.IsContainsBuff(50)));
    }

    [Fact]
    public void A_rotating_laser_sweeps_about_a_full_turn_in_its_active_seconds_and_its_holder_goes_with_the_skill()
    {
        // The first strike comes six turning ticks in, with the beam 72 degrees round.
        var enemy = _room.EnemyAt(new(3 * MathF.Sin(72 * MathF.PI / 180), 0, 3 * MathF.Cos(72 * MathF.PI / 180)));
        var skill = (VSSkillRotateLaser)Cast(Rotate);
        var holder = skill.Holder!;
        Assert.Equal(VSSkillRotateLaser.HolderName, holder.Name);
        float swept = 0f;
        // Forty-eight ticks of 0.1 s are 4.8 s, just inside the skill's 5 s. The turn is summed
        // tick by tick, since comparing only first and last facing would hide a full circle.
        for (int i = 0; i < 48; i++)
        {
            var before = holder.Transform.Forward;
            _caster.SkillMgr.Update(0.1f);
            swept += VSSkillShape.AngleDegrees(before, holder.Transform.Forward);
        }
        // Six ticks for 72 degrees make 12 per tick, so the range is a full turn give or take one
        // tick.
        Assert.InRange(swept, 348f, 372f);
        Assert.True(enemy.InfoMgr.IsContainsBuff(50));
        _caster.SkillMgr.RemoveSkill(Rotate);
        Assert.False(holder.IsAlive());
    }

    [Theory]
    [InlineData(JumpRefunded, false)]
    [InlineData(JumpUnlucky, true)]
    [InlineData(JumpOtherRune, true)]
    public void A_monk_jump_of_its_rune_refunds_its_whole_cool_down_when_its_chance_comes_up(int skillId, bool cooling) =>
        Assert.Equal(cooling, Cast(skillId).IsCD);

    /// <summary>
    /// The farther enemy stands at 6 with a body radius of 0.5, which gives 5.5; with nobody there
    /// the jump takes the 8 from its codeDesc.
    /// </summary>
    [Theory]
    [InlineData(true, 5.5f)]
    [InlineData(false, 8f)]
    public void A_monk_jump_lands_short_of_the_farther_enemy_by_its_body_or_jumps_its_full_reach(bool enemies, float landing)
    {
        var ground = new GameObject("Ground") { Layer = KaLayers.TerrainLand };
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(40, 1, 40);
        if (enemies)
        {
            _room.EnemyAt(new(0, 0, 3)).InfoMgr.BodyRadius = 0.5f;
            _room.EnemyAt(new(0, 0, 6)).InfoMgr.BodyRadius = 0.5f;
        }
        Cast(Jump);
        for (int i = 0; i < 20; i++)
        {
            // The skill manager runs before the move manager, so a move it starts is carried on in
            // the same step.
            _caster.SkillMgr.Update(0.05f);
            _caster.MoveMgr.Update(0.05f);
        }
        // The server's timed step stops one tick short of its whole distance.
        Assert.InRange(_caster.Trans!.Position.Z, landing * 5 / 6 - 0.1f, landing + 0.1f);
        Assert.Equal(0f, _caster.Trans.Position.X, 3);
        Assert.Equal([50], _room.Sounds());
    }

    [Fact]
    public void A_rain_lays_its_five_marks_and_each_explodes_its_delay_after_being_laid()
    {
        Cast(Rain);
        var laid = new List<int>();
        var exploded = new List<int>();
        // Each step is 0.125 s, a value floats hold exactly, so the delay of 0.5 s is always 4
        // steps. Particle 900 marks a laying, and the other particles are counted as explosions.
        for (int step = 1; step <= 40; step++)
        {
            _caster.SkillMgr.Update(0.125f);
            foreach (var particle in _room.Drain().OfType<PK_BC_PlayPublicParticle>())
                (particle.ParticleResId == 900 ? laid : exploded).Add(step);
        }
        Assert.Equal(5, laid.Count);
        Assert.Equal(laid.Select(s => s + 4), exploded);
    }

    [Fact]
    public void A_special_kind_whose_code_desc_is_too_short_is_not_added()
    {
        Assert.False(_caster.SkillMgr.AddSkill(ShortLaser, 0));
        Assert.True(_room.Log.Has($"Skill {ShortLaser} code desc {{1}}{{2}} needs 5 numbers."));
    }
}
