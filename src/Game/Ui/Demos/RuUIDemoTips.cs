using System.Collections;

namespace Game.Ui.Demos;

/// <summary>
/// The tips panel: the question dialog over a steady stream of rising toasts and a fight-power count that starts
/// again before it hides, so that any frame shows all three.
/// </summary>
[RuUIDemo("Tips", 10)]
public sealed class RuUIDemoTips : RuUIDemo
{
    private const float ToastEvery = 0.5f;
    // A new count starts before the last one hides, so the counter never leaves the screen.
    private const float CountEvery = 1.5f;
    private static readonly string[] ToastKeys = ["UIDemo_Toast1", "UIDemo_Toast2", "UIDemo_Toast3"];
    private static readonly (int Old, int New)[] Counts = [(12480, 13650), (13650, 13120)];

    public override string Description => "toasts, the question dialog and the fight-power counter of the tips panel";

    public override IEnumerator Run(Action shown)
    {
        RuUITools.ShowDefaultAskTips(() => RuUITools.ShowHintTipsByKey("UI_OK"), null, RuUITools.GetLanguage("UIDemo_AskTips"));
        var sinceCount = CountEvery;
        for (var step = 0; ; step++)
        {
            RuUITools.ShowHintTipsByKey(ToastKeys[step % ToastKeys.Length]);
            if (sinceCount >= CountEvery)
            {
                var (from, to) = Counts[step / 3 % Counts.Length];
                RuUITools.ShowFightPower(from, to);
                sinceCount = 0f;
            }
            yield return KaYielders.GetWaitForSeconds(ToastEvery);
            sinceCount += ToastEvery;
            if (step == ToastKeys.Length) shown();
        }
    }
}
