using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Sanskrit;

/// <summary>One requirement row: a material's name, how much of it is held against what is needed, and a button to where it is found.</summary>
public sealed class UpdateRequire
{
    private readonly Transform? _row;
    private readonly KaUILabel? _des, _name;
    private readonly KaUIButton? _btn;

    public UpdateRequire(Transform? row)
    {
        _row = row;
        _des = KaUIFind.Widget<KaUILabel>("Des", row);
        _name = KaUIFind.Widget<KaUILabel>("Name", row);
        _btn = KaUIFind.Widget<KaUIButton>("Btn", row);
        _btn?.AddListener(_ => GetMaterial());
    }

    public bool IsShown => _row?.GameObject.ActiveSelf == true;

    public string Des => _des?.Text ?? "";

    public void SetVisible(bool shown) => _row?.GameObject.SetActive(shown);

    public void FillDes(string name, string value, int materialId)
    {
        _name?.Text = name;
        _des?.Text = value;
        _btn?.UserData = materialId;
    }

    private void GetMaterial()
    {
        if (_btn?.UserData is int id) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, id);
    }
}
