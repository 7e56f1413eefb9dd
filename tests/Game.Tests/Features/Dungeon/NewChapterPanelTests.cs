/*
 * Checks the new chapter announcement from the moment it is shown, before its animation has
 * brought anything in. Show puts a chapter number in the dungeon data, opens the panel and steps
 * frames until it is up; the panel then takes the number from that data. Part finds a named child
 * and returns its component for the checks.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Ui;
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Dungeon;

/// <summary>The new chapter announcement on its packaged asset and the packaged map table.</summary>
public sealed class NewChapterPanelTests : IDisposable
{
    private static readonly Color Clear = new(1f, 1f, 1f, 0f);
    private readonly TipsFixture _f = new(tables: [RuCfgMap.Id]);
    private readonly RuDataDungeon _dungeon;

    public NewChapterPanelTests() => _dungeon = _f.Add(new RuDataDungeon());

    public void Dispose() => _f.Dispose();

    private RuUIPanelNewChapterOpen Show(int chapter)
    {
        // Must be set before the panel is shown, since the panel takes the number while opening
        // and leaves 0 behind.
        _dungeon.NewChapter = chapter;
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelNewChapterOpen, null);
        // The property pattern is also false while GetPanel returns null, so the wait covers a
        // panel that does not exist yet.
        _f.StepUntil(() => _f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelNewChapterOpen) is { IsShow: true });
        return (RuUIPanelNewChapterOpen)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelNewChapterOpen)!;
    }

    private static T Part<T>(KaUIPanel panel, string name) where T : Component =>
        KaTools.FindChild(name, panel.GetPanelRoot(), false)!.GameObject.GetComponent<T>()!;

    [Fact]
    public void The_chapter_is_taken_and_its_parts_start_invisible_for_the_animation_to_bring_in()
    {
        var panel = Show(1);
        Assert.Equal(0, _dungeon.NewChapter);
        Assert.Equal(Clear, Part<UiLabel>(panel, "LabelChapterNum").Color);
        Assert.All(new[] { "SpriteChapterName", "Flag" }, name => Assert.Equal(Clear, Part<UiSprite>(panel, name).Color));
        Assert.Equal(Clear, Part<UiTexture>(panel, "Bg").Color);
        // The flag starts at four times its size on each axis, besides being transparent.
        Assert.Equal(new Vector3(4f), KaTools.FindChild("Flag", panel.GetPanelRoot(), false)!.LocalScale);
        var clip = Part<UiPanel>(panel, "Panel");
        Assert.Equal((1f, new Vector4(0f, 0f, 247f, 438f)), (clip.Alpha, clip.BaseClipRegion));
    }

    [Theory]
    [InlineData(1, "chapter_title_1")]
    [InlineData(2, "chapter_title_2")]
    public void Each_chapter_shows_its_own_title_picture(int chapter, string picture)
    {
        var panel = Show(chapter);
        Assert.Equal((chapter.ToString(), picture), (panel.ChapterNumber, Part<UiSprite>(panel, "SpriteChapterName").SpriteName));
    }

    [Fact]
    public void A_chapter_the_map_table_lacks_is_kept_and_nothing_starts()
    {
        var panel = Show(99);
        // Extra frames give an animation the chance to start; the step must still be StepClose and
        // the number still 99.
        _f.Host.Step(3);
        Assert.Equal((99, RuUIPanelNewChapterOpen.Step.StepClose), (_dungeon.NewChapter, panel.CurStep));
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelNewChapterOpen));
    }
}
