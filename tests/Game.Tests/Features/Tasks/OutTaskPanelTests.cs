using Game.Features.Tasks;
using Game.Features.Town;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Tasks.TaskWorld;
using TaskType = Game.Features.Tasks.RuDataTask.TaskType;

namespace Game.Tests.Features.Tasks;

public sealed class OutTaskPanelTests : IDisposable
{
    private readonly TaskWorld _w = new();
    private readonly RuUIPanelOutTask _panel;

    public OutTaskPanelTests()
    {
        var ui = _w.F.Game.UIManager;
        ui.Show((int)RuUIPanelType.UIPanelOutTask, null);
        _w.F.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelOutTask));
        _panel = (RuUIPanelOutTask)ui.GetPanel((int)RuUIPanelType.UIPanelOutTask)!;
    }

    public void Dispose() => _w.Dispose();

    private static readonly PK_SC_Mission.MissionVo[] FullList =
    [
        Vo(TaskType.Main, 1001), Vo(TaskType.Daily, 4001, target: 1), Vo(TaskType.Branch, 3050), Vo(TaskType.Family, 2201),
        Vo(TaskType.Branch, 3002), Vo(TaskType.Activity, 2101), Vo(TaskType.NormalLoop, 2001, target: 3), Vo(TaskType.Reward, 5001),
    ];

    private string[] RowNames() =>
        [.. Enumerable.Range(0, 10).Select(i => _panel.FindWidget<KaUILabel>($"DailyTaskItem{i}")).Where(l => l is not null).Select(l => l!.Text)];

    private KaUILabel? Label(string row, string name) => KaUIFind.Widget<KaUILabel>(name, KaUIFind.Child(row, _panel.CachedTransform));

    [Theory]
    [InlineData(false, new[] { 2001, 2101, 3002, 3050, 4001 })]
    [InlineData(true, new[] { 2001, 2101, 2201, 3002, 3050, 4001 })]
    public void A_full_list_shows_the_main_row_then_loop_activity_family_branch_by_id_and_daily(bool hasFamily, int[] order)
    {
        _w.Player.FamilyId = hasFamily ? 7 : 0;
        _w.Full(FullList);

        Assert.Equal(order, Ids(_panel.DailyTasksShown));
        Assert.Equal("Talk", Label("MainTaskItem", "LblTaskName")?.Text);
        Assert.Equal("Patrol[3/10]", Label("DailyTaskItem0", "LblTaskName")?.Text);
        Assert.Equal("【3/10】", Label("DailyTaskItem0", "LblTaskProgress")?.Text);
    }
}
