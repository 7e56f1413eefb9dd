using Game.Framework;

namespace Game.Tests.Ui.Tips;

/// <summary>A data module of any type that keeps the operations handed to it.</summary>
internal sealed class RecordingModule(RuDataType dataType) : KaDataModule(dataType)
{
    public List<KaDataOperate> Operations { get; } = new();

    public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
}
