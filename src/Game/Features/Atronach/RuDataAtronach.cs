using Game.Framework;
using Game.Framework.Net.Records;

namespace Game.Features.Atronach;

/// <summary>The atronach data module (data type 37): the hero's atronachs and their collections.</summary>
public class RuDataAtronach() : KaDataModule(RuDataType.Atronach)
{
    /// <summary>The hero's atronachs by id, as the virtual server keeps them.</summary>
    public Dictionary<int, RuNetstAtronachInfo> Atronachs { get; } = new();

    public List<int> AtronachKeys => new(Atronachs.Keys);

    /// <summary>The fight power of one atronach; 0 while it is not active.</summary>
    public virtual int GetAtronachFightPower(int atronachId) => 0;

    /// <summary>What the achieved collections add to fight power.</summary>
    public virtual int GetAtronachCollectionFightPower() => 0;

    public List<RuNetstAtronachInfo> GetAtronachInfos() => new(Atronachs.Values);

    public bool CanOperAtronach { get; set; }

    /// <summary>The atronach button's red point, as the module decides it.</summary>
    public sealed class EventRefreshRedTips : KaDataEvent
    {
        public bool Visible;
    }
}
