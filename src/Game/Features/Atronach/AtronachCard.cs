using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Atronach;

/// <summary>An atronach's icon, quality frame, type badge and name, as the view rows and the tips panel show them.</summary>
public sealed class AtronachCard
{
    public KaUISprite? IconSpr;
    public KaUISprite? ItemFrame;
    public KaUISprite? TypeSprite;
    public KaUILabel? NameLbl;

    public void Bind(Transform? under)
    {
        IconSpr = KaUIFind.Widget<KaUISprite>("Icon", under);
        ItemFrame = KaUIFind.Widget<KaUISprite>("ItemFrame", under);
        TypeSprite = KaUIFind.Widget<KaUISprite>("typeSprite", under);
        NameLbl = KaUIFind.Widget<KaUILabel>("nameLbl", under);
    }

    public void Show(RuDataAtronach.AtronachInfo info)
    {
        var row = info.TabInfo.MainTab;
        IconSpr?.SetSprite(row.IconName);
        ItemFrame?.SetSprite(RuUITools.GetAtronachQualitySpriteName(row.Quality));
        TypeSprite?.SetSprite(RuUITools.GetAtronachTypeSpriteName(row.Type));
        NameLbl?.Text = row.Name;
    }
}
