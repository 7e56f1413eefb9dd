using Game.Framework;

namespace Game.Features.Partner;

/// <summary>The partner data module (data type 27).</summary>
public class RuDataPartner() : KaDataModule(DataType)
{
    public const int DataType = 27;

    public sealed class PartnerInfo
    {
        /// <summary>Row id in the partner table.</summary>
        public int Id;
    }
}
