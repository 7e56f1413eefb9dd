/*
 * Checks which characters a level room offers as targets. FilterChar sorts by camp, team and
 * state, IsFindEnemy adds a radius, and SkillFindChar adds a shape, a maximum count and the option
 * of taking the AI's chosen target. Results from FilterChar are compared in order, those drawn by
 * SkillFindChar as sets.
 */
using System.Numerics;
using Game.Config;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

public sealed class LevelRoomTargetQueryTests : IDisposable
{
    private readonly LevelRoom _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void Enemies_are_other_camps_outside_the_safe_state_and_friends_share_a_camp_or_a_team()
    {
        var owner = _room.Monster(Vector3.Zero);
        var player = _room.Player(new Vector3(1, 0, 0), guid: 1);
        var safe = _room.Player(new Vector3(1, 0, 0), guid: 2);
        safe.IsSafeState = true;
        var ally = _room.Monster(new Vector3(1, 0, 0));
        _room.God(RuCampType.Bright);
        _room.CreateBreakableItem(2, 0, new Vector3(1, 0, 0), Vector3.Zero);
        var item = _room.Entities.OfType<VSEntityBreakableItem>().Single();

        // The safe player stands at the same spot as the other one, so the safe state alone keeps
        // it out. The god is in neither this list nor the next.
        Assert.Equal([player], _room.FilterChar(owner, RuTargetSelectRule.Enemy, false, 0));
        Assert.Equal([owner, ally, item], _room.FilterChar(owner, RuTargetSelectRule.Team, true, 0));
        Assert.True(_room.IsFindEnemy(owner, Vector3.Zero, 1.01f));
        // The player stands exactly 1 unit away, so the radius is exclusive.
        Assert.False(_room.IsFindEnemy(owner, Vector3.Zero, 1f));
        owner.SetEntityState(VSEntityState.Destroy);
        // A destroyed owner finds nobody, not even itself, although the rule is All and the owner
        // is included.
        Assert.Empty(_room.FilterChar(owner, RuTargetSelectRule.All, true, 0));
    }

    [Fact]
    public void Skill_targets_are_drawn_without_repetition_up_to_the_count_or_the_confirmed_target_alone()
    {
        var owner = _room.Monster(Vector3.Zero);
        var players = Enumerable.Range(1, 4).Select(i => _room.Player(new Vector3(i * 0.5f, 0, 0), guid: i)).ToList();
        // Stands outside the circle, while the other four are between 0.5 and 2 units from its
        // centre.
        _room.Player(new Vector3(10, 0, 0), guid: 9);
        var shape = new VSSkillShapeCircle(owner.Trans!, Vector3.Zero, 3, 4);

        var two = _room.SkillFindChar(owner, RuTargetSelectRule.Enemy, 2, shape, false, false)!;
        Assert.Equal(2, two.Distinct().Count());
        // A count of -1 means no limit, whereas 0 below yields an empty list. Sets are compared
        // because the draw promises no order.
        Assert.Equal(players.Cast<VSEntityCharacter>().ToHashSet(), _room.SkillFindChar(owner, RuTargetSelectRule.Enemy, -1, shape, false, false)!.ToHashSet());
        Assert.Empty(_room.SkillFindChar(owner, RuTargetSelectRule.Enemy, 0, shape, false, false)!);

        owner.CharAI = VSCharAI.CreateAI(VSCharAIType.CharAIType3, owner, 1f);
        owner.CharAI.Brain.SetTarget(players[2]);
        Assert.Equal([players[2]], _room.SkillFindChar(owner, RuTargetSelectRule.Enemy, 4, shape, true, false));

        // A missing shape gives null and a log entry, which callers must tell apart from an empty
        // result.
        Assert.Null(_room.SkillFindChar(owner, RuTargetSelectRule.Enemy, 4, null, false, false));
        Assert.True(_room.Log.Has("Invalid parameter."));
    }
}
