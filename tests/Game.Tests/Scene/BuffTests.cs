/*
 * Checks how long buffs live and how starts, ends and restarts combine in the buff manager. A buff
 * starts by a battle message or by AddBuff, ages by the time given to Update, and goes at an
 * Update after its end was asked for or its time ran out. The tests advance that time by hand in
 * chosen steps, so the limits are exact and need no real waiting. Polymorphs and effects also load
 * resources, so those tests step the host until the wanted model or object appears.
 */
using Game.Scene.Entities;

namespace Game.Tests.Scene;

public sealed class BuffTests : EntityTestBase
{
    private RuEntityMonster Monster()
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        monster.InitCharacter(100, 4, 1, 1);
        return monster;
    }

    /// <summary>
    /// Ages only the buffs, without the character's other updates. The small margin keeps rounding
    /// in the summed time from adding a step: 12 seconds in steps of 0.5 give 24 updates.
    /// </summary>
    private static void Advance(RuEntityCharacter character, float seconds, float step = 0.5f)
    {
        for (float t = 0; t < seconds - 1e-4f; t += step) character.BuffMgr.Update(step);
    }

    [Fact]
    public void A_timed_buff_without_its_end_goes_at_the_first_update_after_its_life_and_a_second()
    {
        var monster = Monster();
        // Started by the battle's messages and timed by the character's own frames.
        monster.HandleMessage(new Game.Framework.Net.Messages.Battle.PK_BC_BuffStart { BuffId = EntityFixture.TimedBuff, OverlayCount = 1 });
        monster.HandleMessage(new Game.Framework.Net.Messages.Battle.PK_BC_BuffStart { BuffId = EntityFixture.OpenBuff, OverlayCount = 1 });
        // These 22 frames make 11 seconds, the buff's life plus the extra second. It still lives
        // exactly at that limit and goes with the next 0.1.
        for (var i = 0; i < 22; i++) monster.Update(0.5f);
        Assert.True(monster.BuffMgr.IsLife(EntityFixture.TimedBuff));
        monster.Update(0.1f);
        Assert.False(monster.BuffMgr.IsLife(EntityFixture.TimedBuff));
        // The open buff gets another 1000 seconds, in a hundred updates of 10, and must not time
        // out.
        Advance(monster, 1000f, 10f);
        Assert.True(monster.BuffMgr.Contains(EntityFixture.OpenBuff));
    }

    [Fact]
    public void A_buff_started_after_one_ended_lives_its_own_life()
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(EntityFixture.TimedBuff, 1);
        Advance(monster, 12f);
        Assert.Equal(0, monster.BuffMgr.Count);

        // The ended buff's object shows the next one: open, so it never times out.
        monster.BuffMgr.AddBuff(EntityFixture.OpenBuff, 1);
        Advance(monster, 1000f, 10f);
        Assert.True(monster.BuffMgr.IsLife(EntityFixture.OpenBuff));
        monster.BuffMgr.RemoveBuff(EntityFixture.OpenBuff);
        monster.BuffMgr.Update(0.1f);

        monster.BuffMgr.AddBuff(EntityFixture.TimedBuff, 1);
        // The timed buff again lasts the full 11 seconds, so no age is carried over from the
        // earlier buffs.
        Advance(monster, 11f);
        Assert.True(monster.BuffMgr.IsLife(EntityFixture.TimedBuff));
        monster.BuffMgr.Update(0.1f);
        Assert.Equal(0, monster.BuffMgr.Count);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void A_second_start_with_an_overlay_count_starts_the_buff_over(int overlayCount, bool stays)
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(EntityFixture.TimedBuff, 1);
        Advance(monster, 8f);
        monster.BuffMgr.AddBuff(EntityFixture.TimedBuff, overlayCount);
        // Without a restart the age is 8 + 4 = 12 seconds, past the limit of 11. With one it is
        // only 4, so the buff stays.
        Advance(monster, 4f);
        Assert.Equal(stays, monster.BuffMgr.IsLife(EntityFixture.TimedBuff));
        // A second start never adds a second entry for the same buff.
        Assert.True(monster.BuffMgr.Count <= 1);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void An_end_and_a_new_start_in_one_frame_keep_the_buff_only_with_an_overlay_count(int overlayCount, bool stays)
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(EntityFixture.OpenBuff, 1);
        monster.BuffMgr.RemoveBuff(EntityFixture.OpenBuff);
        monster.BuffMgr.AddBuff(EntityFixture.OpenBuff, overlayCount);
        // The entry is still there in both cases, because the end waits for the next Update. That
        // Update then keeps it only if the new start had an overlay count above zero.
        Assert.True(monster.BuffMgr.Contains(EntityFixture.OpenBuff));
        monster.BuffMgr.Update(0.1f);
        Assert.Equal(stays, monster.BuffMgr.Contains(EntityFixture.OpenBuff));
    }

    [Fact]
    public void A_polymorph_shows_its_model_at_its_run_speed_and_its_end_brings_the_own_model_back()
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(EntityFixture.PolymorphBuff, 1);
        _game.StepUntil(() => monster.CurAvatar?.ResId == EntityFixture.EffectId);
        // The run speed follows the model: 1.5 from the buff while it lasts, and the monster's own
        // 5 after its end.
        Assert.Equal(1.5f, monster.CurAnimRunSpeed);
        monster.BuffMgr.RemoveBuff(EntityFixture.PolymorphBuff);
        monster.BuffMgr.Update(0.1f);
        _game.StepUntil(() => monster.CurAvatar?.ResId == EntityFixture.BodyId);
        Assert.Equal(5f, monster.CurAnimRunSpeed);
    }

    [Fact]
    public void A_polymorph_without_its_speed_logs_and_keeps_the_model()
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(EntityFixture.BrokenPolymorphBuff, 1);
        // A few frames pass so that a model wrongly requested would have a chance to appear.
        _game.Host.Step(5);
        Assert.True(_game.Log.Has($"GoodPolymorph no have param. {EntityFixture.BrokenPolymorphBuff}"));
        Assert.Equal(EntityFixture.BodyId, monster.CurAvatar!.ResId);
        // The missing parameter costs only the change of look; the buff itself goes on.
        Assert.True(monster.BuffMgr.IsLife(EntityFixture.BrokenPolymorphBuff));
    }

    [Theory]
    [InlineData(false, EntityFixture.BodyId)]
    [InlineData(true, EntityFixture.EffectId)]
    public void Ending_all_buffs_restores_the_look_unless_the_owner_itself_is_going(bool ownerIsGone, int shownModel)
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(EntityFixture.PolymorphBuff, 1);
        _game.StepUntil(() => monster.CurAvatar?.ResId == EntityFixture.EffectId);
        // Ends the buffs without waiting for an Update. With the owner going, the polymorph's
        // model stays, so no body is loaded for a character about to vanish.
        monster.BuffMgr.DestroyAll(ownerIsGone);
        _game.StepUntilLoaded(20);
        Assert.Equal(shownModel, monster.CurAvatar!.ResId);
        Assert.Equal(0, monster.BuffMgr.Count);
    }

    [Fact]
    public void An_unknown_buff_is_not_kept()
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(4242, 1);
        Assert.False(monster.BuffMgr.Contains(4242));
    }

    [Fact]
    public void Buff_effects_hide_with_their_character_at_once_and_show_only_when_every_reason_allows()
    {
        var monster = Monster();
        monster.BuffMgr.AddBuff(EntityFixture.OpenBuff, 1);
        _game.StepUntil(() => Engine.GameObject.Find("Spark") is not null);
        var renderers = Engine.GameObject.Find("Spark")!.GetComponentsInChildren<Engine.Rendering.Renderer>(true);
        // All is true for an empty list, so without this check the visibility assertions could
        // pass with nothing to look at.
        Assert.NotEmpty(renderers);
        bool Shown() => renderers.All(r => r.Enabled);

        monster.SetCharacterVisible(false, RuEntityCharacter.VisibleReason.VisibleByAOI);
        monster.SetCharacterVisible(false, RuEntityCharacter.VisibleReason.VisibleByAction);
        // No update lies between the hiding and this check, so the effect must follow its
        // character within the call.
        Assert.True(renderers.All(r => !r.Enabled));
        monster.SetCharacterVisible(true, RuEntityCharacter.VisibleReason.VisibleByAOI);
        // The action reason still hides the character, so allowing only one of the two changes
        // nothing.
        Assert.True(renderers.All(r => !r.Enabled));
        monster.SetCharacterVisible(true, RuEntityCharacter.VisibleReason.VisibleByAction);
        Assert.True(Shown());
    }
}
