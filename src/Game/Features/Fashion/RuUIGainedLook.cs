using Engine.Ui;

namespace Game.Features.Fashion;

/// <summary>
/// The pop-up presenting a look just gained (a fashion, a ride or a wing): its kind, icon, name and attributes, closed by its
/// button or a click beside it.
/// </summary>
public sealed class RuUIGainedLook : KaUIPart
{
    [KaWidget("GetFashionBgBtn")] private KaUIButton? _closeBtn;
    [KaWidget("GetFashionMask")] private GameObject? _mask;
    [KaWidget("Tips")] private KaUISprite? _kind;
    [KaWidget("FashionIcon")] private KaUISprite? _icon;
    [KaWidget("FashionDes")] private KaUILabel? _name;
    [KaWidget("GetAttrDes")] private KaUILabel? _attrs;

    protected override void OnBound()
    {
        _closeBtn?.AddListener(_ => Visible = false);
        if (_mask is not null) UiEventListener.Get(_mask).Click = _ => Visible = false;
    }

    /// <summary>Shows the pop-up; the caller draws the look's icon on the sprite handed to <paramref name="drawIcon"/>.</summary>
    public void Open(string kindSprite, string name, string attributes, Action<KaUISprite> drawIcon)
    {
        Visible = true;
        _kind?.SetSprite(kindSprite);
        if (_icon is not null) drawIcon(_icon);
        _name?.Text = name;
        _attrs?.Text = attributes;
    }
}
