namespace Game.Framework.Ui;

/// <summary>Declares a field that holds the game's data module of that type, fetched once the panel's asset is ready (none when the game has no such module).</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class KaDataAttribute(RuDataType dataType) : Attribute
{
    public RuDataType DataType { get; } = dataType;
}
