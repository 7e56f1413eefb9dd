/*
 * Follows a monster from birth to burial: where it waits, how it is lit, how it walks in, how it
 * dies and what its body does afterwards. Definitions are parsed from level XML, the fixture
 * prepares the entity in a battle, and messages such as PK_BC_CharSimulate and PK_BC_CharDead
 * start each phase. Phases that take time advance only through explicit monster.Update calls, so
 * the step lengths and loop counts in the tests are the clock. A pet's remaining time and its
 * hiding during a pause are covered as well.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Config;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Behaviours;
using Game.Scene.Effects;
using Game.Scene.Entities;
using Game.Tests.Level;

namespace Game.Tests.Scene;

public sealed class MonsterTests : EntityTestBase
{
    /// <summary>
    /// The flag becomes the bfm attribute: 1 lets the monster be born at its given spot with the
    /// clip "hit", 0 makes it wait at ParkedPosition until it is told to simulate.
    /// </summary>
    private static RuXmlLevel.MonsterWrapper Definition(bool isBornFromModel)
    {
        var definition = new RuXmlLevel.MonsterWrapper();
        var element = LevelXml.Element($"<monster simu_id=\"1\" mon_id=\"2\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" bfm=\"{(isBornFromModel ? 1 : 0)}\" ma=\"hit\" mal=\"0\"/>");
        definition.ParseClientData(element);
        definition.ParseServerData(element);
        return definition;
    }

    /// <summary>
    /// Uses a definition born from the model, so the monster stands at the given spot and not at
    /// the parked one. A test that puts a second monster into the battle has to pass another id
    /// than 7.
    /// </summary>
    private RuEntityMonster Prepared(int monsterId = EntityFixture.GeneralMonsterId, Vector3 born = default, int id = 7) =>
        _game.Prepared(EntityFixture.Monster(id, monsterId, Definition(true)), _battle, born);

    [Fact]
    public void A_monster_not_born_from_its_model_waits_out_of_sight_and_one_born_from_it_plays_its_model_clip()
    {
        // The born spot (1, 0, 1) is given but not used yet: without birth from the model the
        // monster goes to ParkedPosition. The simulate message then sets IsHadSimulated and starts
        // "born1", without any Update in between.
        var parked = _game.Prepared(EntityFixture.Monster(7, definition: Definition(false)), _battle, new Vector3(1, 0, 1));
        Assert.Equal(RuEntityMonster.ParkedPosition, parked.Trans!.Position);
        Assert.False(parked.IsHadSimulated);
        parked.HandleMessage(new PK_BC_CharSimulate());
        Assert.True(parked.IsHadSimulated);
        Assert.True(parked.CurAvatar!.AnimMgr!.IsPlaying("born1"));

        var fromModel = Prepared(id: 8, born: new Vector3(1, 0, 1));
        Assert.Equal(new Vector3(1, 0, 1), fromModel.Trans!.Position);
        Assert.True(fromModel.CurAvatar!.AnimMgr!.IsPlaying("hit"));
        Assert.Equal((1f, true), (fromModel.Trans.LocalScale.X, fromModel.GameObj!.GetComponent<BoxCollider>()!.IsTrigger));
    }

    [Theory]
    [InlineData(EntityFixture.GeneralMonsterId, "NORIM")]
    [InlineData(EntityFixture.BlueEliteMonsterId, "BLUE")]
    [InlineData(EntityFixture.YellowEliteMonsterId, "YELLOW")]
    public void The_rim_colour_follows_the_elite_kind(int monsterId, string keyword)
    {
        var monster = Prepared(monsterId);
        // The rim colour is a shader keyword on the body's material, reached through the flash
        // component that holds the materials.
        var flasher = monster.CurAvatar!.GetTransform()!.GameObject.GetComponent<RuBhvFlashColor>()!;
        Assert.True(flasher.Materials[0].IsKeywordEnabled(keyword));
    }

    [Theory]
    [InlineData(RuDeathStyle.General, EntityFixture.GeneralMonsterId, "dead1", EntityFixture.EffectId, null, true)]
    [InlineData(RuDeathStyle.FlyDead, EntityFixture.GeneralMonsterId, "dead2", 0, null, true)]
    [InlineData(RuDeathStyle.BombDead, EntityFixture.GeneralMonsterId, null, EntityFixture.EffectId, "Sounds/Bomb", false)]
    [InlineData(RuDeathStyle.BombDead, EntityFixture.NoBombMonsterId, "dead1", EntityFixture.EffectId, null, true)]
    [InlineData(RuDeathStyle.FrozenDead, EntityFixture.GeneralMonsterId, null, RuEntityMonster.FrozenDeadEffect, "Sounds/Frozen", false)]
    [InlineData(RuDeathStyle.FrozenDead, EntityFixture.BlueEliteMonsterId, "dead1", EntityFixture.EffectId, null, true)]
    [InlineData((RuDeathStyle)7, EntityFixture.GeneralMonsterId, null, 0, null, true)]
    public void The_death_style_picks_the_clip_effect_sound_and_hiding(RuDeathStyle style, int monsterId, string? clip, int effectId,
        string? sound, bool isVisible)
    {
        var monster = Prepared(monsterId);
        // No entity has id 99, so the killer cannot be found and the monster does not turn. The
        // style alone decides what is checked below.
        monster.HandleMessage(new PK_BC_CharDead { DeathStyle = style, SourceEntityId = 99 });
        var anim = monster.CurAvatar!.AnimMgr!;
        // SingleOrDefault throws if both clips play, so this also proves that at most one death
        // clip runs. A null clip means that neither does, as when the body bursts or freezes.
        Assert.Equal(clip, new[] { "dead1", "dead2" }.SingleOrDefault(anim.IsPlaying));
        // An effect id of 0 in the cases stands for no effect at all. The no-bomb monster and the
        // blue elite fall back to the general death: "dead1", the ordinary effect and a visible
        // body. The unknown style 7 plays and spawns nothing, yet leaves the body visible.
        Assert.Equal(effectId == 0 ? [] : new[] { effectId }, RuSceneEffectMgr.PublicEffects.Select(e => e.ResId));
        Assert.Equal(sound, new[] { "Sounds/Bomb", "Sounds/Frozen" }.SingleOrDefault(_game.Game.ResManager.Requests.ContainsKey));
        Assert.Equal(isVisible, monster.VisibleByDead);
    }

    [Theory]
    [InlineData(-1, 0f, 0f, 0f)]
    [InlineData(99, 5f, 0f, 0f)]
    [InlineData(8, 0f, 0f, 0f)]
    [InlineData(8, 5f, 0f, 90f)]
    public void A_dying_monster_turns_to_a_killer_that_is_another_entity_elsewhere(int killerOffset, float killerX, float killerZ, float yaw)
    {
        // killerOffset is used as an entity id, and a negative value stands for the dying monster
        // itself. Id 99 is in no battle, and id 8 at the origin shares the victim's spot and so
        // gives no direction. Only id 8 at x = 5 turns it, to a yaw of 90, which faces along +X.
        var monster = Prepared();
        if (killerOffset == 8) _game.Prepared(EntityFixture.Monster(8), _battle, new Vector3(killerX, 0, killerZ));
        int killerId = killerOffset < 0 ? monster.EntityID : killerOffset;
        monster.HandleMessage(new PK_BC_CharDead { SourceEntityId = killerId });
        Assert.Equal(yaw, monster.Trans!.EulerAngles.Y, 1);
    }

    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(-5f, 0f)]
    public void A_pet_never_has_less_than_no_time_left(float remaining, float expected)
    {
        var pet = new RuEntityPet(10, RuEntityType.Pet, RuCampType.Bright, RuCharJob.None, EntityFixture.GeneralMonsterId, 5, remaining, false);
        // A remaining time of -5 is raised to 0, while 30 is kept. The comparison rounds to whole
        // units.
        Assert.Equal(expected, pet.RemainingTime, 0);
        _game.Prepared(pet, _battle);
        pet.HandleMessage(new PK_BC_BattlePause { IsPause = true });
        Assert.False(pet.VisibleByPause);
        pet.HandleMessage(new PK_BC_BattlePause { IsPause = false });
        Assert.True(pet.VisibleByPause);
    }

    [Theory]
    [InlineData(true, EntityFixture.GeneralMonsterId, true)]
    [InlineData(false, EntityFixture.GeneralMonsterId, false)]
    [InlineData(true, EntityFixture.BossMonsterId, false)]
    public void A_dead_body_on_a_ledge_falls_only_in_a_local_battle_and_not_for_a_boss_then_sinks_after_lying_still(
        bool isLocal, int monsterId, bool isFalling)
    {
        var ground = new GameObject("Ground") { Layer = KaLayers.TerrainLand };
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        // The box is 1 high and centred at -0.5, so its top lies at height 0. The monster starts
        // at height 3, well above it.
        ground.AddComponent<BoxCollider>().Size = new Vector3(20, 1, 20);
        var monster = EntityFixture.Monster(7, monsterId, Definition(true));
        Game.Scene.Battle.RuBattleBase battle = isLocal ? new TestLocalBattle() : _battle;
        monster.Init(battle, EntityFixture.BodyId, new Vector3(0, 3, 0), Vector3.Zero);
        _game.StepUntil(() => monster.IsPrepare);
        monster.HandleMessage(new PK_BC_CharDead());
        monster.Update(0.02f);
        Assert.NotNull(monster.DeadProcess);
        // The death clip lowers the hip a little, which starts the fall.
        monster.Trans!.Position -= new Vector3(0, 0.01f, 0);
        // 60 steps of 0.02 make 1.2 s, enough for the whole fall. A body that may fall ends at
        // GroundOffset; the others stay at 3 - 0.01 = 2.99. Either way the state is OnGround, so a
        // body left hanging counts as lying too.
        for (int i = 0; i < 60; i++) monster.Update(0.02f);
        Assert.Equal(isFalling ? RuDeadProcess.GroundOffset : 2.99f, monster.Trans.Position.Y, 3);
        Assert.Equal(RuDeadProcess.BodyState.OnGround, monster.DeadProcess.State);
        // Another 2 s of lying still takes the body into the sinking state.
        for (int i = 0; i < 100; i++) monster.Update(0.02f);
        Assert.Equal(RuDeadProcess.BodyState.SinkInGround, monster.DeadProcess.State);
        float y = monster.Trans.Position.Y;
        monster.Update(0.1f);
        // Sinking runs at 2 units a second: a step of 0.1 s lowers the body by 0.2.
        Assert.Equal(y - 0.2f, monster.Trans.Position.Y, 3);
    }

    // A point with no walking time is a corner, not a stop: the walk goes straight on to the next point.
    [Fact]
    public void An_entrance_passes_a_point_without_walking_time_at_once_and_lands_on_the_last_point()
    {
        // The points are made by replacing text in LevelXml.WayPoint. Replace changes nothing when
        // the text is not found, so these strings have to match the wording of that constant.
        var corner = LevelXml.WayPoint.Replace("delay_time=\"1\" time=\"2\"", "delay_time=\"0\" time=\"0\"");
        // The last point moves to (7, 0, 7) and loses its delay but keeps its walking time of 2.
        // Four steps of 0.01 s would never cover that, so landing shows that the time of the last
        // point is not walked.
        var last = LevelXml.WayPoint.Replace("1;0;2", "7;0;7").Replace("delay_time=\"1\"", "delay_time=\"0\"");
        var definition = new RuXmlLevel.MonsterWrapper();
        var element = LevelXml.Element($"<monster simu_id=\"1\" mon_id=\"2\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" bfm=\"1\" ma=\"hit\" mal=\"0\">{corner}{last}</monster>");
        definition.ParseClientData(element);
        definition.ParseServerData(element);
        var monster = _game.Prepared(EntityFixture.Monster(9, EntityFixture.GeneralMonsterId, definition), _battle);
        monster.HandleMessage(new PK_BC_CharSimulate());
        Assert.True(monster.IsSimulate);
        // Placed and served, passed, the last point served, landed.
        for (int i = 0; i < 4; i++) monster.Update(0.01f);
        Assert.False(monster.IsSimulate);
        Assert.True(monster.IsHadSimulated);
        Assert.Equal((7f, 7f), (monster.Trans!.Position.X, monster.Trans.Position.Z));
    }

    [Fact]
    public void An_entrance_of_one_point_waits_its_delay_on_the_point_and_lands_there()
    {
        var definition = new RuXmlLevel.MonsterWrapper();
        var element = LevelXml.Element($"<monster simu_id=\"1\" mon_id=\"2\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" bfm=\"1\" ma=\"hit\" mal=\"0\">{LevelXml.WayPoint}</monster>");
        definition.ParseClientData(element);
        definition.ParseServerData(element);
        var monster = _game.Prepared(EntityFixture.Monster(9, EntityFixture.GeneralMonsterId, definition), _battle);
        monster.HandleMessage(new PK_BC_CharSimulate());
        // The point has a delay of 1 s. Nine steps of 0.1 s reach 0.9 s, so the monster must still
        // be simulating, and it stands on the point at (1, 2) from the first step on.
        for (int i = 0; i < 9; i++)
        {
            monster.Update(0.1f);
            Assert.True(monster.IsSimulate);
            Assert.Equal((1f, 2f), (monster.Trans!.Position.X, monster.Trans.Position.Z));
        }
        // Four more steps reach 1.3 s. The margin past 1 s keeps the result from hanging on float
        // rounding or on the exact frame in which the landing happens.
        for (int i = 0; i < 4; i++) monster.Update(0.1f);
        Assert.False(monster.IsSimulate);
        Assert.Equal((1f, 2f), (monster.Trans!.Position.X, monster.Trans.Position.Z));
    }
}
