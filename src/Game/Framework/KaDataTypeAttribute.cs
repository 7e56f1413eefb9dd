namespace Game.Framework;

/// <summary>The data type id a module class is registered under; callers name the class, the manager finds the id.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class KaDataTypeAttribute(RuDataType dataType) : Attribute
{
    public RuDataType DataType { get; } = dataType;
}
