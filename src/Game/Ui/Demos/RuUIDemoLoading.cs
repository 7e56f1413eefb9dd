using System.Collections;

namespace Game.Ui.Demos;

/// <summary>The loading screen at one half: a background, a tip and the bar.</summary>
[RuUIDemo("Loading", 30)]
public sealed class RuUIDemoLoading : RuUIDemo
{
    private const float HalfWay = 0.5f;

    public override string Description => "the loading screen with a background, a tip and its bar at one half";

    public override IEnumerator Run(Action shown)
    {
        var ui = KaGame.Instance.UIManager;
        ui.Show((int)RuUIPanelType.UIPanelLoading, null);
        while (!ui.IsShow((int)RuUIPanelType.UIPanelLoading)) yield return null;
        for (var frame = 0; ; frame++)
        {
            // Showing resets the progress; the demonstration holds it where a load would be half done.
            KaLoadingProgress.Value = HalfWay;
            yield return null;
            if (frame == 2) shown();
        }
    }
}
