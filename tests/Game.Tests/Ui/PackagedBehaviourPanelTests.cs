using Engine;
using Engine.Scenes;
using Engine.Ui;
using Game.Scene.Behaviours;

namespace Game.Tests.Ui;

/// <summary>The packaged panels that carry the game's own behaviours, validated with those types known.</summary>
public sealed class PackagedBehaviourPanelTests
{
    [Theory]
    [InlineData("Panels/UIPanelJoystick.json")]
    [InlineData("Panels/UIPanelMain.json")]
    public void The_panel_passes_the_validator(string file)
    {
        ComponentRegistry.Scan(typeof(RuBhvJoystick).Assembly);
        using var host = new HeadlessHost();
        var path = Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Ui", file);
        Assert.Empty(UiPanelValidator.Validate(host.World, File.ReadAllText(path), Path.GetFileName(path)));
    }
}
