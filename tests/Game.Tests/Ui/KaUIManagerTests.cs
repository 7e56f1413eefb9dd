/*
 * Takes the panel manager through the life of a panel: loading, initialising, showing, hiding and
 * destroying, along with the stack and its depths. Loading takes several host steps, so tests use
 * ShowReady or step the host until the panel is prepared before they look at it. The test panels
 * write init, show, hide and destroy into Steps, which lets a test compare the order of the calls
 * as text. In the stack, a layer's first panel gets the layer's base depth and those above it 20
 * more each, which accounts for most of the numbers here.
 */
using Game.Framework.Resources;
using Engine;
using Engine.Ui;
using Game.Framework.Ui;
using Game.Framework;

namespace Game.Tests.Ui;

public sealed class KaUIManagerTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private KaUIManager Ui => _ui.Ui;

    [Fact]
    public void AShownPanelIsParentedLayeredDepthedAndInitialisedBeforeItShows()
    {
        var panel = _ui.ShowReady<TestPanelA>(TestPanelA.Id, "cmd");
        var root = panel.GetPanelRoot()!;
        // The init entry notes that the panel was already pushed, so a panel can find itself on
        // the stack while it initialises.
        Assert.Equal(["init cmd pushed=True", "show cmd"], panel.Steps);
        Assert.Equal(("UICamera", KaLayers.WidgetUI, "UIPanel"), (root.Parent!.Name, root.GameObject.Layer, root.GameObject.Tag));
        // The inner panel keeps its distance of 3 from the root: 100 + 3 = 103 here, and 160 + 3 =
        // 163 once the depth is changed below.
        Assert.Equal((100, 103), (panel.PanelDepth, root.Find("Scroll")!.GameObject.GetComponent<UiPanel>()!.Depth));
        // Waiting for the load has already caused some updates, so only the growth over the next
        // two steps is checked.
        var updates = panel.Updates;
        _ui.Game.Host.Step(2);
        Assert.Equal(updates + 2, panel.Updates);
        panel.PanelDepth = 160;
        Assert.Equal(163, root.Find("Scroll")!.GameObject.GetComponent<UiPanel>()!.Depth);
    }

    [Fact]
    public void APanelWithoutItsToolkitPanelIsToldYetInitialisesAndShowsAndItsDepthStaysPut()
    {
        var panel = _ui.ShowReady<TestPanelBare>(TestPanelBare.Id, "cmd");
        Assert.Contains($"Not found UIPanel component on panel {TestPanelBare.Id}.", _ui.Game.Log.Errors);
        Assert.Equal(["init cmd pushed=True", "show cmd"], panel.Steps);
        panel.PanelDepth = 160;
        // With no UiPanel on the root the new depth is not taken up: PanelDepth reads 0 and the
        // inner panel stays at its own 3.
        Assert.Equal((0, 3), (panel.PanelDepth, panel.GetPanelRoot()!.Find("Scroll")!.GameObject.GetComponent<UiPanel>()!.Depth));
    }

    [Fact]
    public void AChildPanelDepthIsSetExactlyAndAnUnknownChildIsTold()
    {
        var panel = _ui.ShowReady<TestPanelA>(TestPanelA.Id, "cmd");
        panel.PanelDepth = 160;
        // Capturing starts after the panel is up, so that only what the two calls below log is
        // compared.
        using var log = new Game.Tests.Framework.LogCapture();
        // The depth is absolute: the child goes to 7 and not to 160 + 7.
        panel.SetChildPanelDepth("Scroll", 7);
        panel.SetChildPanelDepth("NoSuchChild", 9);
        Assert.Equal((160, 7), (panel.PanelDepth, panel.GetPanelRoot()!.Find("Scroll")!.GameObject.GetComponent<UiPanel>()!.Depth));
        Assert.Equal(["Not found child panel object NoSuchChild"], log.Errors);
    }

    [Fact]
    public void TheStackOrdersByLayerAndDepthsFollowIt()
    {
        // A row gives the panel to push, then the whole stack and its depths afterwards. A, B and
        // D share a layer and get 100, 120 and 140. U belongs to a higher one, so D goes in below
        // it although pushed later. Pushing A again moves it to the end of its own layer only, and
        // B and D each drop by 20.
        var steps = new (int Push, int[] Stack, int[] Depths)[]
        {
            (TestPanelA.Id, [TestPanelA.Id], [100]),
            (TestPanelB.Id, [TestPanelA.Id, TestPanelB.Id], [100, 120]),
            (TestPanelU.Id, [TestPanelA.Id, TestPanelB.Id, TestPanelU.Id], [100, 120, 1100]),
            (TestPanelD.Id, [TestPanelA.Id, TestPanelB.Id, TestPanelD.Id, TestPanelU.Id], [100, 120, 140, 1100]),
            (TestPanelA.Id, [TestPanelB.Id, TestPanelD.Id, TestPanelA.Id, TestPanelU.Id], [100, 120, 140, 1100]),
        };
        foreach (var (push, stack, depths) in steps)
        {
            _ui.ShowReady<KaUIPanel>(push);
            Assert.Equal(stack, Ui.Stack.Select(p => p.PanelType));
            Assert.Equal(depths, Ui.Stack.Select(p => p.PanelDepth));
        }
        Assert.False(Ui.IsTop(Ui.GetPanel(TestPanelA.Id)!));
        Assert.True(Ui.IsTop(Ui.GetPanel(TestPanelU.Id)!));
        var tabBar = _ui.ShowReady<TestTabBar>(TestTabBar.Id);
        // A was pushed last in its layer and lies at 140, so the tab bar comes to 142.
        Assert.Equal(Ui.GetPanel(TestPanelA.Id)!.PanelDepth + 2, tabBar.PanelDepth);
    }

    [Fact]
    public void AShownPanelShownAgainTakesTheNewCommandAndTheTopOfItsLayerWithoutASecondShow()
    {
        var a = _ui.ShowReady<TestPanelA>(TestPanelA.Id, "first");
        _ui.ShowReady<KaUIPanel>(TestPanelB.Id);
        // The panel is already showing, so it only takes the new command and goes to the top of
        // its layer. No second show step is written.
        Ui.Show(TestPanelA.Id, "second");
        Assert.Equal(["init first pushed=True", "show first"], a.Steps);
        Assert.Equal("second", a.ShowCmd);
        Assert.Equal([(TestPanelB.Id, 100), (TestPanelA.Id, 120)], Ui.Stack.Select(p => (p.PanelType, p.PanelDepth)));
        // A pop re-depths nothing: the rest keep their depths until the layer's next push.
        Ui.Pop(a);
        Assert.Equal(100, Ui.GetPanel(TestPanelB.Id)!.PanelDepth);
        Assert.Equal(120, a.PanelDepth);
    }

    [Fact]
    public void ASecondResidentDeclarationAndAnAtlasNeverLoadedAreTold()
    {
        Ui.LoadResidentPanel(TestPanelB.Id, false);
        // The second declaration is reported although its flag differs, as it is the id that may
        // be declared only once.
        Ui.LoadResidentPanel(TestPanelB.Id, true);
        Assert.Null(Ui.GetUIAtlas(123456));
        Assert.True(_ui.Game.Log.Has($"Permanent panel is already exist. {TestPanelB.Id}"));
        Assert.Contains("Not found resident Atlas 123456", _ui.Game.Log.Errors);
        // Nothing here calls Show: declaring the panel resident is enough to load it, and it stays
        // hidden.
        _ui.Game.StepUntil(() => Ui.IsPrepare(TestPanelB.Id));
        Assert.False(Ui.IsShow(TestPanelB.Id));
    }

    [Fact]
    public void ATabBarSitsTwoAboveItsDeepestReadyLinkedPanel()
    {
        _ui.ShowReady<KaUIPanel>(TestPanelA.Id);
        var tabBar = _ui.ShowReady<TestTabBar>(TestTabBar.Id);
        Assert.Equal(102, tabBar.PanelDepth);
        // B enters at 120 as the new highest linked panel, and the tab bar follows to 122 without
        // being shown again.
        _ui.ShowReady<KaUIPanel>(TestPanelB.Id);
        Assert.Equal(122, tabBar.PanelDepth);
    }

    [Fact]
    public void TheMaskCoversTheScreenWhileAPanelLoads()
    {
        Ui.Show(TestPanelA.Id, null);
        var maskSeenWhileLoading = false;
        while (Ui.CheckPanelLoading(TestPanelA.Id))
        {
            // The mask is looked for after each step, because it is up only for part of the time
            // and a single look could miss it.
            _ui.Game.Host.Step();
            maskSeenWhileLoading |= Ui.IsShow(KaUIManager.PanelMaskId);
        }
        Assert.True(maskSeenWhileLoading);
        // One more step gives the mask time to go once the load is over.
        _ui.Game.Host.Step();
        Assert.False(Ui.IsShow(KaUIManager.PanelMaskId));
    }

    [Fact]
    public void AFailedAssetIsNeverShownAndCountsAsPrepared()
    {
        Ui.Show(TestPanelMissing.Id, null);
        _ui.Game.StepUntil(() => !Ui.CheckPanelLoading(TestPanelMissing.Id));
        Assert.True(Ui.CheckPanelExist(TestPanelMissing.Id));
        Assert.False(Ui.IsPrepare(TestPanelMissing.Id));
        Assert.Equal(KaResult.Failed, Ui.Panels.Single(p => p.PanelType == TestPanelMissing.Id).Result);
        // A failed panel is not prepared, yet it does not hold up the question whether all are.
        // Otherwise one missing file would keep a caller waiting for ever.
        Assert.True(Ui.IsAllPrepare());
        Ui.Show(TestPanelMissing.Id, null);
        Assert.DoesNotContain(Ui.Stack, p => p.PanelType == TestPanelMissing.Id);
    }

    [Fact]
    public void HidingDestroysANonResidentPanelAndKeepsAResidentOne()
    {
        var panel = _ui.ShowReady<TestPanelA>(TestPanelA.Id);
        var root = panel.GetPanelRoot()!.GameObject;
        Ui.Hide(TestPanelA.Id);
        // The first two steps are init and show, which other tests cover.
        Assert.Equal(["hide", "destroy"], panel.Steps.Skip(2));
        Assert.False(root.IsAlive());
        Assert.False(Ui.CheckPanelExist(TestPanelA.Id));
        Assert.Equal(KaResult.None, panel.Result);
        // The request stays listed with no users left; outside low-memory mode a panel's
        // destruction only gives back its reference.
        Assert.Equal(0, _ui.Game.Game.ResManager.Requests["Ui/Panels/P799101"].Ref);

        Ui.LoadResidentPanel(TestPanelB.Id, true);
        var resident = _ui.ShowReady<TestPanelB>(TestPanelB.Id);
        Ui.Hide(TestPanelB.Id);
        Ui.Show(TestPanelB.Id, "again");
        // Init appears once although the panel was shown twice, so the resident was kept through
        // the hide. The double space comes from the empty command.
        Assert.Equal(["init  pushed=True", "show ", "hide", "show again"], resident.Steps);
        Ui.DestroyPanel(TestPanelB.Id);
        Assert.Contains($"Should never get here. {TestPanelB.Id}", _ui.Game.Log.Errors);
    }

    [Fact]
    public void HidingAReadyPanelThatNeverShowedDestroysItWithoutItsHideStep()
    {
        Ui.PreCreatePanel(TestPanelA.Id);
        _ui.Game.StepUntil(() => Ui.IsPrepare(TestPanelA.Id));
        var panel = (TestPanelA)Ui.GetPanel(TestPanelA.Id)!;
        Ui.Hide(TestPanelA.Id);
        // A panel made ahead of need is not on the stack when it initialises, hence pushed=False.
        // As it was never shown, there is no hide step before its destruction.
        Assert.Equal(["init  pushed=False", "destroy"], panel.Steps);
        Assert.False(Ui.CheckPanelExist(TestPanelA.Id));
    }

    [Fact]
    public void DestroyAllPanelLeavesOnlyTheResidents()
    {
        Ui.LoadResidentPanel(TestPanelU.Id, true);
        _ui.ShowReady<KaUIPanel>(TestPanelU.Id);
        var a = _ui.ShowReady<TestPanelA>(TestPanelA.Id);
        _ui.ShowReady<KaUIPanel>(TestPanelB.Id);
        Ui.DestroyAllPanel();
        Assert.Equal([TestPanelU.Id], Ui.Stack.Select(p => p.PanelType));
        Assert.True(Ui.IsShow(TestPanelU.Id));
        Assert.False(Ui.CheckPanelExist(TestPanelA.Id) || Ui.CheckPanelExist(TestPanelB.Id));
        // Destroying all panels still takes a shown one through its hide step first.
        Assert.Equal(["hide", "destroy"], a.Steps.Skip(2));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void InLowMemoryModeDestroyingAPanelReleasesResources(bool optimize, bool kept)
    {
        // Set before the panel is hidden, because hiding destroys it and that is when the mode
        // decides whether the request is dropped.
        _ui.Game.Starter.IsOptimizeMode = optimize;
        _ui.ShowReady<KaUIPanel>(TestPanelA.Id);
        Ui.Hide(TestPanelA.Id);
        Assert.Equal(kept, _ui.Game.Game.ResManager.Requests.ContainsKey("Ui/Panels/P799101"));
        // Shown again after the sweep, the panel is loaded afresh from its file.
        Assert.NotNull(_ui.ShowReady<KaUIPanel>(TestPanelA.Id).GetPanelRoot());
    }

    [Theory]
    [InlineData(700066, KaUIPanelLayer.Panel, true, false)]
    [InlineData(700125, KaUIPanelLayer.Panel, true, false)]
    [InlineData(700126, KaUIPanelLayer.Panel, true, false)]
    [InlineData(700159, KaUIPanelLayer.Panel, true, false)]
    [InlineData(700160, KaUIPanelLayer.Panel, true, false)]
    [InlineData(700166, KaUIPanelLayer.Panel, true, false)]
    [InlineData(700013, KaUIPanelLayer.Panel, true, true)]
    [InlineData(700088, KaUIPanelLayer.Panel, true, true)]
    [InlineData(700013, KaUIPanelLayer.Panel, false, false)]
    [InlineData(700011, KaUIPanelLayer.Joystick, true, false)]
    public void OnlyOrdinaryPanelsReleaseMemoryInLowMemoryMode(int panelType, KaUIPanelLayer layer, bool optimize, bool releases)
    {
        _ui.Game.Starter.IsOptimizeMode = optimize;
        // Memory is released only with the mode on, in the Panel layer, and for an id that is not
        // excepted. The first six rows are such exceptions. 700013 gives true with the mode on and
        // false with it off, and 700011 fails by its Joystick layer.
        Assert.Equal(releases, KaUIManager.ReleasesMemoryOnDestroy(panelType, layer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShowDuringTheLoadWins(bool aheadOfNeed)
    {
        // Two ways to have a load under way for a panel that is not wanted on screen: made ahead
        // of need, or shown and hidden again. In both, the later Show decides, and its command
        // replaces "first".
        if (aheadOfNeed)
        {
            Ui.PreCreatePanel(TestPanelA.Id);
        }
        else
        {
            Ui.Show(TestPanelA.Id, "first");
            Ui.Hide(TestPanelA.Id);
        }
        Ui.Show(TestPanelA.Id, "last");
        _ui.Game.StepUntil(() => Ui.IsPrepare(TestPanelA.Id));
        var panel = (TestPanelA)Ui.GetPanel(TestPanelA.Id)!;
        Assert.True(panel.IsShow);
        Assert.Equal("show last", panel.Steps[^1]);
        Assert.Contains(panel, Ui.Stack);
    }

    [Fact]
    public void AHideDuringTheLoadLeavesThePanelReadyHidden()
    {
        Ui.Show(TestPanelB.Id, null);
        // Hiding does not break off the load: the panel still becomes prepared and only its
        // showing is dropped.
        Ui.Hide(TestPanelB.Id);
        _ui.Game.StepUntil(() => Ui.IsPrepare(TestPanelB.Id));
        Assert.False(Ui.IsShow(TestPanelB.Id));
    }

    [Fact]
    public void ASecondRootNeverAnswers()
    {
        var answered = false;
        Ui.Create2DRoot((_, _) => answered = true);
        // The callback could come late, so a few steps pass before its absence is taken as the
        // answer.
        _ui.Game.Host.Step(3);
        Assert.False(answered);
        Assert.True(_ui.Game.Log.Has("We only have one ui root."));
        Assert.NotNull(Ui.GetUICamera());
    }

    [Fact]
    public void AnIdBelowOneIsIgnoredAndAnUndeclaredIdIsLogged()
    {
        Ui.Show(0, null);
        Ui.Show(700043, null);
        // The whole log is compared, so this also shows that the id 0 was passed over without a
        // word.
        Assert.Equal(["PanelType 700043 base class is null"], _ui.Game.Log.Errors);
        Assert.False(Ui.CheckPanelExist(700043));
    }
}
