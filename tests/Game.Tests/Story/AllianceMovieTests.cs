/*
 * Plays the alliance movie event through RuBhvSceneEventMgr and checks who performs, who is hidden
 * and when the event reports its end. The constructor sets up the battle, its entities and a
 * listener that gathers finished event ids in _finished; Play builds the marks and starts the
 * event, and Run feeds it time in ticks of 0.1 s. The movie works on copies under the marks while
 * the real models are made invisible, so the tests look at movie.Players and Models separately.
 */
using Engine;
using Engine.Animation;
using Game.Config;
using Game.Features.Dungeon;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Story;
using Game.Story.SceneEvents;
using Game.Tests.Scene;
using Game.VirtualServer;

namespace Game.Tests.Story;

/// <summary>
/// The sworn-alliance movie over a battle of the hero (entity 5), two other players (3 and 8) and the hero's partner,
/// each player of a body with a weapon in each hand and the movie's clips, on a scene group of marks.
/// </summary>
public sealed class AllianceMovieTests : IDisposable
{
    private const int MarksGroup = 9;

    private readonly EntityFixture _game = new();
    private readonly TestBattle _battle = new(RuDungeonType.Alliance);
    private readonly RuBhvSceneEventMgr _mgr;
    private readonly List<int> _finished = new();
    private readonly RuEntityPlayer _hero, _early, _late;
    private readonly RuEntityPartner _partner;

    public AllianceMovieTests()
    {
        _mgr = new GameObject("SceneEvent").AddComponent<RuBhvSceneEventMgr>();
        // The battle data is added only when the fixture has none yet. The map id set below has to
        // be the alliance one, or the movie ends at once.
        if (_game.Game.DataManager.Get<RuDataBattle>() is not { } data) _game.Game.DataManager.AddData(data = new RuDataBattle());
        data.Battle = _battle;
        _game.Game.DataManager.Get<RuDataBattleCenter>()!.BattleConfigID = EntityFixture.AllianceMapId;
        _game.Game.DataManager.AddListener<RuDataBattle>(e =>
        {
            if (e is RuBattleBase.EventOnSceneEventFinish f) _finished.Add(f.EventGUID);
        });
        // Entities are added as 8, 40, 3, 5, out of id order, so a cast sorted by id cannot come
        // from the order of adding.
        _late = Player(8);
        _partner = _game.Prepared(new RuEntityPartner(40, RuEntityType.Partner, RuCampType.Bright, RuCharJob.None, EntityFixture.PartnerId,
            RuPartnerRealm.White, 5, 1, 1), _battle);
        _early = Player(3);
        // The last player added is the battle's hero.
        _hero = Player(5);
    }

    public void Dispose() => _game.Dispose();

