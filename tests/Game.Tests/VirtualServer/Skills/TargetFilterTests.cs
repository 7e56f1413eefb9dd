/*
 * Checks which characters the room's searches drop before any shape is tried, in a LevelRoom that
 * can also create breakable items. Monsters of chosen camps are placed by hand, and the same scene
 * is put to several searches so that their answers can be compared.
 */
using System.Numerics;
using Game.Config;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

/// <summary>Who the searches leave out: breakable items unless asked for, the neutral camp, and anyone beyond the radius.</summary>
public sealed class TargetFilterTests : IDisposable
{
    private readonly LevelRoom _room = new();

    public void Dispose() => _room.Dispose();

    private VSEntityMonster Monster(RuCampType camp, Vector3 position) =>
        _room.CreateMonster(1, 0, camp, position, Vector3.Zero, 0, 0);

    [Fact]
    public void Breakable_items_are_struck_only_by_searches_that_ask_for_them()
    {
        var owner = Monster(RuCampType.Bright, Vector3.Zero);
        var crate = _room.CreateBreakableItem(2, 51, new Vector3(2, 0, 0), Vector3.Zero)!;
        var guard = Monster(RuCampType.Dark, new Vector3(20, 0, 0));

        // Only the third argument lets the crate in. It then comes first because it was created
        // before the guard.
        Assert.Equal([crate, guard], _room.FilterChar(owner, RuTargetSelectRule.Enemy, true, 0));
        Assert.Equal([guard], _room.FindAllEnemy(owner));
        Assert.Equal([guard], _room.FindAllFriend(guard));
        // The search is centred on the crate with radius 1 and the guard is 18 away, so the crate
        // is the one thing it could find.
        Assert.False(_room.IsFindEnemy(owner, crate.Trans!.Position, 1));
        Assert.Null(_room.FindRandomEnemy(owner, crate.Trans!.Position, 1, 0));
        Assert.False(_room.IsFindFriend(guard, crate.Trans!.Position, 1));
    }

    [Fact]
    public void The_neutral_camp_is_nobodys_target_and_the_same_camp_never_an_enemy()
    {
        var owner = Monster(RuCampType.Bright, Vector3.Zero);
        var mate = Monster(RuCampType.Bright, Vector3.Zero);
        var neutral = Monster(RuCampType.OutLands, Vector3.Zero);
        Assert.Equal([owner, mate], _room.FilterChar(owner, RuTargetSelectRule.All, false, 0));
        // Even the neutral monster's own search under the rule All leaves it out.
        Assert.DoesNotContain(neutral, _room.FilterChar(neutral, RuTargetSelectRule.All, false, 0));
        Assert.False(_room.IsIncludeChar(owner, mate, RuTargetSelectRule.Enemy));
    }

    /// <summary>
    /// The radius is 3 and a foe at exactly 3 is already out.
    /// </summary>
    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3f, false)]
    [InlineData(3.1f, false)]
    public void A_random_or_tab_enemy_lies_strictly_within_the_radius(float distance, bool found)
    {
        var owner = Monster(RuCampType.Bright, Vector3.Zero);
        var foe = Monster(RuCampType.Dark, new Vector3(distance, 0, 0));
        Assert.Equal(found ? foe : null, _room.FindRandomEnemy(owner, Vector3.Zero, 3, 0));
        Assert.Equal(found ? [foe] : [], _room.FindTabEnemy(owner, Vector3.Zero, 3));
        // The last argument is an entity id to leave out, so the only foe is not found at any of
        // the distances.
        Assert.Null(_room.FindRandomEnemy(owner, Vector3.Zero, 3, foe.EntityID));
    }
}
