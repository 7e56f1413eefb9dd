using Game.Framework.Ui;

namespace Game.Tests.Features.Refine;

// The bar's looks as a choice runs past the stored level and is given back.
public sealed partial class RefineViewTests
{
    [Fact]
    public void The_bar_shows_the_stored_fill_under_it_on_the_stored_level_and_the_gain_look_past_it_until_the_choice_is_given_back()
    {
        RefineState((6001, 100));
        Crystals((8001, 1), (8003, 1));
        var (panel, root) = ShowRefine();
        var expBar = KaUIFind.Child("ExpBar", root);
        var temp = KaUIFind.Widget<KaUISlider>("BarTemp", expBar)!;
        var fill = KaUIFind.Widget<KaUISprite>("Fill", KaUIFind.Child("BlueFillAmount", expBar))!;
        (int, bool, string, int, string) Look() => (panel.BarState, temp.Visible, fill.GetSpriteName(), panel.ChangeLevel, Text(root, "CurrenLevelLbl", "ExpBar"));
        void Choose(int cell, string child = "ItemBtn")
        {
            Press(root, cell, true, child);
            _f.Host.Step(1);
            Press(root, cell, false, child);
            _f.StepSeconds(1.5f);
        }

        Assert.Equal(0, panel.BarState);
        Choose(0);
        Assert.Equal((1, true, "ui_jindutiao02", 1, "LV1"), Look());
        Assert.Equal(0.5f, temp.Value, 3);

        Choose(2);
        Assert.Equal((2, false, "ui_jindutiao02", 2, "LV2"), Look());

        Choose(2, "ReduceEven");
        Assert.Equal((1, true, "ui_jindutiao02", 1, "LV1"), Look());
        Choose(0, "ReduceEven");
        Assert.Equal((0, false, "ui_jindutiao03", 1, "LV1"), Look());
    }
}
