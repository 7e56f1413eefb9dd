/*
 * Tests the wrappers that panels hold around toolkit widgets: when listeners are called, how
 * greying changes colours, how named nodes are found, and what happens when the wrapped component
 * is missing. A test builds plain GameObjects, adds the toolkit component and only then constructs
 * the wrapper from a name and the node's transform. Listeners write to _calls, whose content and
 * order are compared at the end, while refusals and misses are read from the inherited Log.
 */
using Engine;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework.Ui;

namespace Game.Tests.Ui;

public sealed class WidgetWrapperTests : HostedTest
{
    private readonly List<string> _calls = new();

    /// <summary>
    /// The sprite is in place, still in its default colour, before the wrapper is built, because
    /// the wrapper captures the face colour at construction.
    /// </summary>
    private static (KaUIButton Wrapper, UiButton Button, UiSprite Sprite) Button()
    {
        var go = new GameObject("BtnOk");
        var sprite = go.AddComponent<UiSprite>();
        var button = go.AddComponent<UiButton>();
        return (new KaUIButton("BtnOk", go.Transform), button, sprite);
    }

    /// <summary>
    /// On UiButton itself OnClick is the list of direct listeners, so the cast is needed to reach
    /// the event method. Calling it directly spares the tests any pointer input.
    /// </summary>
    private static void Click(UiButton button) => ((IUiEventHandler)button).OnClick();

    [Fact]
    public void AListenerAddedDuringAClickRunsInTheSameClick()
    {
        var (wrapper, button, _) = Button();
        KaUIMsgListener l3 = _ => _calls.Add("L3");
        // L1 adds l3 while the click is still being handed out. The expected L1, L2, L3 requires
        // the wrapper to read its list to the current end: a snapshot taken at the start would
        // miss L3, and a foreach over a changing List would throw.
        wrapper.AddListener(_ => { _calls.Add("L1"); wrapper.AddListener(l3); });
        // Records "?" if the listener is given anything but the wrapper it was added to.
        wrapper.AddListener(w => _calls.Add(w == wrapper ? "L2" : "?"));
        Click(button);
        Assert.Equal(["L1", "L2", "L3"], _calls);
    }

    [Fact]
    public void ADuplicateListenerIsRefused()
    {
        var (wrapper, button, _) = Button();
        // Kept in a variable because the refusal depends on passing the same delegate twice; two
        // separately written lambdas would count as two listeners.
        KaUIMsgListener listener = _ => _calls.Add("once");
        wrapper.AddListener(listener);
        wrapper.AddListener(listener);
        Click(button);
        Assert.Equal(["once"], _calls);
        Assert.Contains("Listener is already exist.", Log.Errors);
    }

    [Fact]
    public void ClearingTheToolkitListKeepsTheWrappersListeners()
    {
        var (wrapper, button, _) = Button();
        wrapper.AddListener(_ => _calls.Add("panel"));
        // This goes to the button's own list, which the clearing empties. The wrapper's listener
        // still hears the click, so its link to the button survives the clearing.
        button.OnClick.Add(() => _calls.Add("direct"));
        wrapper.ClearBtnAllListener();
        Click(button);
        Assert.Equal(["panel"], _calls);
    }

    [Fact]
    public void DisablingGreysTheFaceAndEnablingRestoresTheColourCapturedAtConstruction()
    {
        var (wrapper, _, sprite) = Button();
        // Red is set after the wrapper was built, so it is not the captured colour: enabling gives
        // white again, not red.
        sprite.Color = new Color(1f, 0f, 0f, 1f);
        wrapper.DisableButton("Not yet");
        Assert.Equal((false, UiWidget.GreySignal), (wrapper.IsEnabled, sprite.Color));
        wrapper.EnableButton();
        Assert.Equal((true, Color.White), (wrapper.IsEnabled, sprite.Color));
    }

    [Fact]
    public void AButtonWithoutItsOwnSpriteGreysItsBackgroundChildNotItsLabel()
    {
        var go = new GameObject("BtnTake");
        go.AddComponent<UiButton>();
        // The label is the first child, so a wrapper that simply took the first widget under the
        // button would leave the background ungreyed.
        var label = new GameObject("BtnTakeLabel");
        label.Transform.SetParent(go.Transform);
        label.AddComponent<UiLabel>();
        var face = new GameObject("BtnTakeBg");
        face.Transform.SetParent(go.Transform);
        var sprite = face.AddComponent<UiSprite>();
        sprite.Color = new Color(0.2f, 0.4f, 0.8f, 1f);
        // Built only after the sprite has its colour, since this is the colour EnableButton has to
        // bring back.
        var wrapper = new KaUIButton("BtnTake", go.Transform);
        wrapper.DisableButton("Not yet");
        Assert.Equal(UiWidget.GreySignal, sprite.Color);
        wrapper.EnableButton();
        Assert.Equal(new Color(0.2f, 0.4f, 0.8f, 1f), sprite.Color);
    }

    [Fact]
    public void AWrapperWithoutItsComponentLogsAndNeverThrows()
    {
        var node = new GameObject("Empty").Transform;
        var button = new KaUIButton("Empty", node);
        button.EnableButton();
        button.DisableButton("Not yet");
        button.ClearBtnAllListener();
        var label = new KaUILabel("Empty", node) { Text = "x" };
        var sprite = new KaUISprite("Empty", node);
        sprite.SetSprite("frame");
        sprite.Grayed();
        new KaUIToggle("Empty", node).IsCheck = true;
        new KaUISlider("Empty", node).Value = 0.5f;
        new KaUIInput("Empty", node).SetFocus();
        new KaUIPopupList("Empty", node).SetSelection(0);
        Assert.Equal("", label.Text);
        // Seven wrappers were built on the empty node and exactly seven such errors are expected,
        // so the repeated calls on the button and the sprite do not each add one.
        Assert.Equal(7, Log.Errors.Count(e => e.StartsWith("Not found ")));
    }

