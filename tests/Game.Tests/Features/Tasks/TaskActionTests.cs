using Game.Config;
using Game.Features.Tasks;
using Game.Story;
using static Game.Tests.Features.Tasks.TaskWorld;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Tests.Features.Tasks;

public sealed class TaskActionTests
{
    public static TheoryData<string, TaskType, int, RuDungeonType, string> Objectives => new()
    {
        { "dialogue walks with the task as its command", TaskType.Main, 1001, RuDungeonType.MainCity, "find 1001 other 1001" },
        { "gather walks to a collecting NPC without a command", TaskType.Main, 1005, RuDungeonType.MainCity, $"find {FirstGatherPick(1003, 1004, 1005)}" },
        { "a special mission carries its story dungeon", TaskType.Main, 1006, RuDungeonType.MainCity, "find 1001 dungeon 1002" },
        { "level up opens the activities", TaskType.Main, 1004, RuDungeonType.MainCity, "show 700143" },
        { "an activity-kind task only explains", TaskType.Activity, 2101, RuDungeonType.MainCity, "show 700180 explain UIInfo_FuMoTitle task True" },
        { "no NPC opens the level map on its dungeon", TaskType.Main, 1002, RuDungeonType.MainCity, "show 700032 dungeon 1001 chapter 1 select True" },
        { "no NPC in the open world too", TaskType.Main, 1002, RuDungeonType.BottingGround, "show 700032 dungeon 1001 chapter 1 select True" },
        { "no NPC in a dungeon opens nothing", TaskType.Main, 1002, RuDungeonType.TuiTu, "" },
        { "a first part 0 opens the map without a command", TaskType.Main, 1009, RuDungeonType.MainCity, "show 700032" },
    };

    [Theory]
    [MemberData(nameof(Objectives))]
    public void Doing_a_task_acts_by_its_objective(string @case, TaskType kind, int id, RuDungeonType scene, string expected)
    {
        using var w = new TaskWorld(scene);
        w.Part(Vo(kind, id));
        w.Did.Clear();

        w.Task.DoTask(Vo(kind, id));

        Assert.True(string.Join("; ", w.Did) == expected.Replace("UIInfo_FuMoTitle", Game.Ui.RuUITools.GetLanguage("UIInfo_FuMoTitle")),
            $"{@case}: {string.Join("; ", w.Did)}");
        Assert.Equal(id, w.Task.CurMissionId);
    }

    [Fact]
    public void A_task_whose_chain_ended_does_nothing_and_keeps_the_chosen_task()
    {
        using var w = new TaskWorld();
        w.Task.DoTask(Vo(TaskType.Main, 1001));
        w.Did.Clear();

        w.Task.DoTask(Vo(TaskType.Main, 1008));

        Assert.Empty(w.Did);
        Assert.Equal(1001, w.Task.CurMissionId);
    }

    [Theory]
    [InlineData(null, "That task cannot be found.")]
    [InlineData(9999, "That task is missing from the task list.")]
    public void A_missing_task_or_row_shows_the_fixed_text_through_the_language_table(int? id, string toast)
    {
        using var w = new TaskWorld();

        w.Task.DoTask(id is null ? null : Vo(TaskType.Main, id.Value));

        Assert.Contains(toast, w.Toasts);
        Assert.Empty(w.Did);
    }

    [Theory]
    [InlineData(1001, "dialog 1; dialog 2")]
    [InlineData(1003, "dialog 1; dialog 2; dialog 1")]
    public void A_dialog_chain_plays_by_position_and_reports_its_task_once(int id, string dialogs)
    {
        using var w = new TaskWorld();
        w.Full(Vo(TaskType.Main, id));
        w.Did.Clear();

        w.Task.OnOperate(new RuDataTask.OpDoOtherTask { MissionID = id });
        foreach (int dialog in RuDataTask.Row(id)!.StoryID!) w.Drama.OnOperate(new RuDataDrama.OpStoryDialogEnd(dialog));
        w.Drama.OnOperate(new RuDataDrama.OpStoryDialogEnd(1));

        Assert.Equal(dialogs, string.Join("; ", w.Did));
        Assert.Equal([$"1076 00{Hex(id)}"], w.Gate.Sent());
        Assert.Equal(1, w.Task.MainTask!.MissionStat);
        Assert.False(w.Task.IsTaskDialog);
    }

    private static string Hex(int value) => Convert.ToHexString(BitConverter.GetBytes(value));

    [Fact]
    public void The_best_reward_task_is_the_first_of_the_highest_quality()
    {
        using var w = new TaskWorld();
        w.Full(Vo(TaskType.Reward, 5001), Vo(TaskType.Reward, 5002));
        w.Did.Clear();

        w.Task.DoTaskByType(TaskType.Family);

        Assert.Equal(5002, w.Task.CurMissionId);
    }
}
