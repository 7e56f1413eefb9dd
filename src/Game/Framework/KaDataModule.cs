namespace Game.Framework;

/// <summary>A data module of a fixed data type; like every module it overrides only the steps it has.</summary>
public abstract class KaDataModule(RuDataType dataType) : KaDataBase
{
    public override int GetDataType() => (int)dataType;
}