    private RuEntityPlayer Player(int id) => _game.Prepared(new RuEntityPlayer(id, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage,
        new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = id }), _battle, bodyId: EntityFixture.PerformerBodyId);

    private IEnumerable<RuEntityObject> Models => [_hero, _early, _late, _partner];

    private PlayAllianceMovieEvent Play(int marks)
    {
        var stands = Enumerable.Range(0, marks).Select(i => new GameObject("Mark" + i)).ToArray();
        _mgr.Objs = [new RuBhvSceneEventMgr.SceneObject(MarksGroup, stands)];
        // The event's last number names the marks group, which has to be in Objs when the event
        // plays. NewEvent(2) gives the id that StopEvent and _finished use.
        var movie = (PlayAllianceMovieEvent)RuSceneEventWrapper.Create($"10007;1;0;{MarksGroup}")!.NewEvent(2);
        movie.Mgr = _mgr;
        _mgr.PlaySceneEvent(movie);
        return movie;
    }

    private void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.1f) _mgr.Tick(0.1f);
    }

    private static Animation Anim(GameObject copy) => copy.GetComponent<Animation>()!;

    /// <summary>
    /// With two marks the lowest ids, 3 and 5, perform and 8 goes without; with four, the three
    /// players perform and one mark stays empty. The partner gets no mark in either case but is
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 3, 5 })]
    [InlineData(4, new[] { 3, 5, 8 })]
    public void The_performers_stand_on_the_marks_by_entity_id_unarmed_and_bowing_while_the_models_hide(int marks, int[] performers)
    {
        var movie = Play(marks);
        Assert.Equal(performers.Select(id => _battle.GetEntity(id)!.CurAvatar!.GetTransform()!.Name),
            movie.Players.Select(p => p.Name));
        Assert.Equal(Enumerable.Range(0, performers.Length).Select(i => "Mark" + i), movie.Players.Select(p => p.Transform.Parent!.Name));
        Assert.All(movie.Players, copy =>
        {
            Assert.True(Anim(copy).IsPlaying(PlayAllianceMovieEvent.BowClip));
            Assert.Equal(1, Anim(copy)[PlayAllianceMovieEvent.BowClip]!.Layer);
            Assert.False(copy.Transform.Find("LeftHand")!.GameObject.ActiveSelf);
            Assert.False(copy.Transform.Find("RightHand")!.GameObject.ActiveSelf);
        });
        // Weapons are hidden on the copies alone; the hero's own model keeps its hand active.
        Assert.True(_hero.CurAvatar!.GetTransform()!.Find("LeftHand")!.GameObject.ActiveSelf);
        // A player left without a mark stays as he is.
        Assert.Equal([.. performers, _partner.EntityID], Models.Where(m => !m.CurAvatar!.Visible).Select(m => m.EntityID).Order());
        Assert.Empty(_finished);
    }

    [Fact]
    public void The_copies_bow_three_times_three_seconds_apart_and_the_models_come_back_after_the_third()
    {
        var movie = Play(3);
        // Showing the hero in the middle of the movie does not last: the next ticks hide him
        // again.
        _hero.CurAvatar!.Visible = true;
        Run(0.2f);
        Assert.False(_hero.CurAvatar.Visible);
        // Time adds up to about 3.4, 6.7 and 10.1 s, each somewhat past a multiple of three, so
        // the round reads 2, then 3, and the event finishes after the third bow.
        Run(3.2f);
        Assert.Equal(2, movie.PlayRound);
        Run(3.3f);
        Assert.Equal(3, movie.PlayRound);
        Assert.Empty(_finished);
        Run(3.4f);
        Assert.Equal([2], _finished);
        Run(0.2f);
        Assert.All(Models, m => Assert.True(m.CurAvatar!.Visible));
        Assert.All(movie.Players, copy => Assert.False(copy.ActiveSelf));
    }

    [Fact]
    public void A_stopped_movie_brings_the_models_back_and_finishes_once()
    {
        var movie = Play(3);
        _mgr.StopEvent(2);
        _mgr.StopEvent(2);
        // The event finishes within StopEvent itself, before any tick, and the second stop reports
        // nothing more. Models and copies are checked two ticks later.
        Assert.Equal([2], _finished);
        Run(0.2f);
        Assert.All(Models, m => Assert.True(m.CurAvatar!.Visible));
        Assert.All(movie.Players, copy => Assert.False(copy.ActiveSelf));
    }

    [Theory]
    [InlineData(EntityFixture.WildsMapId, MarksGroup)]
    [InlineData(EntityFixture.AllianceMapId, 99)]
    public void Outside_an_alliance_map_or_without_its_marks_the_movie_finishes_at_once_touching_no_model(int map, int group)
    {
        // Play is not used, because in the second case the event names a group that Objs lacks.
        // The end is reported while PlaySceneEvent runs, with no Tick.
        _game.Game.DataManager.Get<RuDataBattleCenter>()!.BattleConfigID = map;
        _mgr.Objs = [new RuBhvSceneEventMgr.SceneObject(MarksGroup, [new GameObject("Mark")])];
        var movie = (PlayAllianceMovieEvent)RuSceneEventWrapper.Create($"10007;1;0;{group}")!.NewEvent(2);
        movie.Mgr = _mgr;
        _mgr.PlaySceneEvent(movie);
        Assert.Equal([2], _finished);
        Assert.Empty(movie.Players);
        Assert.All(Models, m => Assert.True(m.CurAvatar!.Visible));
    }
}
