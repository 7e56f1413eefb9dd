using Game.Framework;

namespace Game.Features.Partner;

/// <summary>The partner data module (data type 27).</summary>
public class RuDataPartner() : KaDataModule(RuDataType.Partner)
{
    public sealed class PartnerInfo
    {
        /// <summary>Row id in the partner table.</summary>
        public int Id;

        public int StarLevel;
        public int Level;
        public int Realm;
    }

    /// <summary>The player's partners by row id.</summary>
    public Dictionary<int, PartnerInfo> PartnerInfoDic { get; } = new();
}
