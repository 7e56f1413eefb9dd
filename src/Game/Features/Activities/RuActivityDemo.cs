using System.Collections;

namespace Game.Features.Activities;

/// <summary>
/// The activities and welfare panels are reached from the hub, an NPC or the start-up notices; their
/// demonstrations open them directly, past the module gates.
/// </summary>
internal static class RuActivityDemo
{
    public static IEnumerator Open(RuUIPanelType panel, object? cmd, int settleFrames)
    {
        KaGame.Instance.UIManager.Show((int)panel, cmd);
        while (!KaGame.Instance.UIManager.IsShow((int)panel)) yield return null;
        for (int i = 0; i < settleFrames; i++) yield return null;
    }
}
