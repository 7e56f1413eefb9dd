using Engine;
using Engine.Scenes;
using Game.Framework;
using Game.States;

namespace Game.Tests.Framework;

public sealed class FirstSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public FirstSceneTests() => ComponentRegistry.Scan(typeof(KaStarter).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_scene_boots_the_game_with_only_the_newbie_battle_switched_on_and_no_station_and_logs_no_fault()
    {
        using var log = new LogCapture();
        Assert.NotNull(SceneManager.LoadScene("First"));
        var starter = GameObject.Find("GameStarter")!.GetComponent<KaStarter>()!;
        _host.Step();

        // The desktop has no channel SDK: its answers are stated, not reported as faults.
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
        // No station: the packaged server and notice lists stand, and no channel is asked to choose one.
        Assert.True(log.Has("config from sdk is invalid") && log.Has("StationType is None"));
        Assert.False(log.Has("GetChannel is none on AutoChannel mode."));
        Assert.Equal(RuServerStationType.None, starter.StationType);
        // A first run on a machine plays the newbie battle.
        Assert.True(starter.IsShowNewbie);
        Assert.False(starter.ShowConsole || starter.ShowScreen || starter.IsShowGuide ||
            starter.IsEnableHotFix || starter.IsSimulateMode || starter.IsQA || starter.IsOptimizeMode);
        Assert.Same(starter, KaGame.Instance.Behaviour);
        Assert.Equal(KaFsmStateType.Start, KaGame.Instance.FsmManager.CurState);

        // Held in the start state, so that the road writes nothing over what the screen is given here.
        starter.IsQA = true;
        // The update screen stands under the launch scene's "UI Root" with every widget it shows.
        var screen = RuBhvUpdate.Instance()!;
        Assert.Equal("UI Root", screen.Transform.Parent!.Parent!.GameObject.Name);
        Assert.False(screen.IsTipBoxShown || screen.IsProgressBarShown);
        RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.UpdateFail);
        screen.UpdateProgress = 0.5f;
        screen.ShowVersion("7");
        _host.Step();
        Assert.True(screen.IsTipBoxShown && screen.IsProgressBarShown);
        Assert.Equal(("更新失败，请重新登录游戏", "R(7)"), (screen.TipText, screen.VersionText));
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
        var launchRoot = screen.Transform.Parent!.Parent!.GameObject;
        screen.HideUIRoot = true;
        _host.Step();
        Assert.False(launchRoot.ActiveSelf);

        // The starter survives a scene change through the empty scene.
        Assert.NotNull(SceneManager.LoadScene("Empty"));
        _host.Step();
        Assert.True(starter.IsAlive());
        Assert.NotNull(GameObject.Find("Transfer"));
    }
}
