using Game.Framework;

namespace Game.Features.Tasks;

/// <summary>The task data module (data type 11).</summary>
public class RuDataTask() : KaDataModule(RuDataType.Task);
