/*
 * Tests when an auto-fighting player sends its walk towards the next way point, and when a cast, a
 * hunt or a manual action holds it back. The player stands beside a way with one point, time is
 * stepped with Run, and WayWalks counts the walks sent since the last drain. Each count empties
 * the messages, so a later count covers just the time after it.
 */
using System.Numerics;
using Game.Framework.Net.Messages.Battle;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Entities;

/// <summary>When an auto-fighting player walks on along the level's way, and when it holds back.</summary>
public sealed partial class PlayerEntityTests
{
    /// <summary>
    /// Has to agree with the point "0_0_10_2;" used below, where the first three numbers are the
    /// position and the last is the range.
    /// </summary>
    private static readonly Vector3 WayEnd = new(0, 0, 10);

    /// <summary>The walks towards the way point sent since the last drain.</summary>
    private static int WayWalks(ServerRoom room) =>
        room.Drain().OfType<PK_BC_CharPathMove>().Count(m => Vector3.Distance(m.Path[^1], WayEnd) < 0.5f);

    /// <summary>An auto-fighting player beside a way that runs from the origin to <see cref="WayEnd"/>, on walkable ground.</summary>
    private VSEntityPlayer AutoFightingBesideTheWay()
    {
        // Without walkable ground no path to the point could start. The player is placed 5 to the
        // side, well outside the point's range of 2, so the point is not passed at once.
        TestNavigation.Square(0, -5, 10, 15);
        var player = WayWalker("0_0_10_2;");
        player.Trans!.Position = new Vector3(5, 0, 0);
        player.SetAutoFight(true);
        return player;
    }

    /// <summary>
    /// At this skill speed the cast is alive after 0.9 s and over by 1.1 s. The walk must fall in
    /// those last two frames and not earlier.
    /// </summary>
    [Fact]
    public void A_guarding_player_walks_on_the_frame_after_its_cast_ends()
    {
        using var room = ServerRoom.Castable(skillSpeed: 1);
        TestNavigation.Square(0, -5, 10, 15);
        room.LevelConfig = Level("0_0_10_2;");
        var player = Admit(room, Record());
        player.Trans!.Position = new Vector3(5, 0, 0);
        player.SetAutoFight(true);
        player.SkillMgr.DoSkill(1006);
        room.Drain();
        Run(player, 0.9f);
        Assert.True(player.SkillMgr.IsAnySkillLife);
        Assert.Equal(0, WayWalks(room));
        Run(player, 0.2f);
        Assert.False(player.SkillMgr.IsAnySkillLife);
        Assert.Equal(1, WayWalks(room));
    }

    /// <summary>
    /// After the manual action nothing is sent for 0.6 s. The AI then comes back within the next
    /// 0.2 s and the walk with it, without a further half second of waiting.
    /// </summary>
    [Fact]
    public void A_player_back_from_a_manual_action_walks_on_at_once()
    {
        var player = AutoFightingBesideTheWay();
        Run(player, 0.3f);
        Assert.Equal(1, WayWalks(Room));
        player.BrokenAutoFight();
        Run(player, 0.6f);
        Assert.Equal(0, WayWalks(Room));
        Run(player, 0.2f);
        Assert.True(player.CharAI!.Enable);
        Assert.Equal(1, WayWalks(Room));
    }

    /// <summary>
    /// The first second holds two walks, one at once and one half a second later. Switching off for
    /// a frame and on again starts that rhythm afresh: one walk within 0.2 s and one in the next
    /// 0.5 s.
    /// </summary>
    [Fact]
    public void Auto_fight_switched_back_on_walks_at_once_and_again_half_a_second_later()
    {
        var player = AutoFightingBesideTheWay();
        Run(player, 1f);
        Assert.Equal(2, WayWalks(Room));
        player.SetAutoFight(false);
        player.Update(0.1f);
        player.SetAutoFight(true);
        Run(player, 0.2f);
        Assert.Equal(1, WayWalks(Room));
        Run(player, 0.5f);
        Assert.Equal(1, WayWalks(Room));
    }

    [Fact]
    public void A_player_hunting_a_monster_leaves_the_way_and_takes_it_up_half_a_second_after_the_hunt()
    {
        var player = AutoFightingBesideTheWay();
        Run(player, 0.3f);
        Assert.Equal(1, WayWalks(Room));
        var monster = Room.FightingMonster();
        // The monster stands 3 away from the player, near enough to draw its AI out of the guard
        // state and off the way.
        monster.Trans!.Position = new Vector3(8, 0, 0);
        Run(player, 0.5f);
        Assert.NotEqual(VSAINodeType.Guard, player.CharAI!.CurNodeType);
        Assert.Equal(0, WayWalks(Room));
        monster.InfoMgr.KillSelf();
        // The player is back on guard within 0.3 s of the kill but sends no walk yet; by 0.7 s one
        // has gone out.
        Run(player, 0.3f);
        Assert.Equal(VSAINodeType.Guard, player.CharAI.CurNodeType);
        Assert.Equal(0, WayWalks(Room));
        Run(player, 0.4f);
        Assert.Equal(1, WayWalks(Room));
    }

    [Fact]
    public void Reaching_a_spawner_point_pulls_the_pets_to_the_player()
    {
        var player = WayWalker("0_0_0_2;7");
        // At a distance of 5 the point with its range of 2 is not reached, so the first frame must
        // leave the pet where it is. Moving the player onto the point then pulls the pet there and
        // tells the clients.
        player.Trans!.Position = new Vector3(0, 0, 5);
        player.OnPetBorn(3001, 1, 10, 1, new Vector3(30, 0, 30), Vector3.Zero);
        var pet = player.Pets[0];
        player.Update(0.1f);
        Assert.Equal(VSEntityState.Live, pet.EntityState);
        Assert.NotEqual(Vector3.Zero, pet.Trans!.Position);
        Room.Drain();

        player.Trans.Position = Vector3.Zero;
        player.Update(0.1f);
        Assert.Equal(Vector3.Zero, pet.Trans.Position);
        Assert.Contains(Room.Drain(), m => m is PK_BC_ForceSetPosition f && f.EntityId == pet.EntityID);
    }
}
