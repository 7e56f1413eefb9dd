using Game.Framework;

namespace Game.Features.Activities;

/// <summary>The assister data module (data type 21).</summary>
public class RuDataAssister() : KaDataModule(RuDataType.Assister)
{
    /// <summary>The growth helper has something to show.</summary>
    public bool IsShowStronger { get; set; }

    /// <summary>The growth helper offers an upgrade.</summary>
    public virtual bool IsShowUpgrade => false;

    /// <summary>Starts the wait before the upgrade hint may show again.</summary>
    public virtual void ResetTimer() { }

    public sealed class EventHideUpgrade : KaDataEvent;
}
