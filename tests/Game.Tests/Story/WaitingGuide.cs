using Game.Config;
using Game.Framework;
using Game.Story;

namespace Game.Tests.Story;

/// <summary>A guide whose runtime waits on its first step for good, so a test can hold one running over any screen.</summary>
public sealed class WaitingGuide : RuDataGuide
{
    // A guide ends outside the town; the screens under test open without the game's states.
    protected override KaFsmStateType GameState => KaFsmStateType.Town;

    /// <summary>Starts a guide of <paramref name="id"/> that runs until the test ends it.</summary>
    public void Start(int id = 99) => StartRuntime(new RuCfgGuideTab { Id = id });

    protected override GuideRuntime CreateGuideRuntime(RuCfgGuideTab row) => new Waiting(this, row);

    private sealed class Waiting(RuDataGuide guide, RuCfgGuideTab row) : GuideRuntime(guide, row)
    {
        protected override void OnBeginGuide() { }
    }
}
