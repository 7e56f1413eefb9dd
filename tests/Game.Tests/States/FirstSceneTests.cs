using System.Text;
using Engine;
using Engine.Scenes;
using Game.Framework;
using Game.States;
using Game.Tests.Resources;
using Game.Ui;

namespace Game.Tests.States;

/// <summary>
/// The first scene holds the starter that begins the game: one that reads clean without it (its objects, or the
/// starter's component, left out) has nowhere to stand, and ends on the damaged-files screen naming it.
/// </summary>
public sealed class FirstSceneTests
{
    private const string First = "Scenes/First.json";

    [Theory]
    [InlineData("""{ "name": "First", "objects": [] }""")]
    [InlineData("""{ "name": "First", "objects": [ { "name": "GameStarter", "components": [] } ] }""")]
    public void A_first_scene_without_its_starter_ends_on_the_screen_that_names_it(string scene)
    {
        using var content = new SpoiledContent(First, _ => Encoding.UTF8.GetBytes(scene));
        using var host = new HeadlessHost(content.Options);
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);

        Assert.False(RuFirstScene.Open());
        host.Step(5);

        Assert.Equal([First], RuDamagedFilesScreen.Of(host.World)!.Files);
    }
}
