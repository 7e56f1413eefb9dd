using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

public sealed class StillEntityTests : IDisposable
{
    private readonly EntityFixture _game = new();
    private readonly TestBattle _battle = new(RuDungeonType.DevilTest);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_altar_cycles_idle_used_and_relived()
    {
        var altar = _game.Prepared(new RuEntityAltar(60, RuEntityType.Altar, 1), _battle);
        _game.StepUntil(() => altar.IdleParticle?.Particles is { IsPlaying: true } && altar.UseParticle?.Particles is not null);
        Assert.False(altar.UseParticle!.Particles!.IsPlaying);
        altar.HandleMessage(new PK_BC_AltarUsed());
        Assert.False(altar.IdleParticle!.Particles!.IsPlaying);
        Assert.True(altar.UseParticle.Particles!.IsPlaying);
        altar.HandleMessage(new PK_BC_AltarRelive());
        Assert.True(altar.IdleParticle.Particles!.IsPlaying);
    }

    [Fact]
    public void A_breakable_item_broken_by_a_buffered_death_hides_after_its_delay()
    {
        var item = new RuEntityBreakableItem(61, RuEntityType.BreakableItem, 1);
        item.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _battle.Add(item);
        item.HandleMessage(new PK_BC_CharDead());
        _game.StepUntil(() => item.IsPrepare);
        item.Update(0.02f);
        Assert.Equal(RuEntityObject.RuEntityState.Dead, item.EntityState);
        Assert.True(item.CurAvatar!.GetAnimationComponent()!.IsPlaying("dead"));
        for (var i = 0; i < 19; i++) item.Update(0.1f);
        Assert.True(item.CurAvatar.Visible);
        item.Update(0.1f);
        Assert.False(item.CurAvatar.Visible);
    }

    [Fact]
    public void A_chest_opens_with_its_animation_alone()
    {
        var chest = _game.Prepared(new RuEntityChestItem(62, RuEntityType.ChestItem, 1), _battle);
        chest.HandleMessage(new PK_BC_OpenChestItem());
        var animation = chest.CurAvatar!.GetAnimationComponent()!;
        Assert.True(animation.IsPlaying("back"));
        Assert.False(animation.IsPlaying("idle"));
    }
}
