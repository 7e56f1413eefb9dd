namespace Game.Framework;

/// <summary>
/// The data type id a module class is registered under; callers name the class, the manager finds the id. On a class
/// that is no module, the module that raises the events nested in it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class KaDataTypeAttribute(RuDataType dataType) : Attribute
{
    public RuDataType DataType { get; } = dataType;
}
