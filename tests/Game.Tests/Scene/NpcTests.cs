/*
 * Drives an NPC entity by hand through ways of points, chat at a point, voice lines, its row's
 * speed and single acts. A test takes an NPC from EntityFixture, usually already prepared in a
 * main-city battle, and calls Update with a chosen number of seconds, so timing follows those
 * numbers and not the clock. Way builds a three-point way from XML, and Walk puts the NPC on its
 * current target and notes when the target changes. Results are read from the NPC, from a
 * recording data module or from the resource manager's requests.
 */
using System.Numerics;
using Game.Core.Town;
using Game.Framework;
using Game.Level;
using Game.Config;
using Game.Scene.Entities;
using Game.Tests.Level;

namespace Game.Tests.Scene;

public sealed class NpcTests : IDisposable
{
    /// <summary>
    /// Registers under the Panel data type, so chat operations sent to that module end up in a list
    /// the test can read.
    /// </summary>
    private sealed class RecordingPanel() : KaDataModule(RuDataType.Panel)
    {
        public readonly List<RuDataPanel.OpShowChatBox> Chats = [];

        public override void OnOperate(KaDataOperate operate)
        {
            if (operate is RuDataPanel.OpShowChatBox chat) Chats.Add(chat);
        }
    }

    private readonly EntityFixture _game = new();
    private readonly TestBattle _battle = new(RuDungeonType.MainCity);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The points lie at x = 0, 5 and 10. The middle one carries a known language key with sct 3
    /// and the last an unknown key, so one walk covers a point without a key, one with text and one
    /// whose key finds nothing.
    /// </summary>
    private static RuXmlLevel.WayWrapper Way(int tweenType)
    {
        static string Point(int x, string extra) =>
            $"<way_point pos=\"{x};0;0\" dir=\"0;0;0\" anim_layer=\"0\" anim_speed=\"1\" effect=\"0\" eff_time=\"0\" delay_time=\"0\" time=\"1\" {extra}/>";
        var way = new RuXmlLevel.WayWrapper();
        way.ParseData(LevelXml.Element($"<way id=\"1\" wtt=\"{tweenType}\">" + Point(0, "") +
            Point(5, $"lk=\"{EntityFixture.WayLanguageKey}\" sct=\"3\"") + Point(10, "lk=\"NoSuchKey\"") + "</way>"));
        return way;
    }

    /// <summary>Stands the NPC at each point it heads for, as its path move would, and lists the points it finishes.</summary>
    private static List<float> Walk(RuEntityNpc npc, int count)
    {
        var reached = new List<float>();
        // The cap of 100 frames ends the loop when the NPC stops advancing; the list then comes
        // back short and the caller's comparison fails instead of hanging.
        for (int frame = 0; frame < 100 && reached.Count < count; frame++)
        {
            // Between passes it stands away from every point, so a pass only starts with its refill.
            npc.Trans!.Position = npc.WayTarget?.Pos ?? new Vector3(-50, 0, 0);
            // Update may replace the target, so it is kept beforehand; a different target
            // afterwards means the kept point is finished.
            var before = npc.WayTarget;
            npc.Update(0.02f);
            if (before is not null && npc.WayTarget != before) reached.Add(before.Pos.X);
        }
        return reached;
    }

    /// <summary>
    /// Type 2 repeats its end points, 0 5 10 then 10 5 0 then 0, because a new pass starts at the
    /// point where the last one ended. Type 1 begins again at 0 after 10.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0f, 5f, 10f, 10f, 5f, 0f, 0f })]
    [InlineData(1, new[] { 0f, 5f, 10f, 0f, 5f, 10f, 0f })]
    public void A_pingpong_way_is_walked_forward_then_backward_and_any_other_way_forward_again(int tweenType, float[] expected)
    {
        var npc = _game.Prepared(EntityFixture.Npc(way: Way(tweenType)), _battle);
        Assert.Equal(expected, Walk(npc, expected.Length));
    }

    [Fact]
    public void An_npc_walks_its_way_by_itself_heading_for_each_point_once_it_has_reached_the_last()
    {
        // Starting at x = -3 puts the first point ahead, so the NPC has to walk to it by its own
        // path move.
        var npc = _game.Prepared(EntityFixture.Npc(way: Way(2)), _battle, new Vector3(-3, 0, 0));
        npc.Update(0.02f);
        Assert.True(npc.MoveMgr.IsInPathMove());
        float farthest = float.MinValue;
        // 70 frames of 0.1 s make 7 s, or up to 21 units at the row's speed of 3. The far end is
        // 13 units away, which leaves room for the 3 units of return asked for below.
        for (int frame = 0; frame < 70; frame++)
        {
            npc.Update(0.1f);
            farthest = MathF.Max(farthest, npc.Trans!.Position.X);
        }
        // A point counts as reached within the square root of 2, so the NPC turns back that far short of the end.
        Assert.InRange(farthest, 10f - MathF.Sqrt(2f), 10f);
        Assert.True(npc.Trans!.Position.X < farthest - 3f);
    }

