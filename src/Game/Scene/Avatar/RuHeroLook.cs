namespace Game.Scene.Avatar;

/// <summary>
/// What the local hero shows beside his equipment: profession, ornaments, fashion and the refine resonance, each
/// filled by the module that owns it (<see cref="IRuHeroDressing"/>); a part no module fills stays 0 (None).
/// </summary>
public sealed class RuHeroLook
{
    public RuCharJob Job { get; set; }
    public int WingId { get; set; }
    public int MagicObjectId { get; set; }
    public int MagicWeapon { get; set; }
    public int FashionCloth { get; set; }
    public int FashionWeapon { get; set; }
    public int ResonanceLevel { get; set; }

    /// <summary>The look as those modules hold it now, filled in their order; a module that is missing fills nothing.</summary>
    public static RuHeroLook Of(params ReadOnlySpan<IRuHeroDressing?> dressings)
    {
        var look = new RuHeroLook();
        foreach (var dressing in dressings) dressing?.Dress(look);
        return look;
    }
}
