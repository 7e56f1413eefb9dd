/*
 * Declares a table of TestColumnsTab rows under config id 190003.
 */
using Game.Framework.Config;

namespace Game.Tests.ConfigMachinery;

[KaConfigPortal(Id)]
internal sealed class TestColumnsTable : KaAssetConfig<TestColumnsTab>
{
    public const int Id = 190003;
}
