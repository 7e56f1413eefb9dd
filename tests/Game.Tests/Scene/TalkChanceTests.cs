using System.Numerics;
using Engine.Mathematics;
using Game.Config;
using Game.Core.Town;
using Game.Scene.Characters;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene;

/// <summary>The draw of a hundred against which a talk or a salute weighs its chance, at its edges.</summary>
public sealed class TalkChanceTests : EntityTestBase
{
    // The shared stream reseeded so that its next draw of a hundred gives the number asked for.
    private static void NextDrawIs(int value)
    {
        int seed = Enumerable.Range(1, 100_000).First(s => new RandomStream(s).Range(0, 100) == value);
        SharedRandom.Reseed(seed);
    }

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
        _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage }), _battle, new Vector3(2f, 0, 0));
        var salute = new RuCharSalute();
        salute.InitSalute(npc, 5f, chance);
        NextDrawIs(draw);
        salute.Update(0.6f);
        Assert.Equal(salutes, npc.CurAvatar.AnimMgr.IsPlaying(RuCharSalute.SaluteAnimName));
    }
}
