using Engine.Application;
using Engine.Ui;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Ui;

/// <summary>
/// Every text input a shipped panel holds answers Enter, as the button it is typed for does: a panel that adds a
/// field must say what Enter in it does, so typed words never end in a key that does nothing.
/// </summary>
public sealed class TextInputSubmitTests
{
    /// <summary>The panels whose asset holds a text input.</summary>
    public static TheoryData<RuUIPanelType> PanelsWithInputs()
    {
        var folder = Path.Combine(ContentLocator.FindContentFolder(), "Ui", "Panels");
        var panels = new TheoryData<RuUIPanelType>();
        foreach (var type in KaPanelHandler.Portals.Keys.Order())
        {
            var file = Path.Combine(folder, ((RuUIPanelType)type) + ".json");
            if (File.Exists(file) && File.ReadAllText(file).Contains("\"UiInput\"", StringComparison.Ordinal)) panels.Add((RuUIPanelType)type);
        }
        return panels;
    }

    [Theory, MemberData(nameof(PanelsWithInputs))]
    public void Enter_in_each_input_of_the_panel_does_what_its_button_does(RuUIPanelType type)
    {
        using var f = new TipsFixture();
        // The sign-in form binds its fields once the login module is there, as it always is before it shows.
        f.Add(new Game.Core.Login.RuDataLogin());
        var ui = f.Game.UIManager;
        ui.PreCreatePanel((int)type);
        f.StepUntil(() => ui.GetPanel((int)type) is { IsSettled: true });
        var root = ui.GetPanel((int)type)!.GetPanelRoot()!;
        var inputs = root.GameObject.GetComponentsInChildren<UiInput>(true);
        Assert.NotEmpty(inputs);
        Assert.Empty(inputs.Where(i => i.OnSubmit.Count == 0).Select(i => i.GameObject.Name));
    }
}
