/*
 * Checks the chat and salute settings that monsters, NPCs and partners get when they are prepared,
 * by updating the whole entity instead of a bare talk. Talker picks a row that has lines, Hero
 * gives the nearness that monsters and NPCs wait for, and NextDrawIs fixes the draw next to the
 * chance under test. Constants are loaded before an entity is prepared, so the expected chances
 * and cool-down apply.
 */
using System.Numerics;
using Game.Scene.Characters;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

/// <summary>
/// Each kind of character sets its chat and salute up from its own row and its own constants: the chance of a
/// monster, an NPC and a partner, whether it waits for the hero to come near, the partner's cool-down and the VIP
/// level a salute asks for.
/// </summary>
public sealed class TalkSetUpTests : TalkTestBase
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the constants are in place before any
    /// Talker call.
    /// </summary>
    public TalkSetUpTests() => _game.LoadConstants();

    private RuEntityCharacter Talker(string kind) => kind switch
    {
        "monster" => _game.Prepared(EntityFixture.Monster(monsterId: EntityFixture.TalkingMonsterId), _battle),
        "npc" => _game.Prepared(EntityFixture.Npc(npcId: EntityFixture.TalkingNpc), _battle),
        _ => _game.Prepared(EntityFixture.Partner(partnerId: EntityFixture.TalkingPartnerId), _battle),
    };

    [Theory]
    [InlineData("monster", EntityFixture.MonsterTalkChance)]
    [InlineData("npc", EntityFixture.NpcTalkChance)]
    [InlineData("partner", EntityFixture.PartnerTalkChance)]
    public void Each_kind_speaks_its_row_s_line_with_its_own_constant_s_chance(string kind, int chance)
    {
        var said = Chats();
        var talker = Talker(kind);
        Hero(new Vector3(2f, 0, 0));
        NextDrawIs(chance + 1);
        talker.Update(0.6f);
        Assert.Empty(said);

        // A fresh talker keeps the refused draw out of the second half; the bubble has to carry
        // its EntityID, not the first one's.
        var again = Talker(kind);
        NextDrawIs(chance);
        again.Update(0.6f);
        var chat = Assert.Single(said);
        Assert.Equal((again.EntityID, EntityFixture.WayLanguageText, 2f), (chat.EntityID, chat.Text, chat.LifeTime));
    }

    [Theory]
    [InlineData("monster", 0)]
    [InlineData("npc", 0)]
    [InlineData("partner", 1)]
    public void Only_the_partner_speaks_with_the_hero_far_away(string kind, int chats)
    {
        var said = Chats();
        var talker = Talker(kind);
        Hero(new Vector3(20f, 0, 0));
        NextDrawIs(0);
        talker.Update(0.6f);
        Assert.Equal(chats, said.Count);
    }

    [Fact]
    public void A_partner_speaks_again_once_its_constant_s_cool_down_is_over()
    {
        var said = Chats();
        var partner = Talker("partner");
        NextDrawIs(0);
        partner.Update(0.6f);
        // Each update gets its own 0, as an earlier one may have used the number up. For a
        // cool-down of 5 the loop would make nine steps, 4.5 seconds, and so end just short of it.
        for (float t = 0f; t < EntityFixture.PartnerTalkCoolDown - 0.5f; t += 0.5f)
        {
            NextDrawIs(0);
            partner.Update(0.5f);
        }
        Assert.Single(said);
        NextDrawIs(0);
        partner.Update(1f);
        NextDrawIs(0);
        partner.Update(0.6f);
        Assert.Equal(2, said.Count);
    }

    [Theory]
    [InlineData(EntityFixture.SaluteVipLevel - 1, EntityFixture.SaluteChance, false)]
    [InlineData(EntityFixture.SaluteVipLevel, EntityFixture.SaluteChance, true)]
    [InlineData(EntityFixture.SaluteVipLevel, EntityFixture.SaluteChance + 1, false)]
    public void An_npc_salutes_a_hero_of_the_constant_s_vip_level_with_its_row_s_chance(int vipLevel, int draw, bool salutes)
    {
        var npc = _game.Prepared(EntityFixture.Npc(npcId: EntityFixture.SalutingNpc), _battle);
        Hero(new Vector3(2f, 0, 0), vipLevel);
        // Its talk, of no lines, draws first and stays silent above its chance.
        NextDrawIs(99, draw);
        // One update runs the talk and then the salute, so the salute weighs the second number.
        npc.Update(0.6f);
        Assert.Equal(salutes, npc.CurAvatar!.AnimMgr!.IsPlaying(RuCharSalute.SaluteAnimName));
    }

    [Fact]
    public void An_npc_without_a_salute_in_its_row_never_salutes()
    {
        var npc = _game.Prepared(EntityFixture.Npc(npcId: EntityFixture.TalkingNpc), _battle);
        Hero(new Vector3(2f, 0, 0), EntityFixture.SaluteVipLevel);
        // Near and at the right level, the hero would meet the conditions; the row alone leaves
        // CharSalute null.
        Assert.Null(npc.CharSalute);
    }
}
