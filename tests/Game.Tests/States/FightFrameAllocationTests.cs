using Game.Config;
using Game.Framework;
using Game.Scene.Battle;
using Game.States;
using Game.Tests.Scene.Battle;
using Game.VirtualServer;

namespace Game.Tests.States;

/// <summary>
/// A fight asks every frame whether the game's files were found damaged, in the local battle state's fight step and
/// in the newbie state: a frame in which none was allocates nothing, once the fight's pools have filled.
/// </summary>
public sealed class FightFrameAllocationTests : LocalBattleRoad
{
    private const int WarmFrames = 300;
    private const int CountedFrames = 300;

    [Fact]
    public void A_story_fight_whose_panels_all_came_allocates_nothing_a_frame()
    {
        var room = EnterBattle(RuDungeonType.TuiTu).Room!;
        StepFramesUntil(() => room.BattleState == VSRoomBase.VSBattleState.Fighting, WarmFrames);
        // Its monsters held still, so the frames counted are the fight step's own, not a wave's first blows.
        room.SetBattlePause(true);
        Assert.Equal(0, BytesOverCountedFrames());
        Assert.Equal(KaFsmStateType.BattleLocal, Fsm.CurState);
        Assert.False(RuDamagedFiles.Current.IsTold);
    }

    [Fact]
    public void The_newbie_fight_whose_panels_all_came_allocates_nothing_a_frame()
    {
        Game.Behaviour.IsShowNewbie = true;
        KaPlayerSetting.SetBool(RuFsmStateNewbie.IsPlayNewbieKey, false);
        Fsm.ChangeState(KaFsmStateType.System);
        Fsm.ChangeState(KaFsmStateType.Newbie);
        StepFramesUntil(() => DataBattle.Battle is RuBattleNewbie { Room: { } }, WarmFrames);
        Assert.Equal(0, BytesOverCountedFrames());
        Assert.Equal(KaFsmStateType.Newbie, Fsm.CurState);
    }

    private long BytesOverCountedFrames()
    {
        // The headless renderer and audio device would keep every draw and sound for tests to read.
        Host.Renderer.KeepPasses = false;
        Host.Audio.RecordsEvents = false;
        Host.Step(WarmFrames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(CountedFrames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
