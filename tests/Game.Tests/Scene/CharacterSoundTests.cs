using Engine.Audio;
using Game.Framework.Audio;
using Game.Framework.Resources;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

/// <summary>Where a character's own sounds play from, and what an interrupt and the sound layer do to them.</summary>
public sealed class CharacterSoundTests : EntityTestBase
{
    private RuEntityMonster Monster(int bodyId)
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle, bodyId: bodyId);
        monster.InitCharacter(100, 4, 1, 1);
        return monster;
    }

    // A sound asked for while its clip still loads is dropped: a skill's sounds load as it is learnt.
    private void WaitForLoads() =>
        _game.StepUntil(() => _game.Game.ResManager.Requests.Values.All(r => r.State != KaAssetState.Loading));

    // The general attack's cast draws two sounds, the first at once.
    [Theory]
    [InlineData(EntityFixture.AnchorBodyId, true)]
    [InlineData(EntityFixture.BodyId, false)]
    public void A_casts_sounds_play_on_the_bodys_source_and_stop_with_an_interrupt_and_play_flat_without_one(int bodyId, bool onBody)
    {
        var monster = Monster(bodyId);
        monster.SkillMgr.AddSkill(EntityFixture.GeneralAttack, 0);
        WaitForLoads();
        int before = _game.Host.Audio.Events.Count;
        monster.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 0);
        monster.SkillMgr.Update(0.1f);
        monster.SkillMgr.ForbidAll();
        var events = _game.Host.Audio.Events.Skip(before).ToList();
        var play = Assert.Single(events, e => e.Kind == AudioEventKind.Play);
        Assert.Equal(onBody, events.Any(e => e.Kind == AudioEventKind.Stop && e.Voice == play.Voice));
    }

    [Fact]
    public void A_bodys_source_takes_the_sound_layers_mute()
    {
        _game.Game.AudioManager.Mute(KaAudioLayer.Sound, true);
        var monster = Monster(EntityFixture.AnchorBodyId);
        Assert.True(monster.CurAvatar!.GetAudioSourceComponent()!.Mute);
        _game.Game.AudioManager.Mute(KaAudioLayer.Sound, false);
        Assert.False(monster.CurAvatar.GetAudioSourceComponent()!.Mute);
    }
}
