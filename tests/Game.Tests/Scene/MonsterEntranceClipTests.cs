using Engine.Animation;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Entities;
using Game.Tests.Level;

namespace Game.Tests.Scene;

/// <summary>
/// The clips a monster plays along its entrance. The clip states of its body are read after one frame of a known
/// length, so a state's weight tells the cross-fade it started with (0.05 s into a 0.5 s fade is 0.1).
/// </summary>
public sealed class MonsterEntranceClipTests : EntityTestBase
{
    private const float Frame = 0.05f, Walk = 0.2f;

    public MonsterEntranceClipTests() => _game.Host.FrameDelta = Frame;

    private static string Point(int x, string anim, float speed, float crossFade = -1f) =>
        $"<way_point pos=\"{x};0;0\" dir=\"0;0;0\" anim=\"{anim}\" anim_layer=\"0\" anim_speed=\"{speed}\" acft=\"{crossFade}\" " +
        "effect=\"0\" eff_time=\"0\" delay_time=\"0\" time=\"0.1\"/>";

    private RuEntityMonster Monster(string points)
    {
        var definition = new RuXmlLevel.MonsterWrapper();
        var element = LevelXml.Element($"<monster simu_id=\"1\" mon_id=\"2\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" bfm=\"1\">{points}</monster>");
        definition.ParseClientData(element);
        definition.ParseServerData(element);
        return _game.Prepared(EntityFixture.Monster(9, EntityFixture.GeneralMonsterId, definition), _battle);
    }

    private static Animation Clips(RuEntityMonster monster) => monster.CurAvatar!.GetAnimationComponent()!;

    private static (bool Enabled, float Weight, float Speed) State(Animation clips, string name) =>
        clips[name] is { } s ? (s.Enabled, MathF.Round(s.Weight, 3), s.Speed) : default;

    [Fact]
    public void Each_point_plays_its_clip_at_its_speed_over_its_fade_stopping_every_other_clip_and_the_landing_fades_to_idle()
    {
        // Point 0 ignores its fade; point 1's clip is playing already; point 2 fades over its own 0.5 s, point 3 over 0.2 s.
        var monster = Monster(Point(0, "fly", 1.5f, 0.5f) + Point(1, "fly", 3f) + Point(2, "back", 2f, 0.5f) + Point(3, "stun", 1f));
        var clips = Clips(monster);
        Assert.True(State(clips, "idle").Enabled);
        monster.HandleMessage(new PK_BC_CharSimulate());

        monster.Update(Walk);
        // At once, and the idle of another layer stops with it.
        Assert.Equal((true, 1f, 1.5f), State(clips, "fly"));
        Assert.False(State(clips, "idle").Enabled);

        monster.Update(Walk);
        monster.Update(Walk);
        Assert.Equal((true, 1f, 1.5f), State(clips, "fly"));

        monster.Update(Walk);
        monster.Update(Walk);
        _game.Host.Step();
        Assert.Equal((true, 0.1f, 2f), State(clips, "back"));
        Assert.Equal(0.9f, State(clips, "fly").Weight);

        monster.Update(Walk);
        monster.Update(Walk);
        _game.Host.Step();
        Assert.Equal((true, 0.25f, 1f), State(clips, "stun"));

        monster.Update(Walk);
        Assert.False(monster.IsSimulate);
        _game.Host.Step();
        Assert.Equal(0.2f, State(clips, "idle").Weight);
        // The clip of the state layer fades out under the idle of the default layer.
        Assert.Equal(0.05f, State(clips, "stun").Weight);
    }

    [Fact]
    public void Without_a_way_the_born_clip_plays_at_once_beside_the_clips_of_other_layers()
    {
        var monster = Monster("");
        var clips = Clips(monster);
        monster.HandleMessage(new PK_BC_CharSimulate());
        Assert.Equal((true, 1f), (State(clips, "born1").Enabled, State(clips, "born1").Weight));
        Assert.True(State(clips, "idle").Enabled);
    }
}
