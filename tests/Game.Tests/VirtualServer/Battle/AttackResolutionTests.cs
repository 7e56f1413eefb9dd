/*
 * Runs whole blows through VSCharInfoMgr in a test room and checks the messages sent, the HP lost,
 * and the combo and damage totals. Fighters come from the room with round numbers, 100 damage and
 * 1000 HP unless a test says otherwise, so expected damage can be worked out by hand. A test
 * adjusts BaseProperty, recalculates, strikes and then drains the room's messages. Landed damage
 * carries a random spread and perhaps a critical factor, so most amounts are compared as ranges.
 * Passive hooks are observed by swapping in a recording manager.
 */
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Battle;

public sealed class AttackResolutionTests : ServerRoomTest
{
    /// <summary>
    /// A fixed seed makes hits, criticals, blocks and spread repeat from run to run. Adding or
    /// removing a roll shifts the later ones.
    /// </summary>
    public AttackResolutionTests() => Room.Rolls = new KaRandom(7);

    private T Fighter<T>(T character, double damage = 100, double maxHp = 1000) where T : VSEntityCharacter =>
        Room.Fighter(character, damage, maxHp);

    private VSEntityPlayer Player(long guid = 5) => Room.FightingPlayer(guid);

    private VSEntityMonster Monster(int monsterId = ServerRoom.General) => Room.FightingMonster(monsterId);

    /// <summary>
    /// Call it after editing BaseProperty, so that the working values used in a fight are rebuilt
    /// from the edited ones.
    /// </summary>
    private static void Recalc(VSEntityCharacter c) => c.InfoMgr.RecalculateProperty(true);

    /// <summary>
    /// Empties the room's message queue and expects exactly one hurt message, so it fails when the
    /// blow misses, is refused or is stopped by a passive. Earlier unread messages are lost to the
    /// caller.
    /// </summary>
    private PK_BC_CharHurt Strike(VSEntityCharacter target, VSEntityCharacter source, RuDamageType type = RuDamageType.Physic,
        RuHurtReason reason = RuHurtReason.Skill, int configId = 0, double percent = 100)
    {
        VSCharInfoMgr.ProcessAttack(target, source, reason, true, type, percent, configId, 0);
        return Assert.Single(Room.Drain().OfType<PK_BC_CharHurt>());
    }

    /// <summary>The damage of a blow divided by its rolled spread and its critical factor: 0.95 to 1.05 times the rest.</summary>
    private static void AssertAbout(double expected, PK_BC_CharHurt hurt, double critFactor = 1.2)
    {
        // Dividing out the critical factor makes one range serve both outcomes. The default 1.2 is
        // the lower bound of the factor, which holds for fighters without much critical rating.
        double d = hurt.IsCrit ? hurt.Damage / critFactor : hurt.Damage;
        Assert.InRange(d, expected * 0.95 - 1e-6, expected * 1.05 + 1e-6);
    }

    [Fact]
    public void A_landed_blow_reports_the_hit_then_hurts_and_counts_for_the_player()
    {
        var player = Player();
        var monster = Monster();
        VSCharInfoMgr.ProcessAttack(monster, player, RuHurtReason.Skill, true, RuDamageType.Physic, 100, 0, 0);
        var sent = Room.Drain();
        // The hit hands the player its first target, which its client hears of.
        Assert.Equal([RuNetMsgType.BC_PlayerConfirmTarget, RuNetMsgType.BC_AttackResult, RuNetMsgType.BC_CharChangeHp, RuNetMsgType.BC_CharHurt],
            sent.Select(m => (RuNetMsgType)m.MsgType));
        Assert.Equal((byte)RuAttackResult.BeHit, Assert.IsType<PK_BC_AttackResult>(sent[1]).Result);
        var hurt = Assert.IsType<PK_BC_CharHurt>(sent[3]);
        AssertAbout(100, hurt);
        Assert.Equal((monster.EntityID, player.EntityID, (byte)RuCharJob.Monk), (hurt.EntityId, hurt.MurderId, hurt.MurderJob));
        Assert.Equal(1000 - hurt.Damage, monster.InfoMgr.CurHP, 6);
        // The combo is booked under the player's guid, 5, while the total pairs that guid with the
        // monster's entity id.
        Assert.Equal([5L], Room.Combos);
        Assert.Equal([(5L, monster.EntityID, hurt.Damage)], Room.DamageTotals);
    }