    [Fact]
    public void TogglesAndSlidersFireOnEveryChange()
    {
        var go = new GameObject("Toggle");
        go.AddComponent<UiToggle>();
        var toggle = new KaUIToggle("Toggle", go.Transform);
        toggle.AddListener(_ => _calls.Add($"toggle {toggle.IsCheck}"));
        toggle.IsCheck = true;
        // Leaves no "toggle False" in the expected calls: unlike assigning IsCheck, SetState does
        // not reach the listener.
        toggle.SetState(false);
        var sliderNode = new GameObject("Slider");
        sliderNode.AddComponent<UiSlider>();
        var slider = new KaUISlider("Slider", sliderNode.Transform);
        slider.AddListener(_ => _calls.Add($"slider {slider.Value}"));
        slider.Value = 0.25f;
        // The value is limited to 1 before the listener reads it, hence "slider 1".
        slider.Value = 3f;
        Assert.Equal(["toggle True", "slider 0.25", "slider 1"], _calls);
    }

    [Fact]
    public void PopupListsAnswerTheIndexOfTheSelectedOption()
    {
        var go = new GameObject("Popup");
        go.AddComponent<UiPopupList>();
        var popup = new KaUIPopupList("Popup", go.Transform);
        popup.AddListener(_ => _calls.Add(popup.Value));
        popup.AddOption("All", 0);
        popup.AddOption("Mine", 1);
        // Adding options selects none of them, and -1 stands for no selection.
        Assert.Equal(-1, popup.GetSelectionIndex());
        popup.SetSelection(1);
        // No option has index 7, so the selection stays at 1, the listener is not called a second
        // time and the miss is logged.
        popup.SetSelection(7);
        Assert.Equal((1, "Mine"), (popup.GetSelectionIndex(), popup.Value));
        Assert.Equal(["Mine"], _calls);
        Assert.True(Log.Has("Not found popup list index 7"));
    }

    [Fact]
    public void GreyIsASignalThatALaterColourEnds()
    {
        var go = new GameObject("Icon");
        var widget = go.AddComponent<UiSprite>();
        var sprite = new KaUISprite("Icon", go.Transform);
        sprite.Grayed();
        Assert.True(widget.IsGrey);
        // Setting a colour is enough to end the grey state, even plain white; no separate call is
        // needed to lift it.
        sprite.SetColor(Color.White);
        Assert.False(widget.IsGrey);
    }

    [Fact]
    public void SpritesOfOneAtlasDrawWithItsOneMaterial()
    {
        var atlas = new UiAtlas("Icons", new UiImage("Icons", 64, 32, "/content/Ui/Icons.png"));
        KaUISprite Sprite(string name, UiAtlas? of)
        {
            var go = new GameObject(name);
            go.AddComponent<UiSprite>().Atlas = of;
            return new KaUISprite(name, go.Transform);
        }
        // Same, not Equal, is used below: two sprites on different nodes must return one shared
        // material instance, not two alike.
        var material = Sprite("A", atlas).GetSpriteMaterial()!;
        Assert.Same(material, Sprite("B", atlas).GetSpriteMaterial());
        var texture = Assert.IsType<Texture2D>(material.MainTexture);
        Assert.Equal(("Icons", "/content/Ui/Icons.png", 64, 32, true), (material.Name, texture.FilePath, texture.Width, texture.Height, material.IsBlended));
        // A sprite without an atlas and a node without a sprite both answer null, so callers have
        // to allow for it.
        Assert.Null(Sprite("NoAtlas", null).GetSpriteMaterial());
        Assert.Null(new KaUISprite("Bare", new GameObject("Bare").Transform).GetSpriteMaterial());
    }

    [Fact]
    public void VisibleFollowsTheHierarchyAndIsActiveTheNodeItself()
    {
        var parent = new GameObject("Parent");
        var child = new GameObject("Label", parent.Transform);
        child.AddComponent<UiLabel>();
        var label = new KaUILabel("Label", child.Transform);
        // Only the parent is switched off. Visible turns false through the ancestor, while
        // IsActive stays true because the label's own node was not touched.
        parent.SetActive(false);
        Assert.Equal((false, true), (label.Visible, label.IsActive));
    }

    [Fact]
    public void FindWidgetBuildsTheWrapperOfANamedDescendant()
    {
        var root = new GameObject("Root");
        var hidden = new GameObject("Hidden", root.Transform);
        // The label lies under an inactive node, two levels below the root, so finding it shows
        // that the search goes past direct children and into hidden branches.
        hidden.SetActive(false);
        new GameObject("LabelName", hidden.Transform).AddComponent<UiLabel>();
        var label = KaUIWidgetContainer.FindWidget<KaUILabel>("LabelName", root.Transform)!;
        label.Text = "[086903]ok[-]";
        Assert.Equal("LabelName", label.Name);
        // A miss gives null and a log line instead of an exception.
        Assert.Null(KaUIWidgetContainer.FindWidget<KaUILabel>("Missing", root.Transform));
        Assert.Contains("Failed to find widget Missing", Log.Lines.Select(l => l.Text));
    }
}
