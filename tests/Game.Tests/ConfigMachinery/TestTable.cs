using Game.Framework.Config;

namespace Game.Tests.ConfigMachinery;

/// <summary>A small table of the test assembly, registered by its declaration like the game's own.</summary>
[KaConfigPortal(Id)]
internal sealed class TestTable : KaAssetConfig<TestTableTab>
{
    public const int Id = 190001;
}
