using Game.Config;
using Game.Features.Team;
using Game.Scene.Battle;
using Game.Ui;

namespace Game.Tests.Ui.Tips;

/// <summary>
/// The player menu offers an invitation, or else a request to join, only in the town and the levelling ground and only
/// when the team module says so; a menu opened without team buttons offers neither.
/// </summary>
public sealed class PlayerMenuTeamButtonsTests : IDisposable
{
    private sealed class Team(bool canInvite, bool canJoin) : RuDataTeam
    {
        public override bool CanInvite(int targetTeamId, bool targetOnLine) => canInvite;

        public override bool CanJointTargetTeam(int targetTeamId, bool targetOnLine) => canJoin;
    }

    private readonly TipsFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(RuDungeonType.MainCity, 3, true, true, "ButtonInvite")]
    [InlineData(RuDungeonType.BottingGround, 3, false, true, "ButtonApplyJointTeam")]
    [InlineData(RuDungeonType.MainCity, 3, false, false, "")]
    [InlineData(RuDungeonType.MainCity, -999, true, true, "")]
    [InlineData(RuDungeonType.TuiTu, 3, true, true, "")]
    public void The_team_buttons_follow_the_place_and_the_team_modules_answer(RuDungeonType place, int teamId, bool canInvite, bool canJoin, string shown)
    {
        _f.Add(new RuDataBattle { DungeonType = place });
        _f.Add(new Team(canInvite, canJoin));
        RuUITools.ShowViewPlayer(30001, "Aria", System.Numerics.Vector3.Zero, teamId, true, Game.Core.Bag.RuPresetFunction.SinglePvp);
        var team = _f.Tips.ShownMenuButtons.Where(b => b is "ButtonInvite" or "ButtonApplyJointTeam");
        Assert.Equal(shown.Length == 0 ? [] : [shown], team);
    }
}
