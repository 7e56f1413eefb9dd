namespace Game.Ui;

/// <summary>The attribute box of a selected look (looks, fashions): its fight power on the first line, then one attribute a line.</summary>
public class RuUIAttrLines : KaUIPart
{
    [KaWidget("OneAttrDes")] public KaUILabel? OneAttrLbl;
    [KaWidget("TwoAttrDes")] public KaUILabel? TwoAttrLbl;
    [KaWidget("ThreeAttrDes")] public KaUILabel? ThreeAttrLbl;

    /// <summary>The lines, the fight power's first.</summary>
    protected virtual KaUILabel?[] Labels => [OneAttrLbl, TwoAttrLbl, ThreeAttrLbl];

    /// <summary>
    /// Fills the lines from the first, blanking those past <paramref name="lines"/>, and shows the box; the fight power
    /// gets its caption, as a bare figure above the attributes says nothing.
    /// </summary>
    public void Show(IReadOnlyList<string> lines)
    {
        OneAttrLbl?.Visible = true;
        var labels = Labels;
        for (int i = 0; i < labels.Length; i++)
            labels[i]?.Text = i >= lines.Count ? "" : i == 0 ? RuUITools.GetLanguage("UIEquip_FightPower", lines[0]) : lines[i];
        Visible = true;
    }

    /// <summary>Blanks the lines and hides the box.</summary>
    public void Clear()
    {
        OneAttrLbl?.Visible = false;
        foreach (var label in Labels[1..]) label?.Text = "";
        Visible = false;
    }
}
