/*
 * Checks when a talk shows a chat bubble and when a salute starts its animation, by driving
 * RuCharTalk and RuCharSalute directly. A test prepares a speaker, adds a hero where nearness
 * matters, sets the behaviour up and calls Update with seconds. Draws come from one shared random
 * stream, so NextDrawIs has to be called straight before the update that should use the number.
 */
using System.Numerics;
using Game.Config;
using Game.Core.Town;
using Game.Scene.Characters;

namespace Game.Tests.Scene;

/// <summary>The draw of a hundred against which a talk or a salute weighs its chance, at its edges, and the hero's nearness they wait for.</summary>
public sealed class TalkChanceTests : TalkTestBase
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(50, 50, true)]
    [InlineData(50, 51, false)]
    [InlineData(99, 99, true)]
    public void A_talk_speaks_when_the_draw_is_at_most_its_chance(int chance, int draw, bool speaks)
    {
        int chats = 0;
        _game.Game.DataManager.AddListener<RuDataPanel>(e => chats += e is RuDataPanel.EventShowChatBox ? 1 : 0);
        var partner = _game.Prepared(EntityFixture.Partner(), _battle);
        var talk = new RuCharTalk();
        talk.InitTalk(partner, 10f, chance, false, [new RuRandomTalkWrapper { LanuageKey = EntityFixture.WayLanguageKey, Time = 2f }]);
        // The stream is reseeded after all set-up, because any draw taken in between would use up
        // the number asked for.
        NextDrawIs(draw);
        talk.Update(0.6f);
        Assert.Equal(speaks ? 1 : 0, chats);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(50, 50, true)]
    [InlineData(50, 51, false)]
    public void A_salute_plays_when_the_draw_is_at_most_its_chance(int chance, int draw, bool salutes)
    {
        var npc = _game.Prepared(EntityFixture.Npc(), _battle);
        npc.CurAvatar!.AnimMgr!.InitAnimState(RuCharSalute.SaluteAnimName, 3, Engine.Animation.WrapMode.Loop);
        Hero(new Vector3(2f, 0, 0));
        var salute = new RuCharSalute();
        salute.InitSalute(npc, 5f, chance);
        NextDrawIs(draw);
        salute.Update(0.6f);
        Assert.Equal(salutes, npc.CurAvatar.AnimMgr.IsPlaying(RuCharSalute.SaluteAnimName));
    }

    // Near is a squared distance below 35: (5, 1, 3) lies exactly on it.
    [Theory]
    [InlineData(5f, 1f, 3f, 0)]
    [InlineData(5f, 0.9f, 3f, 1)]
    [InlineData(20f, 0f, 0f, 0)]
    public void A_near_only_talk_speaks_only_to_a_hero_inside_the_radius(float x, float y, float z, int chats)
    {
        var said = Chats();
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        // Height counts as well: 25 + 0.81 + 9 = 34.81 is just inside, while 20 along x gives 400.
        Hero(new Vector3(x, y, z));
        var talk = new RuCharTalk();
        talk.InitTalk(monster, 1f, 100, true, [new RuRandomTalkWrapper { LanuageKey = EntityFixture.WayLanguageKey, Time = 2f }]);
        // A chance of 100 passes every draw from 0 to 99, so only the distance decides. The 1.8
        // seconds outlast the cool-down of 1, yet a hero who stays inside hears one line.
        for (int i = 0; i < 3; i++) talk.Update(0.6f);
        Assert.Equal(chats, said.Count);
    }

    [Fact]
    public void A_hero_who_stays_near_hears_one_line_however_short_the_cool_down()
    {
        var said = Chats();
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        var hero = Hero(new Vector3(2f, 0, 0));
        var talk = new RuCharTalk();
        talk.InitTalk(monster, 0.1f, 100, true, [new RuRandomTalkWrapper { LanuageKey = EntityFixture.WayLanguageKey, Time = 2f }]);
        for (int i = 0; i < 6; i++) talk.Update(0.6f);
        Assert.Single(said);
        hero.Trans!.Position = new Vector3(10f, 0, 0);
        // The talk needs an update with the hero outside, here at a squared distance of 100,
        // before his return can bring a second line.
        talk.Update(0.6f);
        hero.Trans.Position = new Vector3(2f, 0, 0);
        talk.Update(0.6f);
        Assert.Equal(2, said.Count);
    }

    [Fact]
    public void A_talk_anywhere_keeps_its_cool_down_and_one_without_lines_says_nothing()
    {
        var said = Chats();
        var partner = _game.Prepared(EntityFixture.Partner(), _battle);
        var talk = new RuCharTalk();
        talk.InitTalk(partner, 10f, 100, false, [new RuRandomTalkWrapper { LanuageKey = EntityFixture.WayLanguageKey, Time = 2f }]);
        // 2.4 seconds stay within the cool-down of 10, so the later updates add nothing.
        for (int i = 0; i < 4; i++) talk.Update(0.6f);
        Assert.Single(said);

        var mute = new RuCharTalk();
        mute.InitTalk(partner, 10f, 100, false, null);
        for (int i = 0; i < 4; i++) mute.Update(0.6f);
        // The one bubble is still the first talk's; null lines are accepted and add none.
        Assert.Single(said);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_salute_without_a_hero_or_for_one_far_away(bool withHero)
    {
        var npc = _game.Prepared(EntityFixture.Npc(), _battle);
        // With the clip in place and a chance of 100, only the missing or distant hero can hold
        // the salute back.
        npc.CurAvatar!.AnimMgr!.InitAnimState(RuCharSalute.SaluteAnimName, 3, Engine.Animation.WrapMode.Loop);
        if (withHero) Hero(new Vector3(20f, 0, 0));
        var salute = new RuCharSalute();
        salute.InitSalute(npc, 5f, 100);
        for (int i = 0; i < 3; i++) salute.Update(0.6f);
        Assert.False(npc.CurAvatar.AnimMgr.IsPlaying(RuCharSalute.SaluteAnimName));
    }
}
