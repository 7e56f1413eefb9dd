/*
 * Drives the team HUD with the events a battle sends and checks which head slots are shown, what
 * they read and when they change. The parameterless Shown opens the panel over a fixture with a
 * hero and an empty team, Send and Join feed it events, and the other Shown reads back the GUIDs
 * of the visible slots in slot order. A slot is tied to a player by GUID but addressed by entity
 * id in the battle's own events. The caller of Shown owns the fixture it gets and has to dispose
 * it.
 */
using Game.Config;
using Game.Features.Team;
using Game.Framework.Ui;
using Game.Framework;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class TeamHeadsTests
{
    private static (TimedMapFixture F, RuUIPanelFightTeam Hud, RuDataTeam Team) Shown()
    {
        var f = new TimedMapFixture(RuDungeonType.PlaneSpace, 310001);
        var team = f.F.Add(new RuDataTeam());
        // The hero joins before the panel opens, so there is a camp to compare with when the first
        // teammate arrives.
        f.Battle.SetHero(30);
        return (f, f.Show<RuUIPanelFightTeam>(RuUIPanelType.UIPanelFightTeam), team);
    }

    private static void Send(TimedMapFixture f, KaDataEvent e, RuDataType type = RuDataType.Battle) => f.F.Game.DataManager.SendDataEvent((int)type, e);

    /// <summary>
    /// Level and name derive from the GUID: guid 1 gives level 31 and the name "[ff0000]Mate1",
    /// whose colour tag tests how the label treats markup.
    /// </summary>
    private static void Join(TimedMapFixture f, long guid, int entityId, RuCampType camp = RuCampType.Bright) =>
        Send(f, new RuBattleBase.EventPeopleJoinBattle(guid, entityId, RuCharJob.Mage, "[ff0000]Mate" + guid, 30 + (int)guid, camp));

    private static long[] Shown(RuUIPanelFightTeam hud) => [.. hud.Slots.Where(s => s.IsShown).Select(s => s.GUID)];

    [Fact]
    public void Only_the_heros_camp_gets_slots_a_player_keeps_his_and_a_fourth_finds_none()
    {
        var (f, hud, _) = Shown();
        using var __ = f;
        Assert.Empty(Shown(hud));
        Join(f, 1, 11);
        Join(f, 2, 12, RuCampType.Dark);
        Join(f, 3, 13);
        Join(f, 4, 14);
        Assert.Equal([1L, 3, 4], Shown(hud));
        // The label holds one bracket more than the name that was sent, so the player's own tag is
        // not passed on unchanged.
        Assert.Equal(("31", "[[ff0000]Mate1"), (FindLabel(hud, 0, "HeadNum"), FindLabel(hud, 0, "CharName")));

        Send(f, new RuDataTeam.EventTeammateExit([3]), RuDataType.Team);
        Assert.Equal([1L, 4], Shown(hud));
        // Slot 1 is hidden but still belongs to guid 3, so guid 5 finds no slot and the error is
        // logged. When 3 returns he gets slot 1 back under his new entity id 23.
        Join(f, 5, 15);
        Assert.Equal([1L, 4], Shown(hud));
        Assert.Single(f.F.Log.Errors, "Should never get here.");
        Join(f, 3, 23);
        Assert.Equal((3L, 23), (hud.Slots[1].GUID, hud.Slots[1].EntityId));
    }

    [Fact]
    public void Death_greys_a_head_health_moves_its_bar_and_the_leader_flag_follows_on_the_next_frame()
    {
        var (f, hud, team) = Shown();
        using var __ = f;
        Join(f, 1, 11);
        Join(f, 3, 13);
        // Entity 13 is guid 3 in slot 1 and entity 11 is guid 1 in slot 0. Entity 99 has no slot,
        // so its event must change nothing. Health arrives as a percentage: 50 becomes a bar of
        // 0.5.
        Send(f, new RuBattleBase.EventTogglePeopleHeadUI(13, false));
        Send(f, new RuBattleBase.EventCharChangeHp(11, 50f, false));
        Send(f, new RuBattleBase.EventCharChangeHp(99, 10f, false));
        Assert.Equal((false, true, 0.5f, 1f), (hud.Slots[0].IsGray, hud.Slots[1].IsGray, hud.Slots[0].Hp, hud.Slots[1].Hp));
        Send(f, new RuBattleBase.EventTogglePeopleHeadUI(13, true));
        Assert.False(hud.Slots[1].IsGray);

        team.TeamLeaderGuid = 3;
        Assert.False(hud.Slots[1].IsFlagShown);
        f.F.Host.Step();
        Assert.Equal((false, true), (hud.Slots[0].IsFlagShown, hud.Slots[1].IsFlagShown));
        Join(f, 4, 14);
        team.TeamLeaderGuid = 4;
        // No frame is stepped after the leader changes here, so it is the repeated join that must
        // bring the flag up to date.
        Join(f, 4, 14);
        Assert.True(hud.Slots[2].IsFlagShown);
    }

    private static string FindLabel(RuUIPanelFightTeam hud, int slot, string name) =>
        Game.Framework.KaTools.FindChild(name, hud.Slots[slot].Go!.Transform, false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;
}