    [Fact]
    public void A_god_is_immune_without_events_and_a_breakable_item_breaks_at_once()
    {
        var player = Player();
        var god = Monster();
        god.InfoMgr.State.SetState(RuCharState.God, true);
        // The watcher must be in place before the blow: its empty list shows that immunity returns
        // before the miss and hurt hooks.
        var watcher = new WatchingPassives(god);
        god.PassiveMgr = watcher;
        VSCharInfoMgr.ProcessAttack(god, player, RuHurtReason.Skill, true, RuDamageType.Physic, 100, 0, 0);
        var immune = Assert.IsType<PK_BC_AttackResult>(Assert.Single(Room.Drain()));
        Assert.Equal((byte)RuAttackResult.Immune, immune.Result);
        Assert.Empty(watcher.Events);

        var item = Fighter(new VSEntityCharacter(Room.NewEntityId(), RuEntityType.BreakableItem, RuCampType.Dark));
        // The huge miss rate shows that a breakable item does not get a chance to dodge. Its only
        // message is the death, with no attack result or hurt.
        item.InfoMgr.BaseProperty.MissRate = 1000;
        Recalc(item);
        VSCharInfoMgr.ProcessAttack(item, player, RuHurtReason.Skill, true, RuDamageType.Physic, 100, 0, 0);
        Assert.True(item.InfoMgr.IsDead);
        Assert.Equal([RuNetMsgType.BC_CharDead], Room.SentTypes());
    }

    [Fact]
    public void A_miss_tells_the_defender_and_the_clients_and_hurts_nobody()
    {
        var player = Player();
        // Both changes are needed for a certain miss. A hit rate above what the miss rate leaves
        // would win, so it is set to 0 while a miss rate of 100 leaves nothing.
        player.InfoMgr.BaseProperty.HitRate = 0;
        Recalc(player);
        var monster = Monster();
        monster.InfoMgr.BaseProperty.MissRate = 100;
        Recalc(monster);
        var watcher = new WatchingPassives(monster);
        monster.PassiveMgr = watcher;
        VSCharInfoMgr.ProcessAttack(monster, player, RuHurtReason.Skill, true, RuDamageType.Physic, 100, 0, 0);
        Assert.Equal((byte)RuAttackResult.Miss, Assert.IsType<PK_BC_AttackResult>(Assert.Single(Room.Drain())).Result);
        Assert.Equal(["Miss"], watcher.Events);
        Assert.Equal(1000, monster.InfoMgr.CurHP);
    }

    [Fact]
    public void Armour_leaves_the_least_damage_against_a_monster_and_a_tenth_between_players()
    {
        var attacker = Player(5);
        var monster = Monster();
        var other = Player(6);
        foreach (var target in new VSEntityCharacter[] { monster, other })
        {
            // Armour of 5000 far exceeds the 100 damage. The armour floor against a monster is 0,
            // yet the blow reports exactly 1; against a player a tenth, 10, remains and still gets
            // the spread.
            target.InfoMgr.BaseProperty.ARM = 5000;
            Recalc(target);
        }
        Assert.Equal(1, Strike(monster, attacker).Damage);
        AssertAbout(10, Strike(other, attacker));
    }

    [Fact]
    public void Element_bonus_resistance_promotion_and_elite_factors_multiply_the_blow()
    {
        var attacker = Player();
        attacker.InfoMgr.BaseProperty.FireDamageBonus = 50;
        attacker.InfoMgr.BaseProperty.IncreaseDamageForElite = 100;
        Recalc(attacker);
        var monster = Monster();
        monster.InfoMgr.BaseProperty.FireResistance = 100;
        Recalc(monster);
        // 100 damage with a 50 percent fire bonus is 150, and the resistance halves it to 75. The
        // elite bonus stays out because this monster is not an elite.
        AssertAbout(150 * 0.5, Strike(monster, attacker, RuDamageType.Fire));

        // The promotion is stored under 1001 but takes effect for skill 1002, doubling 100 to 200.
        // The elite blow after it passes no skill id, so its 200 comes from the elite bonus alone.
        attacker.PromoteMgr.AddSkillBasePromote(1001, 100);
        AssertAbout(200, Strike(monster, attacker, configId: 1002));
        AssertAbout(200, Strike(Monster(ServerRoom.BlueElite), attacker));
    }

    [Fact]
    public void A_damage_type_outside_the_elements_is_logged_and_the_blow_still_lands_without_bonus()
    {
        var attacker = Player();
        var monster = Monster();
        // If the unknown type were treated as physical, this resistance would cut the blow. About
        // 100 shows that neither bonus nor resistance is applied.
        monster.InfoMgr.BaseProperty.PhyiscResistance = 100;
        Recalc(monster);
        AssertAbout(100, Strike(monster, attacker, RuDamageType.None));
        Assert.True(Room.Log.Has("Should never get here. 0"));
    }

    [Fact]
    public void A_blow_by_maximum_hp_takes_its_share_without_a_critical_hit()
    {
        var monster = Monster();
        // 10 percent of 1000 maximum HP is exactly 100, so neither the spread nor the attacker's
        // damage enters.
        VSCharInfoMgr.ProcessAttackEx(monster, Player(), RuHurtReason.Trap, true, RuDamageType.Physic, 10, 1, 0);
        var hurt = Assert.Single(Room.Drain().OfType<PK_BC_CharHurt>());
        Assert.Equal((100.0, false), (hurt.Damage, hurt.IsCrit));
    }

