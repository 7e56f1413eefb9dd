using Game.Framework;
using Game.Framework.Net.Records;

namespace Game.Features.Fashion;

/// <summary>The fashion data module (data type 23): the fashions owned, the ones shown and the ones chosen for the hero.</summary>
public class RuDataFashion() : KaDataModule(RuDataType.Fashion)
{
    /// <summary>The fashions owned (state 2 or 3) with their star levels.</summary>
    public List<RuNetstFashionInfo> OwnFashions { get; } = new();

    public int CurrentClothId { get; set; }
    public int CurrentWeaponId { get; set; }

    /// <summary>The fashions chosen for the hero's model (0 or below for none).</summary>
    public int TargetClothId { get; set; }
    public int TargetWeaponId { get; set; }

    public List<RuNetstFashionInfo> AllOwnFashionID() => new(OwnFashions);

    public sealed class EventExchangeFashion : KaDataEvent;

    /// <summary>A fashion's star-up mark may have changed.</summary>
    public sealed class EventCheckStarUpRedMark : KaDataEvent;

    /// <summary>A fashion waits to be looked at.</summary>
    public virtual bool CheckRedVisible() => false;
}
