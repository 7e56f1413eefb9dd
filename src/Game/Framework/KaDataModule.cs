using Game.Framework.Net;

namespace Game.Framework;

/// <summary>A data module that answers only what it overrides: every step of the base does nothing by default.</summary>
public abstract class KaDataModule(RuDataType dataType) : KaDataBase
{
    public override int GetDataType() => (int)dataType;

    public override void Update()
    {
    }

    public override void OnGUI()
    {
    }

    public override void OnDestroy()
    {
    }

    public override void OnDataReceive(KaNetPacket msg)
    {
    }

    public override void OnOperate(KaDataOperate operate)
    {
    }
}