    [Fact]
    public void A_way_point_with_a_language_key_raises_its_chat_once_and_an_unknown_key_none()
    {
        var panel = new RecordingPanel();
        // The modules are cleared before the recorder is added, so it does not meet another module
        // of the Panel type.
        _game.Game.DataManager.ClearAllData();
        _game.Game.DataManager.AddData(panel);
        var npc = _game.Prepared(EntityFixture.Npc(way: Way(2)), _battle);
        // Three finished points take the NPC past both keys, so the single chat found afterwards
        // also shows that the unknown key raised none.
        Walk(npc, 3);
        var chat = Assert.Single(panel.Chats);
        Assert.Equal((EntityFixture.WayLanguageText, 3f), (chat.Text, chat.LifeTime));
    }

    [Fact]
    public void Voice_lines_keep_3_s_apart_follow_each_other_and_start_anywhere_after_a_minute()
    {
        var npc = _game.Prepared(EntityFixture.Npc(), _battle);
        var requests = _game.Game.ResManager.Requests;
        // A voice line counts as played once its name is among the resource requests, so this
        // counts different lines and would not show a repeat.
        List<string> Played() => EntityFixture.NpcVoices.Where(requests.ContainsKey).ToList();
        // The gap also holds right after preparation: nothing plays until more than 3 s have been
        // passed to Update.
        npc.PlayVoice();
        Assert.Empty(Played());
        npc.Update(3.1f);
        npc.PlayVoice();
        var first = Assert.Single(Played());
        // One second after the first line is inside the gap, so the next call is dropped; a
        // further 3.1 s then opens it.
        npc.Update(1f);
        npc.PlayVoice();
        Assert.Single(Played());
        npc.Update(3.1f);
        npc.PlayVoice();
        // The first line may be any of the list, so its follower is worked out from it, and the
        // remainder wraps the last index back to 0.
        int next = (Array.IndexOf(EntityFixture.NpcVoices, first) + 1) % EntityFixture.NpcVoices.Length;
        Assert.Equal(2, Played().Count);
        Assert.Contains(EntityFixture.NpcVoices[next], Played());
    }

    [Fact]
    public void An_npc_takes_its_speed_from_its_row_and_idles_on_its_own_clip()
    {
        var npc = _game.Prepared(EntityFixture.Npc(), _battle);
        Assert.Equal((3f, false), (npc.MoveSpeed, npc.IsNeedMoveOnTheWay));
        Assert.True(npc.CurAvatar!.AnimMgr!.IsPlaying("idle"));
    }
    // "hit" is a clip of the fixture's body.
    [Theory]
    [InlineData(EntityFixture.EffectId, "hit", true, 1, true)]
    [InlineData(0, "", true, 0, false)]
    [InlineData(EntityFixture.EffectId, "hit", false, 0, false)]
    public void An_act_plays_its_clip_and_hangs_its_effect_only_on_a_prepared_model(int effectId, string clip, bool prepared, int effects, bool plays)
    {
        var npc = prepared ? _game.Prepared(EntityFixture.Npc(), _battle) : EntityFixture.Npc();
        npc.SetAct(effectId, clip);
        // An unprepared NPC may have no skill manager or avatar yet; a null on the way reads as no
        // effects and no clip playing.
        Assert.Equal(effects, npc.SkillMgr?.BodyEffectCount ?? 0);
        Assert.Equal(plays, npc.CurAvatar?.AnimMgr?.IsPlaying("hit") ?? false);
    }

    [Fact]
    public void An_npc_on_a_way_without_points_stands()
    {
        var way = new RuXmlLevel.WayWrapper();
        way.ParseData(LevelXml.Element("<way id=\"1\" wtt=\"1\"></way>"));
        var npc = _game.Prepared(EntityFixture.Npc(way: way), _battle, new Vector3(3, 0, 0));
        // Several frames are run so that a late refill of the empty way would still show as a
        // target, a path move or a changed position.
        for (int i = 0; i < 5; i++) npc.Update(0.02f);
        Assert.Null(npc.WayTarget);
        Assert.False(npc.MoveMgr.IsInPathMove());
        Assert.Equal(new Vector3(3, 0, 0), npc.Trans!.Position);
    }
}
