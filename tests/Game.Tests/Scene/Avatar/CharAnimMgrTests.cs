/*
 * Checks how the animation manager sets up, plays, pauses, samples and stops the clips of a loaded
 * body. Layers and wraps are assigned while the avatar loads, so the tests read them from the
 * animation component without playing anything. Play calls go through the avatar's AnimMgr, and
 * the results are read from the manager or from the component's clip states, which both describe
 * the same model.
 */
using Engine.Animation;
using Game.Scene.Avatar;

namespace Game.Tests.Scene.Avatar;

public sealed class CharAnimMgrTests : IDisposable
{
    private readonly AvatarFixture _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A monster without a profession wears no default cloth, so only the body and its clips are
    /// involved.
    /// </summary>
    private RuAvatar Animated(int resId = AvatarFixture.AnimatedBodyId) => _game.Prepared(resId, RuEntityType.Monster, Game.Config.RuCharJob.None);

    /// <summary>
    /// The dead clip is written with wrap Once but ends up as ClampForever, so the manager
    /// overrides the file there. skill1 is not set up by name and keeps layer 0 and its own wrap.
    /// </summary>
    [Theory]
    [InlineData("idle", RuCharAnimMgr.DefaultLayer, WrapMode.Loop)]
    [InlineData("run", RuCharAnimMgr.DefaultLayer, WrapMode.Loop)]
    [InlineData("hit", RuCharAnimMgr.StateLayer, WrapMode.Once)]
    [InlineData("born1", RuCharAnimMgr.BornLayer, WrapMode.Once)]
    [InlineData("dead", RuCharAnimMgr.DeadLayer, WrapMode.ClampForever)]
    [InlineData("skill1", 0, WrapMode.Once)]
    public void Known_clips_take_their_layer_and_wrap(string clip, int layer, WrapMode wrap)
    {
        var state = Animated().GetAnimationComponent()![clip]!;
        Assert.Equal(layer, state.Layer);
        Assert.Equal(wrap, state.WrapMode);
    }

    [Fact]
    public void The_model_less_drop_resource_is_inert()
    {
        var avatar = Animated(AvatarFixture.InertResId);
        var anim = avatar.AnimMgr!;
        anim.PlayAnim("idle", 0f, PlayMode.StopSameLayer);
        Assert.False(anim.IsPlaying("idle"));
        Assert.False(anim.IsContainsAinm("idle"));
        // On the ordinary animated body the same clip is moved to StateLayer; here the setup was
        // skipped.
        Assert.Equal(0, avatar.GetAnimationComponent()!["hit"]!.Layer);
    }

    /// <summary>
    /// A play request made during the pause is dropped, not queued. A missing clip is ignored
    /// before anything is stopped, even with StopAll.
    /// </summary>
    [Fact]
    public void A_pause_refuses_play_until_resumed_and_a_missing_clip_leaves_the_current_one()
    {
        var anim = Animated().AnimMgr!;
        anim.PauseAllAnim();
        anim.PlayAnim("idle", 0f, PlayMode.StopSameLayer);
        Assert.False(anim.IsPlaying("idle"));
        anim.ResumeAllAnim();
        anim.PlayAnim("idle", 0f, PlayMode.StopSameLayer);
        anim.PlayAnim("nothing", 0f, PlayMode.StopAll);
        Assert.True(anim.IsPlaying("idle"));
    }

    [Fact]
    public void Playing_a_clip_already_playing_starts_it_again_and_play_from_a_time_starts_there()
    {
        var avatar = Animated();
        var anim = avatar.AnimMgr!;
        var state = avatar.GetAnimationComponent()!["skill1"]!;
        // The start is a fraction of the clip: 0.6 of 2 s is 1.2 s.
        anim.PlayAnimEx("skill1", 0.6f, 0f, PlayMode.StopAll);
        Assert.Equal(0.6f, state.NormalizedTime, 3);
        anim.PlayAnim("skill1", 0.1f, PlayMode.StopAll);
        Assert.Equal(0f, state.NormalizedTime, 3);
        Assert.True(anim.IsPlaying("skill1"));
    }

    /// <summary>
    /// The value is a time in seconds, despite its name. At 20 degrees over 2 s, 1 gives 10, 5 is
    /// held at the end for 20, and -1 is held at the start for 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f)]
    [InlineData(5f, 20f)]
    [InlineData(-1f, 0f)]
    public void Sampling_poses_the_clip_at_that_time_held_at_its_ends(float progress, float degrees)
    {
        var avatar = Animated();
        var anim = avatar.AnimMgr!;
        anim.PlayAnim("skill1", 0f, PlayMode.StopAll);
        anim.SampleAnim("skill1", progress);
        Assert.Equal(degrees, avatar.GetTransform()!.Find("Spine")!.LocalEulerAngles.X, 2);
    }

    [Fact]
    public void The_idle_and_run_clips_are_followed_through_a_new_name_and_a_clip_added_after_it_was_missing()
    {
        var avatar = Animated();
        var anim = avatar.AnimMgr!;
        var animation = avatar.GetAnimationComponent()!;
        anim.PlayAnim(anim.AnimIdle, 0f, PlayMode.StopSameLayer);
        Assert.True(anim.IsPlaying(anim.AnimIdle));
        // A cutscene gives the model a clip it lacked, under the name the character now idles by.
        anim.AnimIdle = "pose";
        // No clip is called pose yet, so the query must answer false and not fail; a remembered
        // miss must not outlive the AddClip below.
        Assert.False(anim.IsPlaying(anim.AnimIdle));
        animation.AddClip(animation["idle"]!.Clip, "pose");
        anim.PlayAnim(anim.AnimIdle, 0f, PlayMode.StopAll);
        Assert.True(anim.IsPlaying(anim.AnimIdle));
        Assert.False(anim.IsPlaying("idle"));
        anim.SetAnimSpeed(anim.AnimIdle, 2f);
        Assert.Equal(2f, animation["pose"]!.Speed);
    }

    [Fact]
    public void Stopping_the_skill_layer_ends_skill_clips_only()
    {
        var anim = Animated().AnimMgr!;
        // Moves the skill clip off its initial layer 0. Being on a layer apart from idle lets both
        // play together under StopSameLayer and lets one be stopped alone.
        anim.InitAnimState("skill1", RuCharAnimMgr.SkillLayer, WrapMode.Default);
        anim.PlayAnim("idle", 0f, PlayMode.StopSameLayer);
        anim.PlayAnim("skill1", 0f, PlayMode.StopSameLayer);
        anim.StopAllAnim(RuCharAnimMgr.SkillLayer);
        Assert.False(anim.IsPlaying("skill1"));
        Assert.True(anim.IsPlaying("idle"));
    }
}
