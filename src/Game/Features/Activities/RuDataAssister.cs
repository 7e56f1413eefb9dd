using Game.Framework;

namespace Game.Features.Activities;

/// <summary>The assister data module (data type 21).</summary>
public class RuDataAssister() : KaDataModule(RuDataType.Assister)
{
    /// <summary>The growth helper has something to show.</summary>
    public bool IsShowStronger { get; set; }

    public sealed class EventHideUpgrade : KaDataEvent;
}