    [Fact]
    public void Block_ten_stops_about_one_blow_in_ten_and_comes_after_the_hit()
    {
        var attacker = Player();
        var monster = Monster();
        monster.InfoMgr.BaseProperty.BlockChance = 10;
        monster.InfoMgr.BaseProperty.BlockAmount = 1000;
        // The HP pool has to outlast 3000 blows of roughly 100, or the monster would die partway
        // and the count would be wrong.
        monster.InfoMgr.BaseProperty.MaxHP = 1e9;
        monster.InfoMgr.Reset(true);
        int blocks = 0;
        const int blows = 3000;
        for (var i = 0; i < blows; i++)
        {
            VSCharInfoMgr.ProcessAttack(monster, attacker, RuHurtReason.Skill, true, RuDamageType.Physic, 100, 0, 0);
            var results = Room.Drain().OfType<PK_BC_AttackResult>().Select(r => (RuAttackResult)r.Result).ToList();
            // A single result means the blow was not blocked. A block adds a second result after
            // BeHit.
            if (results.Count == 1) continue;
            Assert.Equal([RuAttackResult.BeHit, RuAttackResult.Block], results);
            blocks++;
        }
        // A chance of 0.1 predicts 300 blocks in 3000 blows; 240 to 360 are accepted.
        Assert.InRange(blocks, blows * 0.08, blows * 0.12);
    }

    [Fact]
    public void A_passive_save_from_a_fatal_blow_hurts_nothing_and_counts_no_combo()
    {
        var attacker = Player();
        // With 10 HP a blow of about 100 is fatal, which is what makes the saving hook run. The
        // hit is still announced, but no HP change or hurt follows.
        var monster = Room.FightingMonster(maxHp: 10);
        monster.PassiveMgr = new WatchingPassives(monster) { Saves = true };
        VSCharInfoMgr.ProcessAttack(monster, attacker, RuHurtReason.Skill, true, RuDamageType.Physic, 100, 0, 0);
        Assert.Equal([RuNetMsgType.BC_PlayerConfirmTarget, RuNetMsgType.BC_AttackResult], Room.SentTypes());
        Assert.Equal(10, monster.InfoMgr.CurHP);
        Assert.Empty(Room.Combos);

        // The same blow with ordinary passives kills, so it was the hook that saved the monster.
        monster.PassiveMgr = new VSCharPassiveMgr(monster);
        Strike(monster, attacker);
        Assert.True(monster.InfoMgr.IsDead);
    }

    [Fact]
    public void Buff_damage_and_a_pets_damage_count_for_the_total_but_not_the_combo()
    {
        var player = Player(8);
        var monster = Monster();
        var buffHurt = Strike(monster, player, reason: RuHurtReason.Buff);
        player.OnPetBorn(3001, 1, 10, 1, default, default);
        var pet = player.Pets[0];
        // A newborn pet is given attack values of its own so that its blow lands and hurts.
        pet.InfoMgr.BaseProperty.Damage = 100;
        pet.InfoMgr.BaseProperty.HitRate = 100;
        pet.InfoMgr.CharJob = RuCharJob.Monk;
        Recalc(pet);
        // Drops the messages from the pet's birth before the next strike.
        Room.Drain();
        var petHurt = Strike(monster, pet);
        Assert.Empty(Room.Combos);
        // The pet's damage is booked under its owner's guid, 8, not under the pet.
        Assert.Equal([(8L, monster.EntityID, buffHurt.Damage), (8L, monster.EntityID, petHurt.Damage)], Room.DamageTotals);
    }

    [Fact]
    public void Recovery_heals_by_the_healers_attack()
    {
        var healer = Player();
        var target = Monster();
        target.InfoMgr.ConsumeHP(500);
        VSCharInfoMgr.ProcessRecovery(target, healer, 0.5f);
        // 100 attack * 0.5 = 50 is added to the remaining 500, without a spread.
        Assert.Equal(550, target.InfoMgr.CurHP, 6);
    }

    private sealed class WatchingPassives(VSEntityCharacter owner) : VSCharPassiveMgr(owner)
    {
        public List<string> Events { get; } = new();
        public bool Saves { get; init; }
        /// <summary>
        /// Returning true cancels the fatal blow; the default false lets it through.
        /// </summary>
        public override bool OnGetFatalDamge(double damage) => Saves;
        public override void OnMiss(int sourceEntityId) => Events.Add("Miss");
        public override void OnBeHurt(int sourceEntityId, RuHurtReason hurtReason, int configId, int param) => Events.Add("BeHurt");
    }
}
