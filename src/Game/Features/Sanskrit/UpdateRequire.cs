using System.Globalization;

namespace Game.Features.Sanskrit;

/// <summary>One requirement row: a material's name, how much of it is held against what is needed, and a button to where it is found.</summary>
public sealed class UpdateRequire : KaUIPart
{
    private const string ShortColor = "[db0d0d]", EnoughColor = "[0e8e08]";
    [KaWidget("Des")] private KaUILabel? _des;
    [KaWidget("Name")] private KaUILabel? _name;
    [KaWidget("Btn")] private KaUIButton? _btn;

    protected override void OnBound() => _btn?.AddListener(_ => GetMaterial());

    public bool IsShown => Visible;

    public string Des => _des?.Text ?? "";

    public void SetVisible(bool shown) => Visible = shown;

    public void FillDes(string name, string value, int materialId)
    {
        _name?.Text = name;
        _des?.Text = value;
        _btn?.UserData = materialId;
    }

    /// <summary>A material row: its name in its quality's colour, and held against needed, red while short.</summary>
    public void FillMaterial(int materialId, int held, int needed) =>
        FillDes(RuUITools.GetItemColorName(materialId, false),
            string.Format(CultureInfo.InvariantCulture, "{0}{1}/{2}", held < needed ? ShortColor : EnoughColor, held, needed), materialId);

    private void GetMaterial()
    {
        if (_btn?.UserData is int id) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, id);
    }
}
