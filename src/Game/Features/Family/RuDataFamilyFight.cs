using Game.Framework;

namespace Game.Features.Family;

/// <summary>The family fight data module (data type 35).</summary>
public partial class RuDataFamilyFight() : KaDataModule(RuDataType.FamilyFight)
{
    /// <summary>The family fight's state as the server reports it; 1 to 3 are its battle period.</summary>
    public int FightState { get; set; }

    public bool IsInFamilyBattlePeriod() => FightState is 1 or 2 or 3;

    public bool NotApply { get; set; }

    public bool IsShowMarkAndEffect { get; set; }

    /// <summary>Today is an application day and its start has passed, for a hero with a family.</summary>
    public bool ShowEntry { get; set; }

    /// <summary>Whether the main panel shows the entry.</summary>
    public bool IsShowGameModule { get; set; }

    public sealed class EventGetResult : KaDataEvent;
    public sealed class EventFamilyFightApplySuccess : KaDataEvent;
    public sealed class EventBeginApply : KaDataEvent;
    public sealed class EventSeeResult : KaDataEvent;
}
