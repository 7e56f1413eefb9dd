using Engine;
using Engine.Ui;
using Game.Headless;

namespace Game.Tests.Headless;

/// <summary>Which option of a group of buttons counts as the one already chosen: only one its own mark plainly shows so.</summary>
public sealed class ChosenMarkTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>A group "Music" of buttons Btn1.. under one parent; each digit of <paramref name="marks"/> says how a
    /// button's mark (a child, or with <paramref name="deep"/> a grandchild) stands: 1 shown, 0 hidden, - absent.</summary>
    private static List<GameObject> Group(string marks, string markName = "Icon", bool deep = false)
    {
        var group = new GameObject("Music");
        var buttons = new List<GameObject>();
        for (int i = 0; i < marks.Length; i++)
        {
            var button = new GameObject("Btn" + (i + 1), group.Transform);
            button.AddComponent<UiButton>();
            new GameObject("Bg", button.Transform).AddComponent<UiSprite>();
            if (marks[i] != '-')
            {
                var mark = new GameObject(markName, deep ? new GameObject("Content", button.Transform).Transform : button.Transform);
                mark.AddComponent<UiSprite>();
                mark.SetActive(marks[i] == '1');
            }
            buttons.Add(button);
        }
        return buttons;
    }

    [Theory]
    [InlineData("10", 0, true)]   // the ticked one of two
    [InlineData("001", 2, true)]  // the ticked one of three
    [InlineData("10", 1, false)]  // the one not ticked
    [InlineData("11", 0, false)]  // two ticked: no plain choice
    [InlineData("1-", 0, false)]  // a mark the other lacks, such as a red point
    [InlineData("1", 0, false)]   // a button alone
    [InlineData("00", 0, false)]  // nothing ticked
    public void Only_the_option_its_mark_alone_shows_chosen_is_the_chosen_one(string marks, int pressed, bool chosen) =>
        Assert.Equal(chosen, ChosenMark.IsMarkedChosen(Group(marks)[pressed]));

    [Theory]
    [InlineData("Icon", false, "10", true)]           // the tick of a settings switch
    [InlineData("Selected", true, "10", true)]        // a list row's selection, deeper down
    [InlineData("SelectedSprite", false, "1--", true)] // the one selection frame, moved to the chosen row
    [InlineData("Icon", true, "10", false)]           // deeper, a picture that says nothing of a choice
    [InlineData("RedMark", false, "10", false)]       // a notice is no choice
    [InlineData("SelectNew", true, "10", false)]
    public void A_mark_is_the_buttons_own_child_or_a_selection_below_it_never_a_notice(string markName, bool deep, string marks, bool chosen) =>
        Assert.Equal(chosen, ChosenMark.IsMarkedChosen(Group(marks, markName, deep)[0]));

    [Theory]
    [InlineData("10", 0, true)]
    [InlineData("10", 1, false)]
    [InlineData("1-", 0, false)]
    public void The_like_named_buttons_of_rows_are_a_group_too(string marks, int pressed, bool chosen)
    {
        // Day0/Btn, Day1/Btn: each row's button holds its own tick.
        var week = new GameObject("Week");
        var buttons = Group(marks);
        for (int i = 0; i < buttons.Count; i++)
        {
            var day = new GameObject("Day" + i, week.Transform);
            buttons[i].Transform.SetParent(day.Transform, false);
            buttons[i].Name = "Btn";
        }
        Assert.Equal(chosen, ChosenMark.IsMarkedChosen(buttons[pressed]));
    }

    [Theory]
    [InlineData("Select", "10", 0, true)]   // the row's selection beside its button
    [InlineData("Select", "10", 1, false)]
    [InlineData("Select", "11", 0, false)]
    [InlineData("Icon", "10", 0, false)]    // a picture beside the button says nothing of a choice
    [InlineData("Select", "1", 0, true)]    // the one row of a list, shown selected
    [InlineData("Select", "0", 0, false)]
    [InlineData("Icon", "1", 0, false)]
    public void A_row_may_mark_its_choice_beside_its_button(string markName, string marks, int pressed, bool chosen)
    {
        // 330001/Btn and 330001/Select: the grounds of a map, named by their ids.
        var grid = new GameObject("MapGrid");
        grid.AddComponent<UiGrid>();
        var buttons = new List<GameObject>();
        for (int i = 0; i < marks.Length; i++)
        {
            var row = new GameObject("33000" + (i + 1), grid.Transform);
            var button = new GameObject("Btn", row.Transform);
            button.AddComponent<UiButton>();
            new GameObject("Bg", button.Transform).AddComponent<UiSprite>();
            var mark = new GameObject(markName, row.Transform);
            mark.AddComponent<UiSprite>();
            mark.SetActive(marks[i] == '1');
            buttons.Add(button);
        }
        Assert.Equal(chosen, ChosenMark.IsMarkedChosen(buttons[pressed]));
    }

    [Fact]
    public void Buttons_named_otherwise_are_no_group()
    {
        var buttons = Group("10");
        buttons[1].Name = "BtnClose";
        Assert.False(ChosenMark.IsMarkedChosen(buttons[0]));
    }
}
