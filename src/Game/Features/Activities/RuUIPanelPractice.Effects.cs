namespace Game.Features.Activities;

// The select marks and bursts of the parts and the floor, drawn in the floor's colour.
public sealed partial class RuUIPanelPractice
{
    [KaWidget("FloorSelect", Under = "EffectWidget")] private GameObject? _floorSelect;
    [KaWidget("FloorBoom", Under = "EffectWidget")] private GameObject? _floorBoom;

    private void Tint(GameObject? effect)
    {
        var colors = FloorColors();
        if (effect is not null && colors.Length > 0) KaUIFind.Widget<KaUISprite>(effect.Name, effect.Transform.Parent)?.SetColor(ToColor(colors[0]));
    }

    private void ShowSelect(ItemPart part, bool shown)
    {
        Tint(part.SelectEffect);
        part.SelectEffect?.SetActive(shown);
        part.BoomEffect?.SetActive(false);
    }

    // Re-activating the burst restarts it.
    private void Burst(ItemPart part)
    {
        part.SelectEffect?.SetActive(false);
        part.BoomEffect?.SetActive(false);
        Tint(part.BoomEffect);
        part.BoomEffect?.SetActive(true);
    }

    private void ShowFloorSelect(bool shown)
    {
        Tint(_floorSelect);
        _floorSelect?.SetActive(shown);
    }

    private void BurstFloor()
    {
        _floorBoom?.SetActive(false);
        Tint(_floorBoom);
        _floorBoom?.SetActive(true);
    }
}
