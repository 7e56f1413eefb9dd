/*
 * Runs scripted requests against the UI manager and compares panel states, asset results, stack
 * order and depths wherever a step states an expectation. The theory splits a step into an action
 * for Act and an expectation checked through StateOf, AssertAssetStands and Stack. The steps of a
 * sequence share one UiFixture, so each starts from what the earlier ones left. A separate fact
 * destroys a panel in mid-load and checks that the late answer does not touch it.
 */
using Game.Framework.Resources;
using Game.Framework.Ui;

namespace Game.Tests.Ui;

/// <summary>
/// Sequences of requests over two ordinary panels, A and B. Each step reads
/// "action => states / stack": the states of the panels named ("absent" when the manager holds none) and the test
/// panels in the stack with their depths, bottom to top. "ready" steps until every load has ended.
/// </summary>
public sealed class PanelLifecycleTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// A hide during a load only marks the panel, which then ends as PreCreated, while a hide of a
    /// ready panel destroys it, shown or not. A panel joins the stack once it is shown, not while
    /// it loads. Depths are handed out again by a show and not by a hide: in the hide sequence B
    /// keeps 120 when A leaves, and drops to 100 when A returns above it at 120.
    /// </summary>
    public static TheoryData<string, string[]> Sequences => new()
    {
        { "show", ["show A => A LoadingToShow /", "ready => A Shown / A 100", "show B", "ready => A Shown B Shown / A 100, B 120"] },
        {
            "hide",
            [
                "show A", "show B", "ready => A Shown B Shown / A 100, B 120",
                "hide A => A absent B Shown / B 120",
                // Still cached, so the second load answers inside the show.
                "show A => A Shown / B 100, A 120",
                "hide A", "hide B => A absent B absent /",
            ]
        },
        {
            "show then hide during the load",
            [
                "show B => B LoadingToShow /", "hide B => B LoadingToHide /", "ready => B PreCreated /",
                "show A", "ready => A Shown B PreCreated / A 100",
                "show B => B Shown / A 100, B 120",
            ]
        },
        {
            "hide then show during the load",
            ["show A", "hide A", "show A => A LoadingToShow /", "ready => A Shown / A 100"]
        },
        {
            "pre-create then show",
            [
                "precreate A => A LoadingToHide /", "ready => A PreCreated /", "show A => A Shown / A 100",
                "precreate B => B LoadingToHide / A 100", "show B => B LoadingToShow / A 100", "ready => B Shown / A 100, B 120",
            ]
        },
        {
            "a ready hidden panel is destroyed by a hide",
            ["show A", "hide A", "ready => A PreCreated /", "hide A => A absent /"]
        },
        {
            "destroy during the load",
            ["show A", "show B", "destroy B => A LoadingToShow B absent /", "ready => A Shown B absent / A 100"]
        },
        {
            "low-memory release",
            [
                "lowmemory", "show A", "show B", "ready => A Shown B Shown / A 100, B 120",
                "hide A => A absent B Shown / B 120",
                // Released with the sweep, so A loads afresh.
                "show A => A LoadingToShow / B 120", "ready => A Shown B Shown / B 100, A 120",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void EachStepLeavesTheStateTheStackAndTheDepths(string sequence, string[] steps)
    {
        foreach (var step in steps)
        {
            // A step without the arrow only acts; its outcome is seen at the next step that states
            // an expectation.
            var (action, expected) = step.Split(" => ") is [var a, var e] ? (a, e) : (step, null);
            Act(action);
            if (expected is null) continue;
            // The pattern accepts exactly one slash, so an expectation that leaves out the stack
            // throws and cannot pass half checked. "A absent B Shown / B 120" gives the states "A
            // absent B Shown" and the stack "B 120".
            var (states, stack) = expected.Split('/') is [var s, var k] ? (s.Trim(), k.Trim()) : throw new FormatException(step);
            // The words pair up as name and state. A panel left out here has its state unchecked,
            // though the stack is still compared whole.
            foreach (var pair in states.Split(' ').Chunk(2))
            {
                Assert.True(StateOf(pair[0]) == pair[1], $"{sequence}, after \"{action}\": {pair[0]} is {StateOf(pair[0])}, not {pair[1]}");
                AssertAssetStands(pair[0], pair[1]);
            }
            Assert.True(Stack() == stack, $"{sequence}, after \"{action}\": the stack is [{Stack()}], not [{stack}]");
        }
    }

    [Fact]
    public void APanelDestroyedWhileLoadingIsNeverInitialisedNorDestroyedAndItsLateAnswerIsIgnored()
    {
        Ui.Show(TestPanelA.Id, null);
        // Taken while the load is pending, because the manager no longer holds the panel after
        // DestroyPanel.
        var loading = (TestPanelA)Ui.Panels.Single(p => p.PanelType == TestPanelA.Id);
        Ui.DestroyPanel(TestPanelA.Id);
        _ui.Game.Host.Step(5);
        Assert.Empty(loading.Steps);
        Assert.False(Ui.CheckPanelExist(TestPanelA.Id));
        // A request for the asset may stay listed, but no reference may be left on it.
        Assert.DoesNotContain(_ui.Game.Game.ResManager.Requests, r => r.Key.EndsWith("P799101") && r.Value.Ref > 0);
        // A new show must load and initialise a panel once with its own argument, so the early
        // destroy leaves nothing that blocks the type.
        var again = _ui.ShowReady<TestPanelA>(TestPanelA.Id, "again");
        Assert.Equal(["init again pushed=True", "show again"], again.Steps);
    }

    private KaUIManager Ui => _ui.Ui;

    private static int IdOf(string name) => name switch
    {
        "A" => TestPanelA.Id,
        "B" => TestPanelB.Id,
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// Carries out the first word on the panel named by the second. An unknown word or name throws,
    /// so a misspelt step cannot pass as one that did nothing.
    /// </summary>
    private void Act(string action)
    {
        var words = action.Split(' ');
        switch (words[0])
        {
            case "show": Ui.Show(IdOf(words[1]), null); break;
            case "hide": Ui.Hide(IdOf(words[1])); break;
            case "precreate": Ui.PreCreatePanel(IdOf(words[1])); break;
            case "destroy": Ui.DestroyPanel(IdOf(words[1])); break;
            // Changes no panel by itself; the effect appears at a later hide, after which a show
            // has to load again.
            case "lowmemory": _ui.Game.Starter.IsOptimizeMode = true; break;
            case "ready": _ui.Game.StepUntil(() => Ui.IsAllPrepare() && !Ui.IsShow(KaUIManager.PanelMaskId)); break;
            default: throw new ArgumentException(action);
        }
    }

    // What the asset's result and the stay-hidden mark read for each state the sequences reach.
    private void AssertAssetStands(string name, string state)
    {
        // An absent panel has no asset result to read, and the caller has already compared its
        // absence through StateOf.
        if (Ui.Panels.FirstOrDefault(p => p.PanelType == IdOf(name)) is not { } panel) return;
        var result = state switch
        {
            "LoadingToShow" or "LoadingToHide" => KaResult.Loading,
            "PreCreated" or "Shown" or "Hidden" => KaResult.OK,
            _ => throw new ArgumentException(state),
        };
        // The mark may be set in LoadingToHide alone, so a show that follows a hide in mid-load
        // must clear it again.
        Assert.Equal((result, state == "LoadingToHide"), (panel.Result, panel.SetLoadDoneHidePanel));
    }

    private string StateOf(string name) =>
        Ui.Panels.FirstOrDefault(p => p.PanelType == IdOf(name))?.State.ToString() ?? "absent";

    /// <summary>
    /// Keeps the order in which Ui.Stack enumerates and does not sort, so a wrong stacking order
    /// fails just as a wrong depth does.
    /// </summary>
    private string Stack() => string.Join(", ", Ui.Stack
        .Where(p => p.PanelType is TestPanelA.Id or TestPanelB.Id)
        .Select(p => $"{(p.PanelType == TestPanelA.Id ? "A" : "B")} {p.PanelDepth}"));
}
