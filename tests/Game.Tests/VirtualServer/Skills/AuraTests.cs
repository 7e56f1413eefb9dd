/*
 * Checks how an aura hands its buffs to characters in range and takes them back. Each test gives
 * an owner an aura, moves time forward by hand through UpdateAura and UpdateBuff, and then reads
 * which buffs the characters hold. The room never runs by itself here, so a buff changes hands
 * just when a test makes the call.
 */
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

public sealed class AuraTests : IDisposable
{
    private readonly ServerRoom _room = SkillRoom.WithAuras();

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Two steps of 0.6 add up to 1.2 seconds, enough for one pulse where a single 0.6 is not. The
    /// zero-length UpdateBuff lets the others drop buffs that have ended without ageing the rest.
    /// </summary>
    private static void Pulse(VSEntityCharacter owner, params VSEntityCharacter[] others)
    {
        owner.InfoMgr.UpdateAura(0.6f);
        owner.InfoMgr.UpdateAura(0.6f);
        foreach (var other in others) other.InfoMgr.UpdateBuff(0f);
    }

    [Fact]
    public void A_character_gets_the_buffs_at_the_pulse_after_it_enters_and_loses_them_at_the_pulse_after_it_leaves()
    {
        var owner = _room.Caster();
        owner.InfoMgr.AddAura(1);
        Assert.True(owner.InfoMgr.IsContainsBuff(51));
        var enemy = _room.EnemyAt(new(0, 0, 10));
        Pulse(owner, enemy);
        Assert.False(enemy.InfoMgr.IsContainsBuff(50));

        enemy.Trans!.Position = new(0, 0, 2);
        owner.InfoMgr.UpdateAura(0.6f);
        Assert.False(enemy.InfoMgr.IsContainsBuff(50));
        // The first 0.6 left the enemy without the buff although it already stood in range; this
        // one completes the pulse.
        owner.InfoMgr.UpdateAura(0.6f);
        Assert.True(enemy.InfoMgr.IsContainsBuff(50));

        enemy.Trans.Position = new(0, 0, 10);
        Pulse(owner, enemy);
        Assert.False(enemy.InfoMgr.IsContainsBuff(50));
    }

    [Fact]
    public void Switching_off_and_on_clears_every_target_at_once_and_the_next_pulse_fills_them_again()
    {
        var owner = _room.Caster();
        owner.InfoMgr.AddAura(1);
        var enemy = _room.EnemyAt(new(0, 0, 1));
        Pulse(owner, enemy);
        Assert.True(enemy.InfoMgr.IsContainsBuff(50));

        owner.InfoMgr.SetAuraEnable(1, false);
        owner.InfoMgr.SetAuraEnable(1, true);
        // The zero step settles the removal before the check; no pulse has run since the aura came
        // back on.
        enemy.InfoMgr.UpdateBuff(0f);
        Assert.False(enemy.InfoMgr.IsContainsBuff(50));
        Pulse(owner, enemy);
        Assert.True(enemy.InfoMgr.IsContainsBuff(50));
    }

    [Fact]
    public void A_self_aura_buffs_only_its_owner()
    {
        var owner = _room.Caster();
        var friend = _room.Caster();
        owner.InfoMgr.AddAura(2);
        Pulse(owner, friend);
        Assert.True(owner.InfoMgr.IsContainsBuff(52));
        Assert.False(friend.InfoMgr.IsContainsBuff(52));
    }
}
