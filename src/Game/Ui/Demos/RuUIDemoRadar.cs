using System.Collections;

namespace Game.Ui.Demos;

/// <summary>The practice radar in both modes: a clip figure tinted in a stage colour and a stretched figure, both on the radar texture.</summary>
[RuUIDemo("Radar", 681)]
public sealed class RuUIDemoRadar : RuUIDemo
{
    /// <summary>Six practice values, in units of the clip figure's texture radius of ten.</summary>
    private static readonly float[] Values = [10f, 7f, 9f, 5f, 8f, 6f];
    private const float StretchScale = 15f;

    public override string Description => "the practice radar in both modes: a clip figure tinted red over the radar texture and a stretched figure of the same six values";

    public override IEnumerator Run(Action shown)
    {
        var ui = KaGame.Instance.UIManager;
        ui.Show(RuUIPanelDemoRadar.Id, null);
        while (ui.GetPanel(RuUIPanelDemoRadar.Id) is not RuUIPanelDemoRadar { IsShow: true }) yield return null;
        var panel = (RuUIPanelDemoRadar)ui.GetPanel(RuUIPanelDemoRadar.Id)!;
        panel.Clip?.SetClipValue(Values[0], Values[1], Values[2], Values[3], Values[4], Values[5]);
        panel.Clip?.SetColor(new Color32(255, 120, 120, 220));
        var v = Values.Select(x => x * StretchScale).ToArray();
        panel.Stretch?.SetStretchValue(v[0], v[1], v[2], v[3], v[4], v[5]);
        yield return null;
        yield return null;
        shown();
    }
}
