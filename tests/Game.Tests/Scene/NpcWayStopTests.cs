/*
 * Checks what happens when a walking NPC arrives at a way point: the point's clip starts with its
 * own layer and speed, the NPC waits out the delay, and then it heads for the next point.
 * WalkingNpc returns an NPC that has already had one Update, and StandAtTarget adds further
 * frames, so the frame counts in the test include that first one.
 */
using Game.Config;
using Game.Level;
using Game.Scene.Entities;
using Game.Tests.Level;

namespace Game.Tests.Scene;

/// <summary>What an NPC walking its way does at a point: its clip once on arrival, then its wait.</summary>
public sealed class NpcWayStopTests : EntityTestBase
{
    /// <summary>
    /// At 0.02 s a frame, a delay of 1 s lasts 50 frames.
    /// </summary>
    private const float Frame = 0.02f;

    private RuEntityNpc WalkingNpc()
    {
        static string Point(int x, string anim, string delay) =>
            $"<way_point pos=\"{x};0;0\" dir=\"0;0;0\" anim=\"{anim}\" anim_layer=\"3\" anim_speed=\"2\" effect=\"0\" eff_time=\"0\" delay_time=\"{delay}\" time=\"1\"/>";
        var way = new RuXmlLevel.WayWrapper();
        way.ParseData(LevelXml.Element("<way id=\"1\" wtt=\"1\">" + Point(0, "hit", "1") + Point(5, "back", "0") + Point(10, "", "0") + "</way>"));
        Assert.Equal(3, way.Points.Count);
        var npc = _game.Prepared(EntityFixture.Npc(way: way), new TestBattle(RuDungeonType.MainCity));
        // This Update both picks the first point and counts as arriving there, since the test
        // finds "hit" playing as soon as the helper returns.
        npc.Update(Frame);
        Assert.NotNull(npc.WayTarget);
        return npc;
    }

    /// <summary>Stands the NPC at the point it heads for, as its path move would, for the given frames.</summary>
    private static void StandAtTarget(RuEntityNpc npc, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The position is set again before each Update, so a path move begun in an earlier
            // frame cannot carry the NPC off its point. A target must exist throughout.
            npc.Trans!.Position = npc.WayTarget!.Pos;
            npc.Update(Frame);
        }
    }

    [Fact]
    public void At_a_point_the_npc_plays_its_clip_once_on_its_layer_and_speed_waits_its_delay_then_leaves_a_point_without_one_at_once()
    {
        var npc = WalkingNpc();
        var anim = npc.CurAvatar!.AnimMgr!;
        var hit = npc.CurAvatar.GetAnimationComponent()!["hit"]!;
        Assert.Equal((true, 3, 2f), (anim.IsPlaying("hit"), hit.Layer, hit.Speed));
        // The clip is stopped by hand, so if waiting at the point started it again, IsPlaying
        // would turn true below.
        anim.StopAnim("hit");
        StandAtTarget(npc, 45);
        Assert.Equal((0f, false), (npc.WayTarget!.Pos.X, anim.IsPlaying("hit")));
        // One frame in WalkingNpc and 45 here make 46. The loop goes on to the change of target,
        // expected at frame 50, with one frame either way for rounding of the summed time.
        int frames = 46;
        for (; npc.WayTarget!.Pos.X == 0f && frames < 60; frames++) StandAtTarget(npc, 1);
        Assert.InRange(frames, 49, 51);
        Assert.Equal(5f, npc.WayTarget.Pos.X);
        // The point at x = 5 has no delay, so a single frame starts "back" and already moves the
        // target on to 10.
        StandAtTarget(npc, 1);
        Assert.Equal((10f, true), (npc.WayTarget!.Pos.X, anim.IsPlaying("back")));
    }
}
