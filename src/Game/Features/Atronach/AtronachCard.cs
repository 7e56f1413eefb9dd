namespace Game.Features.Atronach;

/// <summary>An atronach's icon, quality frame, type badge and name, as the view rows and the tips panel show them.</summary>
public sealed class AtronachCard : KaUIPart
{
    [KaWidget("Icon")] public KaUISprite? IconSpr;
    [KaWidget("ItemFrame")] public KaUISprite? ItemFrame;
    [KaWidget("typeSprite")] public KaUISprite? TypeSprite;
    [KaWidget("nameLbl")] public KaUILabel? NameLbl;

    public void Show(RuDataAtronach.AtronachInfo info)
    {
        var row = info.TabInfo.MainTab;
        IconSpr?.SetSprite(row.IconName);
        ItemFrame?.SetSprite(RuUITools.GetAtronachQualitySpriteName(row.Quality));
        TypeSprite?.SetSprite(RuUITools.GetAtronachTypeSpriteName(row.Type));
        NameLbl?.Text = row.Name;
    }
}
