namespace Game.Ui;

/// <summary>A row of a drawer of summed attributes (looks, fashions): the name, the value and a shadow on every second row.</summary>
public class RuUIAttrRow : KaUIRow
{
    [KaWidget("LabelAttr")] public KaUILabel? NameLbl;
    [KaWidget("LabelAttrValue")] public KaUILabel? ValueLbl;
    [KaWidget("Shadow")] private KaUISprite? _shadow;

    public void Show(string name, string value)
    {
        NameLbl?.Text = name;
        ValueLbl?.Text = value;
        _shadow?.Visible = Index % 2 == 1;
    }
}
