using Game.Framework;

namespace Game.Features.Friend;

/// <summary>The sworn alliance data module (data type 33).</summary>
public class RuDataAlliance() : KaDataModule(RuDataType.Alliance)
{
    public sealed class EventDelListInfo : KaDataEvent;

    public sealed class EventAddNewListInfo : KaDataEvent;

    /// <summary>The alliance list gained or lost someone since the player last looked.</summary>
    public bool showRedPointAddNew { get; set; }
    public bool showRedPointDel { get; set; }
}
