using Engine;
using Game.Framework.Ui;
using Game.Scene.Entities;
using Game.Tests.Resources;
using Game.Ui.Demos;
using Game.Ui.Hud;

namespace Game.Tests.Ui.Hud;

/// <summary>The HUD demonstration over the packaged content: every plate laid out as the window draws it.</summary>
public sealed class HudDemoTests : GameFixture
{
    [Fact]
    public void The_demo_stacks_each_plate_s_lines_and_floats_words_over_its_entities()
    {
        Engine.Scenes.ComponentRegistry.Scan(typeof(RuUIPanelHUD).Assembly);
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = "Hud";
        StepUntil(() => Log.Has(RuUIDemoRun.ShownLine("Hud")), 30);
        var hud = (RuUIPanelHUD)Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelHUD)!;
        Assert.Equal(6, hud.Plates.Count);
        var hero = hud.Plates.Single(p => p.Entity.EntityType == RuEntityType.Player);
        var group = hero.Root!.Parent!.Children.ToList();
        Assert.All(hud.Plates, p => Assert.True(group.IndexOf(p.Root!) <= group.IndexOf(hero.Root)));
        foreach (var plate in hud.Plates.Where(p => p.Entity is RuEntityUser))
        {
            // Name, then alliance and family above it, then the title on top.
            var lines = new[] { plate.NameLine, plate.AllianceLine, plate.FamilyLine }.Where(l => l!.GameObject.ActiveSelf).Select(l => l!.Transform.LocalPosition.Y).ToList();
            Assert.Equal(lines.OrderBy(y => y), lines);
            Assert.Equal(lines.Count, lines.Distinct().Count());
            Assert.True(plate.Title.IsShown);
            Assert.True(plate.LayoutTop > lines[^1]);
            // The title's foot clears the letters of the line under it, and its top stays under the plate's top.
            var top = new[] { plate.FamilyLine, plate.AllianceLine, plate.NameLine }.First(l => l!.GameObject.ActiveSelf)!;
            var title = Engine.Canvas.CanvasBounds.Relative(plate.Root!, plate.Root!.Find(RuUIPanelHUD.TitleInfo.ImageName)!)!.Value;
            Assert.True(title.YMin - (top.Transform.LocalPosition.Y + top.FontSize / 2f) >= 4f, $"title foot {title.YMin} over {top.Text}");
            Assert.True(title.YMax <= plate.PlateTop);
        }
        // Plates that would cross stand one above the other.
        var shown = hud.Plates.Select(p => p.ShownRect).OfType<Engine.Ui.UiRect>().ToList();
        Assert.True(shown.Count > 1);
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++) Assert.False(shown[i].Overlaps(shown[j]), $"plates {i} and {j} cross");
        Assert.True(hud.LiveHurtCount > 0);
        Assert.Contains(hud.Plates, p => p.Chat.IsShown);
        Assert.Single(hud.ItemLabels);
        // Without a level the hero camera keeps the scene's own framing, which the hero logs.
        string[] expected = ["PanelType 700", "Not found resident Atlas", "Not found level camera data."];
        Assert.DoesNotContain(Log.Errors, e => !expected.Any(x => e.StartsWith(x, StringComparison.Ordinal)));
    }
}
