namespace Game.Scene.Entities;

/// <summary>What the hero's walk reads of his mount (the magic module).</summary>
public interface IRuHeroRide
{
    /// <summary>The mount he wears; 0 for none.</summary>
    int EquipMountId { get; }

    /// <summary>Offers the town's ride button.</summary>
    void OfferTownRide();
}
